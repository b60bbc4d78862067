namespace Ruvirev.Scenes;

/// <summary>Scene 0: the title on its backdrop. The start-up sequence joins it when the game shell lands.</summary>
public static class SplashScreenScene
{
    public const string NAME = "SplashScreen";

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene)
    {
        new GameObject(runtime, nameof(TitleBackdrop)).AddComponent<TitleBackdrop>();
        // The first scene hears the address the game was opened with; the manager then lives for the whole run.
        new GameObject(runtime, nameof(OVDeeplinkManager)).AddComponent<OVDeeplinkManager>();
    }
}
