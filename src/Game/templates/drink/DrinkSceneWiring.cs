using Engine.Events;
using Engine.Rendering;
using Ruvirev.Virurar;

namespace Ruvirev.Templates;

/// <summary>
/// Ties a drink manager to its scene: the glass's transforms it moves, the mouth's stay event to its drinking, its two
/// popups; and the topping buttons' list every scene with a glass offers.
/// </summary>
public static class DrinkSceneWiring
{
    public static void Wire(MainGameManager manager, GlassRig rig)
    {
        manager.m_parentGlass = rig.Glass;
        manager.m_objectWater = rig.Water;
        manager.m_objectSurFace = rig.Surface;
        rig.Mouth.m_eventOnTrigerStay = new EngineEvent();
        rig.Mouth.m_eventOnTrigerStay.AddListener(manager.LeanGlassExcuting);
    }

    /// <summary>
    /// Every drink's liquid art for the glass to pick from by the current drink, and the first drink's poured in
    /// already, which the glass keeps when the current drink is not on the menu.
    /// </summary>
    public static void ServeDrinks(GlassRig rig, Camera camera)
    {
        rig.ShapeController.m_mainCamera = camera;
        rig.ShapeController.m_arrayWaterData = DrinkCatalog.SurfaceData();
        rig.LiquidRenderer.Sprite = DrinkCatalog.Drinks[0].Liquid;
    }

    /// <summary>The end and quit popups, switched off, on <paramref name="canvas"/>.</summary>
    public static void AddPopUps(GameObject canvas, MainGameManager manager)
    {
        var end = DrinkPopUpTemplates.BuildEnd(canvas.Runtime);
        end.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        manager.m_popupEndGame = end.GetComponent<UIPopUpEndGame>()!;
        var close = DrinkPopUpTemplates.BuildClose(canvas.Runtime);
        close.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        manager.m_popupCloseGame = close.GetComponent<UIPopUpClose>()!;
    }

    /// <summary>One button per topping: its picture and its template.</summary>
    public static ToppingDataModel[] ToppingButtons(GameRuntime runtime) => ToppingCatalog.Toppings
        .Select(info => new ToppingDataModel { Icon = info.Icon, Template = runtime.Resources.Load<GameObject>(ToppingTemplates.PathOf(info.Type)) })
        .ToArray();
}
