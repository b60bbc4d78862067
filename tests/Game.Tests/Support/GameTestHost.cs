using Engine;
using Engine.Diagnostics;
using Engine.Hosting;
using Platform.Analytics;
using Platform.Attribution;
using Platform.SaveStore;
using Ruvirev;
using Ruvirev.Ads;
using Ruvirev.Analytics;

namespace Game.Tests.Support;

/// <summary>
/// A headless game on a temporary data folder: a fixed seed and clock start, the save store registered, the
/// built-in resources of the game on the resource path, and the log switched back on after the test.
/// </summary>
public sealed class GameTestHost : IDisposable
{
    /// <summary>The clock's start when a test gives none.</summary>
    public static readonly DateTime DefaultStartUtc = new(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc);

    public GameTestHost(string? dataFolder = null, bool withBuiltInResources = true, Engine.Device.SystemLanguage systemLanguage = Engine.Device.SystemLanguage.English, DateTime? startUtc = null)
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
        SaveStore = new SaveStore(DataFolder, new SaveKeySource(DataFolder, _ => null), keyIterations: 1000);
        Runtime.Services.Add<ISaveStore>(SaveStore);
        Platform.Audio.AudioSystem.Install(Runtime, new Platform.Audio.NullAudioBackend());
        // Online unless a test says otherwise, whatever the machine running the tests has.
        Runtime.App.Network.Simulated = Engine.Device.Reachability.ReachableViaLocalAreaNetwork;
        FirebaseManager.ResetForTests();
        Analytics = LocalAnalyticsService.Install(Runtime);
        Analytics.RecordsCalls = true;
        Attribution = new LocalAttributionService(Runtime, new AttributionSettings());
        Runtime.Services.Add<IAttributionService>(Attribution);
        OVAdsEvent.ResetForTests();
        OV_MMPManager.ResetForTests();
        Log.Enabled = true;
    }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public SaveStore SaveStore { get; }

    /// <summary>The analytics stand-in (no remote-configuration file unless a test names one), recording its calls.</summary>
    public LocalAnalyticsService Analytics { get; }

    public LocalAttributionService Attribution { get; }

    public string DataFolder { get; }

    private bool OwnsFolder { get; }

    /// <summary>
    /// Frames of the default step. After each one it waits, briefly and in real time, until the answers the
    /// stand-ins handed to worker threads have reached the main-thread queue, so a test that steps faster than a
    /// thread runs still sees each answer in the frame after it fell due.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            SpinWait.SpinUntil(() => Analytics.AnswersInFlight == 0, TimeSpan.FromSeconds(5));
        }
    }

    /// <summary>Settled frames (see <see cref="Step"/>) until the condition holds; false when it never did.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) Step();
        return condition();
    }

    /// <summary>Settled frames (see <see cref="Step"/>) until at least <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / HeadlessHost.DefaultStep - 1e-9));

    /// <summary>Registers the seven scenes of the game as empty scenes, for tests of scene flow.</summary>
    public void RegisterEmptyScenes()
    {
        string[] names = ["SplashScreen", "LoadingScene", "MenuHome", "MainGame", "SelectionScene", "ZozizuMode", "Minigame_Pop"];
        for (var i = 0; i < names.Length; i++) Runtime.Scenes.Register(i, names[i], (_, _) => { });
    }

    /// <summary>A second launch on the same data folder, as the player starting the game again (at <paramref name="startUtc"/> when given).</summary>
    public GameTestHost Restart(DateTime? startUtc = null)
    {
        Host.Quit();
        return new GameTestHost(DataFolder, startUtc: startUtc);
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
