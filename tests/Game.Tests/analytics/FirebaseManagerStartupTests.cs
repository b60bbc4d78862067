/*
 * Checks the order in which the analytics start-up raises its flags, posts its events and calls
 * the service. Each test prepares the network and the local service first, then reads
 * FirebaseManager.Instance, which sets the start-up going, and steps game time until it has run.
 * RecordPosts captures the state at the moment of each event, so the tests can tell a flag raised
 * before a post from one raised after it. WriteRemoteFile supplies the remote values and also
 * serves the remote config tests.
 */
using Game.Tests.Support;
using Platform.Analytics;
using Ruvirev;

namespace Game.Tests.analytics;

public class FirebaseManagerStartupTests
{
    /// <summary>
    /// The first two situations end before a fetch is started; the last three differ only in how
    /// the fetch ends.
    /// </summary>
    public enum Start
    {
        Offline,
        DependencyUnavailable,
        FetchCancelled,
        FetchFailed,
        FetchDone,
    }

    /// <summary>An event as it was posted, with the two flags and the live record's value at that moment.</summary>
    public readonly record struct Posted(OVEventID Event, bool InitSuccess, bool LoadRemoteCompleted, int MaxTimePlay);

    /// <summary>
    /// The flags inside a Posted row are those seen by a listener, the later columns those after
    /// three seconds. Offline, the load event is posted while IsLoadRemoteCompleted is still false
    /// and the flag turns true afterwards; after a finished fetch the flag and the new value 8 are
    /// in place before the post. With the dependency unavailable the event is posted too, but the
    /// flag stays false. A cancelled or failed fetch posts no load event, so nobody may wait for
    /// that event alone.
    /// </summary>
    public static TheoryData<Start, Posted[], bool, bool, int> StartCases => new()
    {
        // situation, events posted in order, IsInitSuccess and IsLoadRemoteCompleted afterwards, InterstitialMaxTimePlay in force
        { Start.Offline, [new(OVEventID.FirebaseLoadRemoteCompleted, false, false, 3)], false, true, 3 },
        { Start.DependencyUnavailable, [new(OVEventID.FirebaseLoadRemoteCompleted, false, false, 3)], false, false, 3 },
        { Start.FetchCancelled, [new(OVEventID.FirebaseInitSuccess, true, false, 3)], true, false, 3 },
        { Start.FetchFailed, [new(OVEventID.FirebaseInitSuccess, true, false, 3)], true, false, 3 },
        { Start.FetchDone, [new(OVEventID.FirebaseInitSuccess, true, false, 3), new(OVEventID.FirebaseLoadRemoteCompleted, true, true, 8)], true, true, 8 },
    };

    [Theory]
    [MemberData(nameof(StartCases))]
    public void Start_up_posts_and_flags_as_each_situation_allows(Start situation, Posted[] expectedPosts, bool initSuccess, bool loadCompleted, int maxTimePlay)
    {
        using var test = new GameTestHost();
        test.Analytics.RemoteConfig.File = WriteRemoteFile(test, "{\"InterstitialMaxTimePlay\": 8}");
        test.Runtime.App.Network.ForcedOffline = situation == Start.Offline;
        test.Analytics.DependencyStatus = situation == Start.DependencyUnavailable ? DependencyStatus.UnavailableOther : DependencyStatus.Available;
        test.Analytics.RemoteConfig.FetchOutcome = situation switch
        {
            Start.FetchCancelled => FetchStatus.Cancelled,
            Start.FetchFailed => FetchStatus.Failed,
            _ => FetchStatus.Done,
        };
        // Listeners go in before Instance is first read, so that no post of the start-up can be
        // missed.
        var posts = RecordPosts();
        var firebase = FirebaseManager.Instance;

        test.StepSeconds(3);

        Assert.Equal(expectedPosts, posts);
        Assert.Equal(initSuccess, FirebaseManager.IsInitSuccess);
        Assert.Equal(loadCompleted, firebase.IsLoadRemoteCompleted);
        Assert.Equal(maxTimePlay, GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay);
        // The config is written to the save store only after a finished fetch; the other outcomes
        // leave no file behind.
        Assert.Equal(situation == Start.FetchDone, test.SaveStore.Exists(GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting));
        // Collection is switched on before the fetch, so it stays on even when the fetch is
        // cancelled or fails.
        Assert.Equal(situation != Start.Offline && situation != Start.DependencyUnavailable, test.Analytics.IsCollectionEnabled);
        if (situation == Start.Offline) Assert.Empty(test.Analytics.Calls);
    }

    [Fact]
    public void A_ready_service_has_collection_on_and_the_fetch_started_before_the_ready_event()
    {
        using var test = new GameTestHost();
        List<AnalyticsOperation>? atReady = null;
        // The operations are copied inside the listener, because the service's call list keeps
        // growing after the event.
        EventDispatcher.Instance.RegisterListener(OVEventID.FirebaseInitSuccess, _ => atReady = test.Analytics.Calls.Select(c => c.Operation).ToList());
        _ = FirebaseManager.Instance;

        test.StepSeconds(1);

        Assert.Equal([AnalyticsOperation.CheckAndFixDependencies, AnalyticsOperation.SetAnalyticsCollectionEnabled, AnalyticsOperation.FetchAndActivate], atReady);
    }

    [Fact]
    public void Initialize_a_second_time_does_nothing()
    {
        using var test = new GameTestHost();
        var posts = RecordPosts();
        var firebase = FirebaseManager.Instance;
        // Repeats are tried both while the start-up is under way and after it has completed, since
        // a guard that looked only at the finished state would let the early ones through.
        firebase.Initialize();
        firebase.Initialize();

        test.StepSeconds(2);
        firebase.Initialize();
        test.StepSeconds(2);

        Assert.Single(test.Analytics.Calls, c => c.Operation == AnalyticsOperation.CheckAndFixDependencies);
        Assert.Single(test.Analytics.Calls, c => c.Operation == AnalyticsOperation.FetchAndActivate);
        Assert.Equal([OVEventID.FirebaseInitSuccess, OVEventID.FirebaseLoadRemoteCompleted], posts.Select(p => p.Event));
    }

    [Fact]
    public void The_network_coming_back_after_an_offline_start_starts_nothing()
    {
        using var test = new GameTestHost();
        test.Runtime.App.Network.ForcedOffline = true;
        _ = FirebaseManager.Instance;
        // Two frames let the offline start run its course before the network returns. Without them
        // the start-up could still find a connection.
        test.Step(2);
        test.Runtime.App.Network.ForcedOffline = false;

        test.StepSeconds(3);

        Assert.False(FirebaseManager.IsInitSuccess);
        Assert.Empty(test.Analytics.Calls);
    }

    /// <summary>
    /// The path is fixed within the test's data folder, so a second call overwrites the first file.
    /// The caller has to assign the returned path to RemoteConfig.File before the fetch.
    /// </summary>
    internal static string WriteRemoteFile(GameTestHost test, string json)
    {
        var path = Path.Combine(test.DataFolder, "remote_config.json");
        File.WriteAllText(path, json);
        return path;
    }

    /// <summary>
    /// Returns the live list, which fills as events arrive. The flags and the config value are read
    /// inside the listener, because reading them after the run would show only the final state.
    /// </summary>
    private static List<Posted> RecordPosts()
    {
        var posts = new List<Posted>();
        foreach (var id in new[] { OVEventID.FirebaseInitSuccess, OVEventID.FirebaseLoadRemoteCompleted })
        {
            EventDispatcher.Instance.RegisterListener(id, _ => posts.Add(new Posted(id, FirebaseManager.IsInitSuccess,
                FirebaseManager.Instance.IsLoadRemoteCompleted, GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay)));
        }
        return posts;
    }
}
