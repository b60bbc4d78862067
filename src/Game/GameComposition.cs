using Platform.Analytics;
using Platform.Attribution;
using Platform.Pooling;
using Platform.SaveStore;
using Platform.Tweening;
using Ruvirev.Scenes;
using Ruvirev.Templates;

namespace Ruvirev;

/// <summary>Puts the game together on a runtime: its services, its scenes, and the managers that must exist first.</summary>
public static class GameComposition
{
    public static void Compose(GameRuntime runtime)
    {
        runtime.MakeCurrent();
        var dataFolder = runtime.Options.DataFolder;
        runtime.Services.Add<ISaveStore>(new SaveStore(dataFolder, new SaveKeySource(dataFolder)));
        runtime.Services.Add<IAttributionService>(new LocalAttributionService(runtime));
        LocalAnalyticsService.Install(runtime, LocalAnalyticsService.RemoteConfigFileFromEnvironment());
        Tweens.Install(runtime);
        Pools.Install(runtime);
        Platform.Audio.AudioSystem.Install(runtime);
        // Callbacks that arrive on worker threads are handed to the main thread through this queue, so it exists before any of them can.
        _ = MainThreadDispatcher.Instance;
        UITemplates.Register(runtime);
        runtime.Scenes.AfterFirstSceneLoad += Core.UI.OVCoreForceUpdate.Init;
        runtime.Scenes.Register(SceneID.SplashScreen, SplashScreenScene.NAME, SplashScreenScene.Build);
    }
}
