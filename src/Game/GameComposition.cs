using Engine.Storage;
using Platform.Ads;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Localisation;
using Platform.Pooling;
using Platform.SaveStore;
using Platform.Tweening;
using Ruvirev.Art;
using Ruvirev.Scenes;
using Ruvirev.Templates;

namespace Ruvirev;

/// <summary>
/// Puts the game together on a runtime: its services, its scenes, and the managers that must exist first. The
/// desktop game and the headless tests both come through here, so a service added here is in both.
/// </summary>
public static class GameComposition
{
    public static void Compose(GameRuntime runtime, GameOverrides? overrides = null)
    {
        overrides ??= new GameOverrides();
        var environment = overrides.Environment ?? Environment.GetEnvironmentVariable;
        var dataFolder = runtime.Options.DataFolder;
        var saveStore = overrides.SaveStore ?? new SaveStore(dataFolder, new SaveKeySource(dataFolder, environment));
        // The first scene's start reads these; their keys are derived on a worker while the window opens. This comes
        // first: with a password a person set, or for a file written with the stretched round count, the derivation
        // is the longest of the work done meanwhile.
        saveStore.PrepareToLoad(GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting, runtime.Workers);
        saveStore.PrepareToLoad(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting, runtime.Workers);
        // Without the key of the saves (damaged, changed, unreadable) the run plays in memory and leaves the whole data
        // folder as it was, the preferences too: with the right key back, the next launch finds everything as it was.
        if (!saveStore.IsKeyAvailable(OVGameConfig.SaveSetting)) runtime.Prefs.KeepFileUntouched();
        // The records that start reads, so their first read does not build the serializer's contracts on the frame path.
        Json.WarmUp(runtime.Workers, typeof(OVAdsSettings), typeof(RemoteConfigDataModel), typeof(LocalizeSupport), typeof(UserDataModel));
        runtime.MakeCurrent();
        GameStatics.Reset();
        runtime.Services.Add(saveStore);
        runtime.Services.Add<IAttributionService>(new LocalAttributionService(runtime, AttributionSettings.FromEnvironment(environment)));
        LocalAnalyticsService.Install(runtime, LocalAnalyticsService.RemoteConfigFileFromEnvironment(environment));
        Tweens.Install(runtime);
        Pools.Install(runtime);
        Platform.Audio.AudioSystem.Install(runtime, overrides.AudioBackend);
        Platform.Review.LocalReviewService.Install(runtime);
        Platform.Bridge.DesktopBridge.Install(runtime, environment);
        Platform.Haptics.LoggingHaptics.Install(runtime);
        runtime.Services.Add(AvatarSource.FromEnvironment(environment));
        LocalAdsNetwork.Install(runtime, AdsNetworkSettings.FromEnvironment(environment)).Display.LookSource = TestAdArt.Look;
        Localization.Install(runtime);
        // Callbacks that arrive on worker threads are handed to the main thread through this queue, so it exists before any of them can.
        _ = MainThreadDispatcher.Instance;
        // Made before the first scene, so the active scene it records for the profile's save rule is right from the start.
        _ = OVSceneManager.Instance;
        runtime.Services.Add(new StartupTimings());
        runtime.Services.Add(StartupSettings.FromEnvironment(environment));
        runtime.Services.Add(DebugModeSettings.FromEnvironment(environment));
        runtime.Services.Add(LogSettings.FromEnvironment(environment));
        UITemplates.Register(runtime);
        DrinkTemplates.Register(runtime);
        runtime.Scenes.AfterFirstSceneLoad += Core.UI.OVCoreForceUpdate.Init;
        runtime.Scenes.Register(SceneID.SplashScreen, SplashScreenScene.NAME, SplashScreenScene.Build);
        runtime.Scenes.Register(SceneID.LoadingScene, LoadingScene.NAME, LoadingScene.Build);
        runtime.Scenes.Register(SceneID.Minigame_Pop, MinigamePopScene.NAME, MinigamePopScene.Build);
        runtime.Scenes.Register(SceneID.MainGame, MainGameScene.NAME, MainGameScene.Build);
        runtime.Scenes.Register(SceneID.ZozizuMode, ZozizuModeScene.NAME, ZozizuModeScene.Build);
        runtime.Scenes.Register(SceneID.MenuHome, HomeScene.NAME, HomeScene.Build);
        runtime.Scenes.Register(SceneID.SelectionScene, SelectionScene.NAME, SelectionScene.Build);
    }
}
