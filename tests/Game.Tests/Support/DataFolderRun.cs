using Ruvirev;

namespace Game.Tests.Support;

/// <summary>
/// The runs of the game that the data-folder tests launch: a first run that leaves one file of every kind behind,
/// and the start-up that reads them all.
/// </summary>
internal static class DataFolderRun
{
    public const string PrefProbe = "damage_probe";
    public const int ProbeValue = 7;
    public const string PlayerName = "Ana";
    public const int PlayerLevel = 12;
    public const int PlayerCoins = 340;
    public const int CachedInterstitialMaxTimePlay = 9;

    /// <summary>A first run: a named player with a level and coins, a preference, a cached remote configuration, a debug configuration, analytics events.</summary>
    public static void PlayOnce(GameTestHost test)
    {
        StartUp(test);
        var profile = ProfileManager.Instance;
        profile.Name = PlayerName;
        profile.Level = PlayerLevel;
        Assert.True(profile.CurrencyCoinEarn(PlayerCoins, ProfileManager.CURRENCY_LEVEL).IsCompletedSuccessfully);
        test.Runtime.Prefs.SetInt(PrefProbe, ProbeValue);
        GameManager.Instance.UpdateNewRemoteconfig(new RemoteConfigDataModel { InterstitialMaxTimePlay = CachedInterstitialMaxTimePlay }, true);
        test.Step(30);
        test.Host.Quit();
    }

    /// <summary>What the start-up reaches of the data folder: remote configuration, profile, debug configuration, analytics.</summary>
    public static void StartUp(GameTestHost test)
    {
        test.Host.Boot();
        GameManager.Instance.InitializeBasic();
        ProfileManager.Instance.Initialize();
        var config = OVGameConfig.Instance;
        config.IsDebugMode = true;
        config.LoadCachedDebug();
        _ = FirebaseManager.Instance;
        TrackingManager.Instance.LogEvent("damage_probe_event");
        test.StepSeconds(2);
    }

    /// <summary>The bytes of each named file of the folder, or that it is absent.</summary>
    public static Dictionary<string, string> Snapshot(string folder, IEnumerable<string> names) =>
        names.ToDictionary(name => name, name => File.Exists(Path.Combine(folder, name))
            ? Convert.ToBase64String(File.ReadAllBytes(Path.Combine(folder, name)))
            : "absent");
}
