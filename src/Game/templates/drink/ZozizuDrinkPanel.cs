/*
 * Builds the pouring half of the custom-cup scene: a glass of its own, a manager in build mode and
 * a canvas with the step banners, toppings and shake picture. The glass comes first, because the
 * manager, the topping buttons and the shake picture are all tied to its rig. The manager receives
 * the banners as an array in step order, along with the topping and shake panels. Everything hangs
 * under one panel that is returned switched off.
 */
using Engine.Rendering;
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Virurar;
using static Ruvirev.Templates.DrinkTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The custom cup's drink panel, switched off until the player confirms a shape (the glass takes that shape when it
/// first wakes): the glass, the manager in build mode, the step banners, the topping buttons, the shake picture.
/// </summary>
public static class ZozizuDrinkPanel
{
    public static GameObject Build(GameObject root, Canvas back, Camera camera, ZozizuModeController controller)
    {
        var runtime = root.Runtime;
        var panel = GlassRigBuilder.Child(root, "PanelDrink", Vector2.Zero);
        var rig = GlassRigBuilder.Build(panel, ZozizuModeSceneTemplate.GLASS_POSITION, ZozizuModeSceneTemplate.GLASS_SCALE, back, mouthEats: false);
        // Has to be set before the glass first wakes, because that is when the fitter sizes it.
        rig.Fitter.m_useChosenCup = true;
        DrinkSceneWiring.ServeDrinks(rig, camera);
        var manager = GlassRigBuilder.Child(panel, "MainGameManager", Vector2.Zero).AddComponent<MainGameManager>();
        manager.m_isZozizuMode = true;
        DrinkSceneWiring.Wire(manager, rig);
        manager.m_arrayDrink = [rig.Glass.GameObject];

        var ui = Node(runtime, "DrinkCanvas", panel.Transform);
        // Order 20 puts this canvas above the cups canvas, which uses 10.
        AddCanvas(ui, 20);
        ZozizuModeSceneTemplate.AddBackButton(ui, controller);
        // Below the back button, low enough in the corner to stay clear of a banner along the top.
        AddTiltSlot(ui, new Vector2(100f, -260f));
        // A banner's index is its step number, taken from STEP_TEXTS. The lines below rely on
        // that: index 1 gets the topping count and index 3 the closing button, so reordering the
        // texts means changing these too.
        manager.m_arraySteps = ZozizuModeSceneTemplate.STEP_TEXTS.Select((text, step) => Banner(ui, step, text)).ToArray();
        // The 21 is written out here and again in the step's text; keep the two alike.
        var count = AddLabel(manager.m_arraySteps[1], "Count", "0/21", 64f, BOTTOM, new Vector2(300f, 80f), new Vector2(0f, -70f), UIPalette.TEXT_LIGHT);
        manager.m_arraySteps[1].AddComponent<ToppingCountLabel>().m_text = count;
        AddButton(manager.m_arraySteps[3], "ButtonClose", ZozizuModeSceneTemplate.DONE_LABEL, BOTTOM, new Vector2(360f, 150f), new Vector2(0f, -190f))
            .OnClick.AddListener(controller.OnButtonClose);
        manager.m_objectToppings = BuildToppings(ui, rig);
        (manager.m_panelShake, manager.m_objectShake) = BuildShake(ui, rig);

        DrinkSceneWiring.AddPopUps(ui, manager);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A ribbon low on the screen with the step's instruction; only the first one is on at the start.</summary>
    private static GameObject Banner(GameObject ui, int step, string text)
    {
        var banner = Node(ui, $"Step{step}");
        // Step 1 sits higher to clear the topping panel, whose top is at 230 + 180 = 410. At 690
        // the banner's lower edge is at 615 and the count below it spans 505 to 585; at 560 the
        // count would span 375 to 455 and overlap the panel.
        Place(banner, BOTTOM, new Vector2(900f, 150f), new Vector2(0f, step == 1 ? 690f : 560f));
        AddBoard(banner, PanelArt.Ribbon);
        var label = Node(banner, "Text");
        Stretch(label);
        AddText(label, text, 62f, UIPalette.TEXT_LIGHT);
        banner.SetActive(step == 0);
        return banner;
    }

    /// <summary>
    /// Makes the topping buttons' panel, switched off, with new items dropping at the glass's spawn
    /// point.
    /// </summary>
    private static GameObject BuildToppings(GameObject ui, GlassRig rig)
    {
        var panel = Node(ui, "Toppings");
        Place(panel, BOTTOM, new Vector2(1040f, 360f), new Vector2(0f, 230f));
        AddBoard(panel, PanelArt.Board);
        var grid = Node(panel, "Grid");
        Stretch(grid, -30f);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(ItemButtonTemplate.SIZE, ItemButtonTemplate.SIZE);
        layout.Spacing = new Vector2(10f, 10f);
        var items = panel.AddComponent<UIItemsController>();
        items.m_button = ui.Runtime.Resources.Load<GameObject>(ItemButtonTemplate.PATH)!;
        items.m_posCreateToping = rig.SpawnPoint;
        items.m_parentItemTopping = grid.Transform;
        // Both parents are the one grid; only a topping list is supplied here.
        items.m_parentItemBackground = grid.Transform;
        items.m_arrayObjects = DrinkSceneWiring.ToppingButtons(ui.Runtime);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes the shake picture's panel, switched off, and returns it with the cup's rectangle, in
    /// the order the manager's two fields are assigned.
    /// </summary>
    private static (GameObject, RectTransform) BuildShake(GameObject ui, GlassRig rig)
    {
        var panel = Node(ui, "Shake");
        Stretch(panel);
        var cup = Node(panel, "Cup");
        var rect = Place(cup, CENTER, new Vector2(CupArt.ICON_WIDTH * 2.6f, CupArt.ICON_HEIGHT * 2.6f), new Vector2(0f, 260f));
        // The image has no sprite yet and is handed to the glass's fitter, which knows the chosen
        // cup.
        rig.Fitter.m_cupPicture = AddImage(cup, null, Color.White);
        rig.Fitter.m_cupPicture.PreserveAspect = true;
        rig.Fitter.m_cupPicture.RaycastTarget = false;
        panel.SetActive(false);
        return (panel, rect);
    }
}
