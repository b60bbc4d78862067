using Engine;
using Engine.Hosting;
using Engine.Storage;
using Platform.SaveStore;
using Ruvirev;

namespace CrashSaves;

/// <summary>
/// The game, headless, saving as fast as its rules let it: each cycle it raises the profile's level (a forced save,
/// written 0.2 s of game time later) and the preference <see cref="SavedState.PrefKey"/> (written at the end of the
/// frame), steps until both writes are done, and reports the state. It runs until it is killed.
/// </summary>
internal static class SavingChild
{
    /// <summary>
    /// Key rounds of the child's store when a password is set (the installation key takes one round anyway); the
    /// writes, not the key derivation, are what is tried.
    /// </summary>
    private const int KeyIterations = 10_000;

    public static int Run(string folder)
    {
        // As the game does at start: the temporary files of the writes the last kill cut short go first.
        AtomicFile.RemoveLeftovers(folder);
        var host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = folder,
            ResourceRoots = [Path.Combine(AppContext.BaseDirectory, "Resources")],
        });
        var runtime = host.Runtime;
        GameComposition.Compose(runtime, new GameOverrides
        {
            SaveStore = new SaveStore(folder, new SaveKeySource(folder), KeyIterations),
        });
        var profile = ProfileManager.Instance;
        profile.Initialize();
        var loadedPrefs = runtime.Prefs.GetInt(SavedState.PrefKey);
        Console.WriteLine(Protocol.Loaded(profile.Level, loadedPrefs));
        // The first 0.2 s of a run drop every save request.
        host.StepSeconds(0.25);
        for (var state = Math.Max(profile.Level, loadedPrefs) + 1; ; state++)
        {
            profile.Level = state;
            runtime.Prefs.SetInt(SavedState.PrefKey, state);
            host.StepSeconds(0.25);
            Console.WriteLine(Protocol.Saved(state));
        }
    }
}
