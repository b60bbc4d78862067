using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Virurar;
using static Ruvirev.Templates.DrinkTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The custom cup's tiles: a saved cup (its picture; a tap pours it, the corner button throws it away), the counter
/// tile built the same way but for its tap (the count and a big add button), and a cup shape of the chooser with its tick.
/// </summary>
public static class CupTileTemplates
{
    public const string SAVED_PATH = "UI/ItemGlassSave";
    public const string CHOOSER_PATH = "UI/ItemSelectCups";

    public static readonly Vector2 TILE_SIZE = new(280f, 330f);

    public static void Register(GameRuntime runtime)
    {
        runtime.Resources.RegisterObject(SAVED_PATH, () => BuildSaved(runtime, null, "ItemGlassSave", isCounter: false));
        runtime.Resources.RegisterObject(CHOOSER_PATH, () => BuildChooser(runtime));
    }

    /// <summary>
    /// A saved-cup tile under <paramref name="parent"/>; the scene's counter tile is one more of them, but a tap on it
    /// beside its add button pours nothing, as it stands for no cup.
    /// </summary>
    public static GameObject BuildSaved(GameRuntime runtime, Transform? parent, string name, bool isCounter)
    {
        var root = Node(runtime, name, parent);
        var tile = root.AddComponent<ItemGlassSave>();
        tile.m_imgGlass = Tile(root, isCounter ? null : tile.OnButtonUse);
        // A saved cup of a shape the game lacks keeps this picture.
        if (!isCounter) tile.m_imgGlass.Sprite = CupArt.NeutralIcon;

        var count = Node(root, "Count");
        Stretch(count);
        tile.m_objectCount = count;
        tile.m_textCountGlass = AddLabel(count, "Text", "0" + VirurarConfig.txt_PerNine, 64f, BOTTOM, new Vector2(240f, 90f), new Vector2(0f, 56f));
        var add = AddIconButton(root, "ButtonAdd", DrinkUIArt.Add, CENTER, 150f, new Vector2(0f, 40f));
        var remove = AddIconButton(root, "ButtonRemove", DrinkUIArt.Remove, new Vector2(1f, 1f), 96f, new Vector2(-22f, -22f));
        remove.OnClick.AddListener(tile.OnButtonRemove);
        tile.m_buttonAddRemove = [add, remove];
        return root;
    }

    public static GameObject BuildChooser(GameRuntime runtime)
    {
        var root = Node(runtime, "ItemSelectCups");
        var tile = root.AddComponent<ItemSelectCups>();
        tile.m_imgCup = Tile(root, tile.OnButtonSelectCup);
        var tick = Node(root, "Tick");
        Place(tick, new Vector2(1f, 1f), new Vector2(100f, 100f), new Vector2(-26f, -26f));
        AddImage(tick, DrinkUIArt.Tick, Color.White).RaycastTarget = false;
        tile.m_imgTick = tick;
        return root;
    }

    /// <summary>A board the size of a tile, a button for <paramref name="onClick"/> when there is one, with the cup's picture on it.</summary>
    private static Image Tile(GameObject root, Action? onClick)
    {
        Place(root, CENTER, TILE_SIZE, Vector2.Zero);
        var face = AddBoard(root, PanelArt.Board);
        if (onClick is not null)
        {
            var button = root.AddComponent<Button>();
            button.TargetGraphic = face;
            button.PressedScale = 0.94f;
            button.OnClick.AddListener(onClick);
        }
        var picture = Node(root, "Cup");
        Place(picture, CENTER, new Vector2(CupArt.ICON_WIDTH, CupArt.ICON_HEIGHT), new Vector2(0f, 6f));
        var image = AddImage(picture, null, Color.White);
        image.RaycastTarget = false;
        return image;
    }
}
