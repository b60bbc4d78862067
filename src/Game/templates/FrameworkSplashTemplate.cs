using Ruvirev.Template;

namespace Ruvirev.Templates;

/// <summary>The splash with the framework's start-up template in place of the game's, its progress shown on the splash's bar.</summary>
public static class FrameworkSplashTemplate
{
    public const string PATH = "Scenes/OV_SplashScreen";

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var splash = SplashScreenTemplate.BuildLayout(runtime);
        var initializer = splash.Root.AddComponent<OV_GameInitializer>();
        initializer.m_canvas = splash.Root.Transform;
        var display = splash.Root.AddComponent<OV_SplashProgress>();
        display.m_initializer = initializer;
        display.m_imgLoadingPercent = splash.Bar;
        display.m_txtLoadingPercent = splash.Percent;
        display.m_txtLoading = splash.Loading;
        return splash.Root;
    }
}
