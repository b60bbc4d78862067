using Game.Tests.Support;
using Platform.Analytics;
using Ruvirev;

namespace Game.Tests.analytics;

public class FirebaseManagerUserPropertyTests
{
    [Theory]
    // seconds until the service is ready (null: never), when the properties are set (null: never)
    [InlineData(null, null)]
    [InlineData(2.5, 3.0)]
    [InlineData(9.5, 10.0)]
    [InlineData(10.5, null)]
    public void Waiting_for_the_service_tries_once_a_second_of_game_time_ten_times(double? readyAfter, double? expectedSetAt)
    {
        using var test = new GameTestHost();
        test.Analytics.DependencyStatus = readyAfter is null ? DependencyStatus.UnavailableOther : DependencyStatus.Available;
        test.Analytics.DependencyCheckDelay = readyAfter ?? 0;
        var firebase = FirebaseManager.Instance;

        firebase.AwaitSetUserProperty(["level", "7"]);
        test.StepSeconds(13);

        Assert.Equal(readyAfter is not null, FirebaseManager.IsInitSuccess);
        var set = test.Analytics.Calls.Where(c => c.Operation == AnalyticsOperation.SetUserProperty).ToList();
        if (expectedSetAt is null)
        {
            Assert.Empty(set);
            return;
        }
        var call = Assert.Single(set);
        Assert.Equal(("level", "7"), (call.Name, call.Value));
        // Each 1 s wait ends on the first frame at or past its second, so n waits may run up to n frames over.
        var waits = expectedSetAt.Value;
        Assert.InRange(call.Realtime, expectedSetAt.Value - 0.001, expectedSetAt.Value + waits / 60 + 0.001);
    }

    [Fact]
    public void A_ready_service_gets_the_pairs_at_once_and_an_odd_last_item_is_ignored()
    {
        using var test = new GameTestHost();
        _ = FirebaseManager.Instance;
        test.StepSeconds(1);
        Assert.True(FirebaseManager.IsInitSuccess);

        FirebaseManager.Instance.AwaitSetUserProperty(["days_played", "3", "level", "7", "odd"]);
        FirebaseManager.Instance.SetUserProperty(["alone"]);

        Assert.Equal(new Dictionary<string, string?> { ["days_played"] = "3", ["level"] = "7" }, test.Analytics.UserProperties);
    }
}
