/*
 * Checks what happens to events reported before the analytics service is ready. TrackingManager
 * holds them and sends them in order once MakeReady has brought the service up, and the first test
 * compares both the recorded calls and the event log on disk. The second test covers a run in
 * which the service never comes up: nothing is sent, but the stored counters still move.
 */
using System.Text.Json;
using Game.Tests.Support;
using Ruvirev;
using static Game.Tests.analytics.AnalyticsTestKit;

namespace Game.Tests.analytics;

public class TrackingManagerQueueTests
{
    [Fact]
    public void Events_before_the_service_is_ready_are_sent_in_order_when_it_announces_itself()
    {
        using var test = new GameTestHost();
        var service = Install(test);
        var tracking = TrackingManager.Instance;

        tracking.LogEvent("first");
        tracking.LogEvent("second", "song", "a");
        var pairs = new[] { "k", "v", "odd" };
        tracking.LogEvent("third", pairs);
        // The array is changed after the call to show that a waiting event keeps the values it was
        // reported with. The expected text is still k=v, and the unpaired "odd" is gone.
        pairs[1] = "changed later";
        tracking.LogEvent("fourth", "value", 0.5);
        Assert.Empty(Events(service));

        MakeReady(test);
        tracking.LogEvent("after");

        Assert.Equal(["first()", "second(song=a)", "third(k=v)", "fourth(value=0.5)", "after()"], Events(service));
        // The log holds one JSON object per line, and lines of another kind are filtered out
        // before the names are compared. It is read without further steps, so events must be on
        // disk as soon as they are sent.
        var written = File.ReadAllLines(service.EventLogPath)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("kind").GetString() == "event")
            .Select(line => line.GetProperty("name").GetString());
        Assert.Equal(["first", "second", "third", "fourth", "after"], written);
    }

    [Fact]
    public void A_run_that_never_gets_the_service_sends_nothing_but_still_counts()
    {
        using var test = new GameTestHost();
        var service = Install(test, online: false);
        // The start-up is run offline before anything is reported, so the events meet a service
        // that has already failed to start.
        FirebaseManager.Instance.Initialize();
        test.Step(5);

        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN, []);
        TrackingManager.Instance.LogCheckpoint(3);
        test.Step(5);

        Assert.Empty(Events(service));
        Assert.Equal(1, test.Runtime.Prefs.GetInt(TrackingEventName.GAME_OPEN));
        // The checkpoint's mark is set at the time of reporting, even though the event never left
        // the game.
        Assert.Equal(1, test.Runtime.Prefs.GetInt("checkpoint_03"));
    }
}
