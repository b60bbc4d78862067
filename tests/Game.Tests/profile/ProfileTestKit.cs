using Engine.Storage;
using Game.Tests.Support;
using Platform.Analytics;
using Ruvirev;

namespace Game.Tests.profile;

/// <summary>Starts the profile on a test game and reads what reached the save file.</summary>
internal static class ProfileTestKit
{
    /// <summary>Initialises the profile.</summary>
    public static ProfileManager Start(GameTestHost test)
    {
        var profile = ProfileManager.Instance;
        profile.Initialize();
        return profile;
    }

    public static int SavesOfProfile(GameTestHost test) =>
        test.SaveStore.Calls.Count(call => call.Operation == SaveStoreOperation.Save && call.FileName == GameDataFilePath.USER_DATA);

    public static UserDataModel Stored(GameTestHost test) =>
        Json.FromJson<UserDataModel>(test.SaveStore.Load(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting))!;

    public static void Store(GameTestHost test, string text) =>
        test.SaveStore.Save(text, GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);

    /// <summary>Starts the analytics service and waits until it is ready, so the profile's events are sent as they happen.</summary>
    public static LocalAnalyticsService StartAnalytics(GameTestHost test)
    {
        FirebaseManager.Instance.Initialize();
        Assert.True(test.StepUntil(() => FirebaseManager.IsInitSuccess));
        return test.Analytics;
    }

    public static string[] EventNames(LocalAnalyticsService analytics) =>
        analytics.Calls.Where(call => call.Operation == AnalyticsOperation.LogEvent).Select(call => call.Name!).ToArray();

    /// <summary>
    /// Lets the game clock pass the throttle's first 0.2 s, so the next request is accepted, on settled frames: the
    /// analytics start-up (and the configuration cache it writes) is over before a test scripts the save store.
    /// </summary>
    public static void PassStartWindow(GameTestHost test) => test.StepSeconds(0.5);
}
