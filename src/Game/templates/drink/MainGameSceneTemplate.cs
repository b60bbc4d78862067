/*
 * Assembles the whole drink scene as one template, registered as a factory under its path. The
 * back canvas comes first because the glass puts its wall anchors on it, then the glass, then the
 * manager that is wired to the glass's parts. The interface follows, since its buttons call the
 * manager and its item panel needs the glass's spawn point and the background image. Controls sit
 * on the banner room's board, while the popups go straight on the canvas.
 */
using Engine.Events;
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Virurar;
using static Ruvirev.Templates.DrinkTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The drink scene: the camera, the background behind the glass, the glass and its drink, and over them the close
/// button with the place of the desktop's tilt outline beside it, the drop-down item panel (toppings and
/// backgrounds) and a tilt hint on a board that makes room for the
/// banner, and the end and quit popups.
/// </summary>
public static class MainGameSceneTemplate
{
    public const string PATH = "Scenes/MainGame";
    public const string HINT = "Tilt your phone to drink (Left / Right keys)";
    public const string TOPPINGS_TITLE = "Toppings";
    public const string BACKGROUNDS_TITLE = "Backgrounds";

    public static readonly Vector2 GLASS_POSITION = new(0f, 0.1f);
    public const float GLASS_SCALE = 1.7f;
    /// <summary>
    /// Height kept for the corner buttons; the item panel's mask starts 40 units below it.
    /// </summary>
    public const float TOP_BAR = 150f;
    public static readonly Vector2 PANEL_SIZE = new(1040f, 640f);

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = runtime.CreateTemplate("MainGame");
        var camera = AddCamera(root);
        var back = AddBackCanvas(root, camera);
        var backdrop = Node(back.GameObject, "Background");
        Stretch(backdrop);
        var background = AddImage(backdrop, BackgroundCatalog.Of(0), Color.White);
        // The backdrop fills the back canvas and would otherwise catch pointer input.
        background.RaycastTarget = false;

        // The mouth is built with its destroy flag on, unlike the custom cup's glass, which passes
        // false.
        var rig = GlassRigBuilder.Build(root, GLASS_POSITION, GLASS_SCALE, back, mouthEats: true);
        DrinkSceneWiring.ServeDrinks(rig, camera);

        var game = GlassRigBuilder.Child(root, "MainGameManager", Vector2.Zero);
        var manager = game.AddComponent<MainGameManager>();
        // Needs the finished rig: it hands over the transforms the manager moves and subscribes
        // the manager to the mouth's stay event.
        DrinkSceneWiring.Wire(manager, rig);

        var ui = Node(runtime, "DrinkCanvas", root.Transform);
        manager.m_uiBanner = BannerRoomTemplate.Add(AddCanvas(ui, 10));
        // The corner buttons, tilt slot, item panel and hint are parented to this board, not to
        // the canvas, so that they follow it when it makes room for the banner.
        var board = manager.m_uiBanner.m_boardResizer!.GameObject;
        AddIconButton(board, "ButtonClose", DrinkUIArt.Close, new Vector2(0f, 1f), 140f, new Vector2(100f, -100f)).OnClick.AddListener(manager.CheckCloseGame);
        AddTiltSlot(board, new Vector2(260f, -100f));
        // Built before the items button, whose click listener is a method of the returned
        // component.
        var items = BuildItemPanel(board, rig, background);
        AddIconButton(board, "ButtonItems", DrinkUIArt.Items, new Vector2(1f, 1f), 140f, new Vector2(-100f, -100f)).OnClick.AddListener(items.OnButtonDropDown);
        var hint = Node(board, "Hint");
        Place(hint, BOTTOM, new Vector2(940f, 100f), new Vector2(0f, 80f));
        AddBoard(hint, PanelArt.Field);
        AddLabel(hint, "Text", HINT, 42f, CENTER, new Vector2(880f, 80f), Vector2.Zero);

        DrinkSceneWiring.AddPopUps(ui, manager);
        return root;
    }

    /// <summary>The panel hangs above the screen, behind a mask below the top bar, and slides down into view.</summary>
    private static DropDownButtons BuildItemPanel(GameObject ui, GlassRig rig, Image background)
    {
        var mask = Node(ui, "ItemsMask");
        // The mask's top edge ends 150 + 40 = 190 units below the board's. The corner buttons, 140
        // high and centred 100 down, reach 170, which leaves 20 units between them and the panel.
        Stretch(mask);
        ((RectTransform)mask.Transform).OffsetMax = new Vector2(0f, -TOP_BAR - 40f);
        mask.AddComponent<RectMask2D>();
        var panel = Node(mask, "ItemsPanel");
        // The centre is 640 / 2 + 40 = 360 units above the mask's top edge, so the panel's lower
        // edge is still 40 above it and nothing shows until it drops.
        var panelRect = Place(panel, TOP, PANEL_SIZE, new Vector2(0f, PANEL_SIZE.Y / 2f + 40f));
        var content = Node(panel, "ItemsContent");
        Stretch(content);
        AddBoard(content, PanelArt.Board);

        var controller = ui.AddComponent<UIItemsController>();
        // The button and topping templates are loaded by path here, so they must be registered
        // before this scene is built.
        controller.m_button = ui.Runtime.Resources.Load<GameObject>(ItemButtonTemplate.PATH)!;
        controller.m_posCreateToping = rig.SpawnPoint;
        controller.m_imgBackground = background;
        controller.m_arrayObjects = DrinkSceneWiring.ToppingButtons(ui.Runtime);
        // Each background serves as both its own button picture and the image it sets, one entry
        // per catalog index.
        controller.m_arrayObjectsBackground = Enumerable.Range(0, BackgroundCatalog.Count)
            .Select(index => new BackgroundDataModel { Icon = BackgroundCatalog.Of(index), Background = BackgroundCatalog.Of(index) })
            .ToArray();
        AddLabel(content, "ToppingsTitle", TOPPINGS_TITLE, 48f, TOP, new Vector2(600f, 70f), new Vector2(0f, -60f));
        controller.m_parentItemTopping = Grid(content, "Toppings", -100f, 2).Transform;
        AddLabel(content, "BackgroundsTitle", BACKGROUNDS_TITLE, 48f, TOP, new Vector2(600f, 70f), new Vector2(0f, -440f));
        controller.m_parentItemBackground = Grid(content, "Backgrounds", -480f, 1).Transform;

        var drop = ui.AddComponent<DropDownButtons>();
        drop.m_maskContent = mask;
        drop.m_scrollView = panelRect;
        drop.m_scrollObject = (RectTransform)content.Transform;
        // A distance of -(640 + 60) = -700: moving the centre from 360 down to -340 leaves the
        // panel's top edge 20 units under the mask's.
        drop.m_posDropTo = -(PANEL_SIZE.Y + 60f);
        return drop;
    }

    /// <summary>
    /// Makes an empty grid whose upper edge is at `top`, seven buttons wide. The position is that
    /// of the centre, so half the height is taken off: two rows from -100 are 280 high and centre
    /// on -240, ending at -380, clear of the next title at -440.
    /// </summary>
    private static GameObject Grid(GameObject parent, string name, float top, int rows)
    {
        var node = Node(parent, name);
        const float cell = ItemButtonTemplate.SIZE;
        const float gap = 10f;
        // Each cell is counted with a gap, so seven need 970 of the 980 units and an eighth does
        // not fit; the width is what sets the column count.
        Place(node, TOP, new Vector2(7 * (cell + gap), rows * (cell + gap)), new Vector2(0f, top - rows * (cell + gap) / 2f));
        var grid = node.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(cell, cell);
        grid.Spacing = new Vector2(gap, gap);
        return node;
    }
}
