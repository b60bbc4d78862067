using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The two loading screens on a canvas above the popups, both hidden until the manager shows one.</summary>
public static class LoadingScreenTemplate
{
    public const int SORTING_ORDER = 500;

    public static void Register(GameRuntime runtime) =>
        runtime.Resources.RegisterObject(LoadingScreenManager.SCREENS_TEMPLATE_PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_LoadingScreen");
        AddCanvas(root, SORTING_ORDER);
        LoadingScreenDefaultTemplate.Build(root).GameObject.SetActive(false);
        LoadingScreenBreakAdsTemplate.Build(root).GameObject.SetActive(false);
        return root;
    }

    /// <summary>A loading screen's frame: the game dimmed under it, its component, and the board centred on it.</summary>
    internal static (T Screen, GameObject Card) AddScreen<T>(GameObject canvas, string name, Vector2 cardSize) where T : Component, new()
    {
        var screen = Node(canvas, name);
        Stretch(screen);
        AddImage(screen, null, UIPalette.DIM_LOADING);
        var component = screen.AddComponent<T>();

        var card = Node(screen, "Card");
        Place(card, CENTER, cardSize, Vector2.Zero);
        AddBoard(card, PanelArt.Board);
        return (component, card);
    }
}
