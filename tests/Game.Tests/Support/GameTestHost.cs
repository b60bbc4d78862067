using Engine;
using Engine.Diagnostics;
using Engine.Hosting;
using Platform.Ads;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Audio;
using Ruvirev;

namespace Game.Tests.Support;

/// <summary>
/// A headless game on a temporary data folder, composed as the desktop game is, with a fixed seed and clock start,
/// the recording save store, the silent audio backend, no settings from the environment (unless a test gives some), the built-in resources of
/// the game on the resource path, every call log on, and the log switched back on after the test. The host runs
/// the stand-ins' worker answers at the end of each step, so each reaches the game in the frame after it fell due.
/// </summary>
public sealed class GameTestHost : IDisposable
{
    /// <summary>The clock's start when a test gives none.</summary>
    public static readonly DateTime DefaultStartUtc = new(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc);

    public GameTestHost(string? dataFolder = null, bool withBuiltInResources = true, Engine.Device.SystemLanguage systemLanguage = Engine.Device.SystemLanguage.English, DateTime? startUtc = null,
        Func<string, string?>? environment = null)
    {
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "virurar-game-tests", Guid.NewGuid().ToString("N"));
        OwnsFolder = dataFolder is null;
        Host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = DataFolder,
            RandomSeed = 4321,
            StartUtc = startUtc ?? DefaultStartUtc,
            SystemLanguage = systemLanguage,
            ResourceRoots = withBuiltInResources ? [Path.Combine(AppContext.BaseDirectory, "Resources")] : [],
        });
        SaveStore = new RecordingSaveStore(DataFolder);
        GameComposition.Compose(Runtime, new GameOverrides
        {
            SaveStore = SaveStore,
            AudioBackend = new NullAudioBackend(),
            Environment = environment ?? (_ => null),
        });
        // Online unless a test says otherwise, whatever the machine running the tests has.
        Runtime.App.Network.Simulated = Engine.Device.Reachability.ReachableViaLocalAreaNetwork;
        Runtime.App.Network.ForcedOffline = false;
        Runtime.App.RecordsRequestedUrls = true;
        AudioSystem.Of(Runtime).RecordsCalls = true;
        Analytics = Runtime.Services.Get<LocalAnalyticsService>();
        Analytics.RecordsCalls = true;
        Attribution = (LocalAttributionService)Runtime.Services.Get<IAttributionService>();
        Attribution.RecordsCalls = true;
        Ads = LocalAdsNetwork.Of(Runtime);
        Ads.RecordsCalls = true;
        Platform.Review.LocalReviewService.Install(Runtime).RecordsCalls = true;
        Log.Enabled = true;
    }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    /// <summary>The game's save store, recording its calls; writes of a file fail when a test scripts it.</summary>
    public RecordingSaveStore SaveStore { get; }

    /// <summary>The analytics stand-in (no remote-configuration file unless a test names one), recording its calls.</summary>
    public LocalAnalyticsService Analytics { get; }

    public LocalAttributionService Attribution { get; }

    /// <summary>The ad SDKs on this machine, recording their calls.</summary>
    public LocalAdsNetwork Ads { get; }

    public string DataFolder { get; }

    private bool OwnsFolder { get; }

    /// <summary>Frames of the default step; answers of the stand-ins' workers are in by the frame after they fell due.</summary>
    public void Step(int frames = 1) => Host.StepFrames(frames);

    /// <summary>Frames until the condition holds; false when it never did.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600) => Host.StepUntil(condition, maxFrames);

    /// <summary>Frames until at least <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Registers the seven scenes of the game as empty scenes, for tests of scene flow.</summary>
    public void RegisterEmptyScenes()
    {
        string[] names = ["SplashScreen", "LoadingScene", "MenuHome", "MainGame", "SelectionScene", "ZozizuMode", "Minigame_Pop"];
        for (var i = 0; i < names.Length; i++) Runtime.Scenes.Register(i, names[i], (_, _) => { });
    }

    /// <summary>A second launch on the same data folder, as the player starting the game again (at <paramref name="startUtc"/> when given).</summary>
    public GameTestHost Restart(DateTime? startUtc = null,
        Func<string, string?>? environment = null)
    {
        Host.Quit();
        return new GameTestHost(DataFolder, startUtc: startUtc, environment: environment);
    }

    public void Dispose()
    {
        Log.Enabled = true;
        if (!OwnsFolder) return;
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
