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
}
