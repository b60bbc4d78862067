using Engine.UI;
using Ruvirev.Virurar;
using static Ruvirev.Templates.ShellTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The splash: the game's name and emblem on the sky, and the start-up's "LOADING" dots, bar and percent.</summary>
public static class SplashScreenTemplate
{
    public const string PATH = "Scenes/SplashScreen";
    public const string TITLE = "Virurar";
    public const string SUBTITLE = "tilt it, sip it, love it";
    public const float BAR_Y = 360f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var splash = BuildLayout(runtime);
        var initializer = splash.Root.AddComponent<GameInitializer>();
        initializer.m_canvas = splash.Root.Transform;
        initializer.m_txtLoading = splash.Loading;
        initializer.m_imgLoadingPercent = splash.Bar;
        initializer.m_txtLoadingPercent = splash.Percent;
        return splash.Root;
    }

    /// <summary>The splash's look, without the start-up component that drives its loading text, bar and percent.</summary>
    public static SplashLayout BuildLayout(GameRuntime runtime)
    {
        var root = Node(runtime, "SplashScreen");
        AddCanvas(root, 0);
        AddBackdrop(root);

        AddTitle(root, "Title", TITLE, 190f, TOP, new Vector2(960f, 240f), new Vector2(0f, -300f));
        AddTitle(root, "Subtitle", SUBTITLE, 56f, TOP, new Vector2(900f, 90f), new Vector2(0f, -450f));
        AddLogo(root, new Vector2(0f, 40f), 700f);

        // Left-aligned from where the word alone sits centred, so the dots grow to the right without moving it.
        var loading = AddTitle(root, "Loading", VirurarConfig.txt_Loadding, 60f, BOTTOM, new Vector2(520f, 90f), new Vector2(100f, BAR_Y + 110f));
        foreach (var text in loading.Transform.Parent!.GetComponentsInChildren<Text>()) text.Alignment = TextAnchor.MiddleLeft;
        var bar = AddLoadingBar(root, new Vector2(0f, BAR_Y));
        var percent = AddTitle(root, "Percent", "0" + VirurarConfig.txt_Percent, 64f, BOTTOM, new Vector2(400f, 90f), new Vector2(0f, BAR_Y - 100f));
        return new SplashLayout(root, loading, bar, percent);
    }
}
