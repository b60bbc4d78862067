/*
 * Builds the custom-cup scene around one controller, which is created early because the buttons of
 * all three panels call it. The saved cups and the chooser share a canvas, and the drink panel
 * brings its own. Only the saved cups are left switched on, so the scene opens there. Each builder
 * stores its panel or parts in the controller's fields, except the drink panel, which is returned
 * and stored by Build.
 */
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Virurar;
using static Ruvirev.Templates.DrinkTemplateBuilder;
using static Ruvirev.Templates.ShellTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The custom-cup scene: the saved cups with their counter, the cup chooser, and the drink panel (asleep until a cup
/// is chosen) with its glass, its build manager and the four step banners, the topping buttons and the shake.
/// </summary>
public static class ZozizuModeSceneTemplate
{
    public const string PATH = "Scenes/ZozizuMode";
    public const string SAVED_TITLE = "My Cups";
    public const string CHOOSER_TITLE = "Pick a Cup";
    public const string POUR_LABEL = "Pour!";
    public const string DONE_LABEL = "Done";
    /// <summary>
    /// One text per build step, in order. The drink panel makes a banner from each and picks out
    /// indexes 1 and 3 for the count and the closing button, so both the order and the number of
    /// entries matter.
    /// </summary>
    public static readonly string[] STEP_TEXTS =
    [
        "Hold anywhere to pour",
        "Drop in 21 toppings",
        "Hold to shake it up!",
        "Your cup is saved!",
    ];

    /// <summary>
    /// In world units: 2 up is 384 canvas units at 192 to the unit, which leaves the lower part of
    /// the screen to the banners and toppings.
    /// </summary>
    public static readonly Vector2 GLASS_POSITION = new(0f, 2f);
    public const float GLASS_SCALE = 1.6f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = runtime.CreateTemplate("ZozizuMode");
        var camera = AddCamera(root);
        var back = AddBackCanvas(root, camera);
        AddBackdrop(back.GameObject);
        var controller = GlassRigBuilder.Child(root, "ZozizuModeController", Vector2.Zero).AddComponent<ZozizuModeController>();
        // The icons keep the catalog's order, so an index into this list is also an index into
        // CupCatalog.Shapes.
        controller.m_listSpriteCups = CupCatalog.Shapes.Select(shape => CupArt.For(shape).Icon).ToList();
        // Both tiles are loaded by path and used without a null check, so CupTileTemplates must be
        // registered before this scene is built.
        controller.m_itemGlassTemplate = runtime.Resources.Load<GameObject>(CupTileTemplates.SAVED_PATH)!.GetComponent<ItemGlassSave>()!;
        controller.m_itemSelectCups = runtime.Resources.Load<GameObject>(CupTileTemplates.CHOOSER_PATH)!.GetComponent<ItemSelectCups>()!;

        var ui = Node(runtime, "CupsCanvas", root.Transform);
        AddCanvas(ui, 10);
        BuildSavedPanel(ui, controller);
        BuildChooser(ui, controller);
        // Gets the back canvas as well, because its glass places wall anchors there.
        controller.m_panelDrink = ZozizuDrinkPanel.Build(root, back, camera, controller);
        return root;
    }

    /// <summary>
    /// Makes the opening panel, with room for three columns of four tiles. Its grid starts with a
    /// single tile, the counter, which also carries the button for adding a cup.
    /// </summary>
    private static void BuildSavedPanel(GameObject ui, ZozizuModeController controller)
    {
        var panel = Node(ui, "PanelGlass");
        Stretch(panel);
        controller.m_panelGlass = panel;
        AddTitle(panel, "Title", SAVED_TITLE, 110f, TOP, new Vector2(800f, 160f), new Vector2(0f, -230f));
        AddBackButton(panel, controller);
        var grid = Grid(panel, "Cups", new Vector2(0f, -60f), 3, 4);
        var counter = CupTileTemplates.BuildSaved(ui.Runtime, grid.Transform, "Counter", isCounter: true);
        var tile = counter.GetComponent<ItemGlassSave>()!;
        // The counter stands for no cup, so its cup picture is hidden.
        tile.m_imgGlass!.GameObject.SetActive(false);
        tile.m_buttonAddRemove[0].OnClick.AddListener(controller.OnButtonClickAddCup);
        // The list starts with the counter at index 0, so code that walks it meets that tile
        // before any saved cup.
        controller.m_listGlassSave = [tile];
    }

    /// <summary>
    /// Makes the cup chooser, switched off. Its grid is left empty and handed to the controller as
    /// the parent for the shape tiles.
    /// </summary>
    private static void BuildChooser(GameObject ui, ZozizuModeController controller)
    {
        var panel = Node(ui, "PanelCups");
        Stretch(panel);
        controller.m_panelCups = panel;
        AddTitle(panel, "Title", CHOOSER_TITLE, 110f, TOP, new Vector2(800f, 160f), new Vector2(0f, -230f));
        // A player who opened the chooser, or began a cup, and changed their mind leaves as from the saved cups.
        AddBackButton(panel, controller);
        controller.m_parentSelectCups = Grid(panel, "Shapes", new Vector2(0f, 40f), 3, 2).Transform;
        var ok = AddButton(panel, "ButtonOk", POUR_LABEL, BOTTOM, new Vector2(420f, 160f), new Vector2(0f, 260f));
        ok.OnClick.AddListener(controller.OnButtonDrink);
        controller.m_buttonOk = ok.GameObject;
        panel.SetActive(false);
    }

    /// <summary>
    /// Shared by the saved cups, the chooser and the drink panel, so a change to its place or
    /// handler reaches all three. The drink panel's tilt slot is positioned to fit beneath it.
    /// </summary>
    internal static void AddBackButton(GameObject panel, ZozizuModeController controller) =>
        AddIconButton(panel, "ButtonBack", DrinkUIArt.Back, new Vector2(0f, 1f), 140f, new Vector2(100f, -100f)).OnClick.AddListener(controller.OnButtonBack);

    /// <summary>
    /// Makes an empty grid centred on `position` and sized for the given columns and rows. No
    /// column count is set on the layout, so the width has to do it: each column is counted with a
    /// 30-unit gap, which leaves one gap spare and no room for another tile.
    /// </summary>
    internal static GameObject Grid(GameObject parent, string name, Vector2 position, int columns, int rows)
    {
        var node = Node(parent, name);
        var cell = CupTileTemplates.TILE_SIZE;
        Place(node, CENTER, new Vector2(columns * (cell.X + 30f), rows * (cell.Y + 30f)), position);
        var grid = node.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(30f, 30f);
        return node;
    }
}
