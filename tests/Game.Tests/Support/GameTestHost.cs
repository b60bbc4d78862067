using Engine;
using Engine.Diagnostics;
using Engine.Hosting;
using Platform.SaveStore;

namespace Game.Tests.Support;

/// <summary>
/// A headless game on a temporary data folder: a fixed seed and clock start, the save store registered, the
/// built-in resources of the game on the resource path, and the log switched back on after the test.
/// </summary>
public sealed class GameTestHost : IDisposable
{
    public GameTestHost(string? dataFolder = null, bool withBuiltInResources = true, Engine.Device.SystemLanguage systemLanguage = Engine.Device.SystemLanguage.English)
    {
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "virurar-game-tests", Guid.NewGuid().ToString("N"));
        OwnsFolder = dataFolder is null;
        Host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = DataFolder,
            RandomSeed = 4321,
            StartUtc = new DateTime(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc),
            SystemLanguage = systemLanguage,
            ResourceRoots = withBuiltInResources ? [Path.Combine(AppContext.BaseDirectory, "Resources")] : [],
        });
        SaveStore = new SaveStore(DataFolder, new SaveKeySource(DataFolder, _ => null), keyIterations: 1000);
        Runtime.Services.Add<ISaveStore>(SaveStore);
        Log.Enabled = true;
    }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public SaveStore SaveStore { get; }

    public string DataFolder { get; }

    private bool OwnsFolder { get; }

    public void Step(int frames = 1) => Host.StepFrames(frames);

    /// <summary>Registers the seven scenes of the game as empty scenes, for tests of scene flow.</summary>
    public void RegisterEmptyScenes()
    {
        string[] names = ["SplashScreen", "LoadingScene", "MenuHome", "MainGame", "SelectionScene", "ZozizuMode", "Minigame_Pop"];
        for (var i = 0; i < names.Length; i++) Runtime.Scenes.Register(i, names[i], (_, _) => { });
    }

    /// <summary>A second launch on the same data folder, as the player starting the game again.</summary>
    public GameTestHost Restart()
    {
        Host.Quit();
        return new GameTestHost(DataFolder);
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
