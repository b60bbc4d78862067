using Engine.Threading;
using Ruvirev.Analytics;
using Ruvirev.Art;
using Ruvirev.Templates;

namespace Ruvirev.Scenes;

/// <summary>
/// Scene 0: the game's configuration, its analytics start-up and the attribution set-up, then the splash whose
/// start-up sequence (the game's, or the framework's template when the settings choose it) brings the framework up
/// and loads the home scene.
/// </summary>
public static class SplashScreenScene
{
    public const string NAME = "SplashScreen";

    /// <summary>
    /// Paints the splash's art on workers, so that the scene, built once the window is open, finds it painted
    /// instead of painting it in its first frame; the desktop game calls it while its window opens.
    /// </summary>
    public static void PaintArtAhead(IWorkerScheduler workers)
    {
        ArgumentNullException.ThrowIfNull(workers);
        workers.Run(() => _ = BackdropArt.Bubbles);
        workers.Run(() => _ = LogoArt.Glass);
        workers.Run(() =>
        {
            _ = BackdropArt.Sky;
            _ = ProgressBarArt.Track;
            _ = ProgressBarArt.Fill;
        });
    }

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene)
    {
        new GameObject(runtime, nameof(OVGameConfig)).AddComponent<OVGameConfig>();
        new GameObject(runtime, nameof(FirebaseManager)).AddComponent<FirebaseManager>();
        // Set up at once, so the install is reported and what the game reports before its first ad is not dropped.
        new GameObject(runtime, nameof(OV_MMPManager)).AddComponent<OV_MMPManager>();
        // The first scene hears the address the game was opened with; the manager then lives for the whole run.
        new GameObject(runtime, nameof(OVDeeplinkManager)).AddComponent<OVDeeplinkManager>();
        var useTemplate = runtime.Services.TryGet<StartupSettings>(out var startup) && startup.UseFrameworkTemplate;
        SceneTemplates.Place(runtime, useTemplate ? FrameworkSplashTemplate.PATH : SplashScreenTemplate.PATH);
    }
}
