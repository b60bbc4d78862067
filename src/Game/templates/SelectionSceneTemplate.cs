using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Virurar;
using static Ruvirev.Templates.ShellTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The drink select's canvas: the sky, and on the board that makes room for the banner a title ribbon, the back
/// button, a card showing one drink's picture with its name tag, the arrows either side of it and the button that
/// pours the chosen drink. One carousel entry per drink of the drink catalogue.
/// </summary>
public static class SelectionSceneTemplate
{
    public const string PATH = "Scenes/SelectionScene";
    public const string TITLE = "Pick your drink";
    public const string DRINK_LABEL = "DRINK IT!";

    public static readonly Vector2 CARD_SIZE = new(820f, 1040f);
    public const float CARD_Y = 40f;

    /// <summary>The drink pictures are painted small; the carousel shows them this much larger.</summary>
    public const float PICTURE_SCALE = 1.8f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "SelectionScene");
        AddCanvas(root, 0);
        AddBackdrop(root);
        var select = root.AddComponent<SceneSelectController>();
        select.m_arrayGlass = [.. DrinkCatalog.Drinks.Select(Entry)];
        var board = AddBannerRoom(root);

        var ribbon = Node(board, "Title");
        Place(ribbon, TOP, new Vector2(720f, 160f), new Vector2(0f, -300f));
        AddBoard(ribbon, PanelArt.Ribbon);
        var title = Node(ribbon, "Text");
        Stretch(title);
        ((RectTransform)title.Transform).OffsetMin = new Vector2(36f, 10f);
        ((RectTransform)title.Transform).OffsetMax = new Vector2(-36f, -6f);
        AddText(title, TITLE, 70f, UIPalette.TEXT_LIGHT);
        AddIconButton(board, "ButtonBack", IconArt.Home, new Vector2(0f, 1f), 160f, new Vector2(120f, -120f)).OnClick.AddListener(select.OnButtonBack);

        var card = Node(board, "Card");
        Place(card, CENTER, CARD_SIZE, new Vector2(0f, CARD_Y));
        AddBoard(card, PanelArt.Board);
        var holder = Node(card, "Picture");
        Place(holder, CENTER, Vector2.Zero, new Vector2(0f, 90f));
        holder.Transform.LocalScale = new Vector3(PICTURE_SCALE, PICTURE_SCALE, 1f);
        var item = Node(holder, "Item");
        Place(item, CENTER, Vector2.Zero, Vector2.Zero);
        select.m_imgItem = AddImage(item, null, Color.White);
        select.m_imgItem.RaycastTarget = false;

        var tag = Node(card, "Tag");
        Place(tag, BOTTOM, new Vector2(TagArt.WIDTH, TagArt.HEIGHT), new Vector2(0f, 120f));
        select.m_imgTag = AddImage(tag, null, Color.White);
        select.m_imgTag.RaycastTarget = false;
        var tagText = Node(tag, "Text");
        Stretch(tagText);
        ((RectTransform)tagText.Transform).OffsetMin = new Vector2(TagArt.TEXT_LEFT, 10f);
        ((RectTransform)tagText.Transform).OffsetMax = new Vector2(-40f, -4f);
        select.m_txtTag = AddText(tagText, "", 56f, UIPalette.TEXT_DARK);
        // A second line would spill over the painted tag's edge; a long name is set smaller instead.
        select.m_txtTag.WordWrap = false;

        AddIconButton(card, "ButtonPrevious", IconArt.Previous, new Vector2(0f, 0.5f), 180f, new Vector2(-20f, 90f)).OnClick.AddListener(select.OnButtonPrevious);
        AddIconButton(card, "ButtonNext", IconArt.Next, new Vector2(1f, 0.5f), 180f, new Vector2(20f, 90f)).OnClick.AddListener(select.OnButtonNext);

        // The ribbon lies over the card's top edge when a top banner pushes it down onto the card.
        ribbon.Transform.SetAsLastSibling();
        AddButton(board, "ButtonDrink", DRINK_LABEL, BOTTOM, new Vector2(720f, 220f), new Vector2(0f, 240f)).OnClick.AddListener(select.OnButtonDrink);
        return root;
    }

    private static ItemDataModel Entry(DrinkInfo drink) =>
        new() { Item = drink.Picture, Tag = TagArt.Paint(drink.Name, drink.LiquidColor), TagContent = drink.Name + " · " + drink.Tag };
}
