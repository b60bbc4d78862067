using Ruvirev.Templates;

namespace Ruvirev.Scenes;

/// <summary>
/// Scene 0: the game's configuration and its analytics start-up, then the splash whose start-up sequence (the
/// game's, or the framework's template when the settings choose it) brings the framework up and loads the home scene.
/// </summary>
public static class SplashScreenScene
{
    public const string NAME = "SplashScreen";

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene)
    {
        new GameObject(runtime, nameof(OVGameConfig)).AddComponent<OVGameConfig>();
        new GameObject(runtime, nameof(FirebaseManager)).AddComponent<FirebaseManager>();
        // The first scene hears the address the game was opened with; the manager then lives for the whole run.
        new GameObject(runtime, nameof(OVDeeplinkManager)).AddComponent<OVDeeplinkManager>();
        var useTemplate = runtime.Services.TryGet<StartupSettings>(out var startup) && startup.UseFrameworkTemplate;
        SceneTemplates.Place(runtime, useTemplate ? FrameworkSplashTemplate.PATH : SplashScreenTemplate.PATH);
    }
}
