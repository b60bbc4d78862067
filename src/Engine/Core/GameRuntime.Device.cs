/*
 * Sets up application info, preferences and resources from Options. InitializeDevice must run
 * before App, Prefs or Resources is used, as they start out null. Preferences are saved at the end
 * of a frame and again on quitting.
 */
using Engine.Device;
using Engine.Storage;

namespace Engine;

public sealed partial class GameRuntime
{
    public const string PreferencesFileName = "prefs.json";

    public AppInfo App { get; private set; } = null!;

    public ScreenInfo Screen { get; } = new();

    public PlayerPrefs Prefs { get; private set; } = null!;

    public Resources Resources { get; private set; } = null!;

    private void InitializeDevice()
    {
        // Missing options fall back: streaming assets to a folder beside the program, the language
        // to the current UI culture.
        App = new AppInfo
        {
            Version = Options.Version,
            Identifier = Options.Identifier,
            ProductName = Options.ProductName,
            PersistentDataPath = Options.DataFolder,
            StreamingAssetsPath = Options.StreamingAssetsPath ?? Path.Combine(AppContext.BaseDirectory, "StreamingAssets"),
            AbsoluteUrl = Options.DeepLinkUrl ?? "",
            Network = new ReachabilityMonitor(() => Clock.RealtimeSinceStartup, workers: Workers),
            SystemLanguage = Options.SystemLanguage ?? SystemLanguages.FromCulture(System.Globalization.CultureInfo.CurrentUICulture),
        };
        App.Network.ProbeAhead(Workers);
        Prefs = new PlayerPrefs(Path.Combine(Options.DataFolder, PreferencesFileName));
        Resources = new Resources(Options.ResourceRoots);
        // Catches changes made since the last frame's save.
        Quitting += SavePreferences;
    }

    private void SavePreferences()
    {
        // Called every frame, so the dirty check avoids needless writes.
        if (Prefs.IsDirty) Prefs.Save();
    }
}
