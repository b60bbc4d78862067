/*
 * Checks the scripted answers, the call record, the reset and the installation of the local
 * analytics service. A call that owes an answer only queues it: the answer falls due after its
 * delay and is handed over on the main thread in the frame after that. The tests therefore call
 * first, check that nothing has come back yet, and then step frames of 0.0625 s. The fixture has
 * call recording switched on from the start.
 */
using Platform.Analytics;

namespace Platform.Tests.Analytics;

public sealed class LocalAnalyticsServiceTests : IDisposable
{
    private readonly AnalyticsFixture analytics = new();

    public void Dispose() => analytics.Dispose();

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableMissing)]
    [InlineData(DependencyStatus.UnavailableOther)]
    public void The_dependency_check_answers_the_scripted_status_on_the_main_thread_after_its_delay(DependencyStatus scripted)
    {
        var service = analytics.Service;
        service.DependencyStatus = scripted;
        service.DependencyCheckDelay = 0.5;
        var answers = new List<(DependencyStatus Status, double At, bool OnMainThread, bool InFrame)>();

        service.CheckAndFixDependencies(status => answers.Add((status, analytics.Runtime.Clock.RealtimeSinceStartup,
            analytics.Runtime.MainThread.IsMainThread, analytics.Runtime.InFrame)));
        // Scripting after the call does not change an answer already owed.
        service.DependencyStatus = DependencyStatus.UnavailableDisabled;
        Assert.Empty(answers);

        // 8 * 0.0625 s = 0.5 s, so the answer falls due with the eighth frame and is handed over
        // in the ninth, at 0.5625 s.
        analytics.Step(8);
        Assert.Empty(answers);
        analytics.Step();

        var answer = Assert.Single(answers);
        Assert.Equal(scripted, answer.Status);
        Assert.Equal(0.5625, answer.At);
        Assert.True(answer.OnMainThread);
        Assert.True(answer.InFrame);
    }

    [Fact]
    public void A_call_with_no_delay_is_still_answered_in_a_later_frame_and_answers_keep_their_order()
    {
        var service = analytics.Service;
        // With both delays at zero, only the order of the calls can decide the order of the
        // answers, even though the fetch comes from a different object than the checks.
        service.DependencyCheckDelay = 0;
        service.RemoteConfig.FetchDelay = 0;
        var order = new List<string>();
        service.CheckAndFixDependencies(_ => order.Add("dependencies"));
        service.RemoteConfig.FetchAndActivate(_ => order.Add("fetch"));
        service.CheckAndFixDependencies(_ => order.Add("dependencies again"));
        Assert.Empty(order);

        analytics.Step(2);

        Assert.Equal(["dependencies", "fetch", "dependencies again"], order);
    }

    [Fact]
    public void Reset_forgets_owed_answers_and_state_and_restores_the_default_scripting()
    {
        var service = analytics.Service;
        var answered = 0;
        service.SetAnalyticsCollectionEnabled(true);
        service.SetUserProperty("level", "3");
        service.DependencyStatus = DependencyStatus.UnavailableMissing;
        service.RemoteConfig.FetchOutcome = FetchStatus.Cancelled;
        service.CheckAndFixDependencies(_ => answered++);
        // The first answer still waits out the default delay. This second one has no delay, so
        // after one frame it is due but not yet handed over. Reset has to drop both.
        service.DependencyCheckDelay = 0;
        service.CheckAndFixDependencies(_ => answered++);
        analytics.Step();

        service.Reset();
        analytics.Step(10);

        Assert.Equal(0, answered);
        Assert.Empty(service.Calls);
        Assert.Empty(service.UserProperties);
        Assert.False(service.IsCollectionEnabled);
        Assert.Equal(DependencyStatus.Available, service.DependencyStatus);
        Assert.Equal(FetchStatus.Done, service.RemoteConfig.FetchOutcome);
        // Reset clears the recorded calls but leaves recording on, as the fixture set it.
        Assert.True(service.RecordsCalls);
    }

    [Fact]
    public void Calls_are_recorded_in_order_with_the_engine_clock()
    {
        var service = analytics.Service;
        analytics.Step(4);
        service.SetAnalyticsCollectionEnabled(true);
        service.LogEvent("level_start", new Parameter("level", 2L));
        service.SetUserProperty("days_played", "1");
        // No remote values are active here, so the lookup finds nothing, yet it is recorded as
        // GetValue with its key.
        service.RemoteConfig.TryGetValue("BannerPosition", out _);

        Assert.Equal(
            [AnalyticsOperation.SetAnalyticsCollectionEnabled, AnalyticsOperation.LogEvent, AnalyticsOperation.SetUserProperty, AnalyticsOperation.GetValue],
            service.Calls.Select(c => c.Operation));
        // Four frames of 0.0625 s put the clock at 0.25 s, and no frame runs between the calls.
        Assert.All(service.Calls, c => Assert.Equal(0.25, c.Realtime));
        Assert.Equal("true", service.Calls[0].Value);
        Assert.Equal(2L, Assert.Single(service.Calls[1].Parameters).LongValue);
        Assert.Equal(("days_played", "1"), (service.Calls[2].Name, service.Calls[2].Value));
        Assert.Equal("BannerPosition", service.Calls[3].Name);
    }

    [Fact]
    public void Install_registers_one_service_under_both_types()
    {
        // A second Install on the same runtime returns the service already there, so its state and
        // owed answers are not replaced.
        var again = LocalAnalyticsService.Install(analytics.Runtime);
        Assert.Same(analytics.Service, again);
        Assert.Same(analytics.Service, analytics.Runtime.Services.Get<IAnalyticsService>());
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("  ", null)]
    [InlineData("/tmp/remote.json", "/tmp/remote.json")]
    public void The_remote_configuration_file_is_named_by_the_environment(string? variable, string? expected)
    {
        // Any other variable name gives "x", so reading the wrong one would show up as a wrong
        // path. A missing, empty or blank value comes out as null.
        var file = LocalAnalyticsService.RemoteConfigFileFromEnvironment(name => name == LocalAnalyticsService.RemoteConfigFileVariable ? variable : "x");
        Assert.Equal(expected, file);
    }
}
