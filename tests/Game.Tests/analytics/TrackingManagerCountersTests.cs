/*
 * Checks the tracking numbers and marks that outlive a run: accumulated event counts, once-only
 * checkpoints and lifetime value names. Counts and marks are kept in the prefs, so the tests use
 * Restart to get a second game on the same stored data and then look at what is sent there. Each
 * game needs its own Install, and MakeReady before events can reach the service; MakeReadyOffline
 * stands in where the service is meant to stay unavailable.
 */
using System.Globalization;
using Game.Tests.Support;
using Platform.Analytics;
using Ruvirev;
using static Game.Tests.analytics.AnalyticsTestKit;

namespace Game.Tests.analytics;

public class TrackingManagerCountersTests
{
    [Fact]
    public void Accumulated_counts_start_at_zero_and_go_on_in_the_next_run()
    {
        using var first = new GameTestHost();
        var service = Install(first);
        MakeReady(first);
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN, ["source", "icon"]);
        // A lone item makes no pair, and here the whole call is ignored: nothing is sent and the
        // count doesn't move.
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN, ["odd"]);
        var sent = Assert.Single(service.Calls, c => c.Operation == AnalyticsOperation.LogEvent);
        // The event carries the count before this call, so the first one reports 0 while the
        // stored number becomes 1.
        Assert.Equal("source=icon,connection=online,accumulated_count=0", string.Join(",", sent.Parameters));
        Assert.Equal(ParameterKind.Long, sent.Parameters[2].Kind);

        using var second = first.Restart();
        var nextService = Install(second, online: false);
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN, []);
        MakeReadyOffline(second);

        // One counted call in the first run and one in this offline run give 2, so counting
        // doesn't depend on sending.
        Assert.Equal(2, second.Runtime.Prefs.GetInt(TrackingEventName.GAME_OPEN));
        Assert.Empty(Events(nextService));
    }

    [Fact]
    public void A_deferred_accumulated_event_keeps_the_count_it_was_reported_with()
    {
        using var test = new GameTestHost();
        var service = Install(test, online: false);
        // Connection and count are fixed when the event is reported. Although it is sent later
        // with the network up, it still says offline and 0, and the next one says online and 1.
        TrackingManager.Instance.LogEventAccumulated("first_game_open", []);
        test.Runtime.App.Network.Simulated = Engine.Device.Reachability.ReachableViaLocalAreaNetwork;
        TrackingManager.Instance.LogEventAccumulated("first_game_open", []);

        MakeReady(test);

        Assert.Equal(["first_game_open(connection=offline,accumulated_count=0)", "first_game_open(connection=online,accumulated_count=1)"], Events(service));
    }

    [Fact]
    public void Checkpoints_go_up_to_twenty_and_are_sent_once_across_runs()
    {
        using var first = new GameTestHost();
        var service = Install(first);
        MakeReady(first);
        var tracking = TrackingManager.Instance;
        // Checkpoint 21 lies past the limit of twenty and is ignored, and the repeated 7 is sent
        // once. Completing level 20 reports its checkpoint as well, after the level event.
        tracking.LogCheckpoint(21);
        tracking.LogCheckpoint(7);
        tracking.LogCheckpoint(7);
        tracking.LogLevelCompleted(20);
        Assert.Equal(["checkpoint_07()", "level_completed(level=20)", "checkpoint_20()"], Events(service));

        using var second = first.Restart();
        var nextService = Install(second);
        MakeReady(second);
        TrackingManager.Instance.LogCheckpoint(7);
        // Marks are kept per checkpoint, not as a highest value: 5 is still sent although 20 was
        // reached in the run before.
        TrackingManager.Instance.LogCheckpoint(5);

        Assert.Equal(["checkpoint_05()"], Events(nextService));
    }

    /// <summary>
    /// The name holds the value in hundredths, padded to at least three digits: 0.05 gives 005 and
    /// 12.34 gives 1234. The 0.29 row guards against cutting off instead of rounding, as 0.29 * 100
    /// is slightly below 29 in a double.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1, "LTV_D1_010")]
    [InlineData(3, 0.05, "LTV_D3_005")]
    [InlineData(2, 1.5, "LTV_D2_150")]
    [InlineData(7, 0.29, "LTV_D7_029")]
    [InlineData(14, 12.34, "LTV_D14_1234")]
    public void Lifetime_value_checkpoint_names_do_not_depend_on_the_culture(int day, double checkpoint, string expected)
    {
        using var test = new GameTestHost();
        var service = Install(test);
        MakeReady(test);
        var reported = new List<string>();
        TrackingManager.Instance.OnLogLTVCheckpoint = reported.Add;
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German formatting writes a decimal comma, which would show up in a name built with
            // the current culture. The finally block restores the culture so that later code on
            // this thread is unaffected.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            TrackingManager.Instance.LogLTVCheckPoint(day, checkpoint);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal([expected + "()"], Events(service));
        Assert.Equal([expected], reported);
    }

    /// <summary>
    /// MakeReady asserts that the service came up and would fail offline, so this only runs the
    /// start-up for five frames.
    /// </summary>
    private static void MakeReadyOffline(GameTestHost test)
    {
        FirebaseManager.Instance.Initialize();
        test.Step(5);
    }
}
