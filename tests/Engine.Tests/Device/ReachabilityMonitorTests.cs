/*
 * Drives ReachabilityMonitor with a hand-set clock, a counting probe and a stepped worker queue,
 * so caching and threading can be checked without a network or real waiting. Create hands the
 * monitor closures over the fields, and a test then changes now, network or probeFails between
 * reads to act as time passing or the connection changing. The probes count shows whether a read
 * asked the network or used a stored answer. Work queued on SteppedWorkers waits until RunQueued
 * is called, which lets a test place a read before or after the worker's turn.
 */
using Engine.Device;
using Engine.Tests.Support;
using Engine.Threading;

namespace Engine.Tests.Device;

public class ReachabilityMonitorTests
{
    /// <summary>
    /// Seconds as the monitor sees them; it starts at 0 and moves when a test assigns it.
    /// </summary>
    private double now;
    private int probes;
    private Reachability network = Reachability.ReachableViaLocalAreaNetwork;
    private bool probeFails;

    private ReachabilityMonitor Create(Func<string, string?>? environment = null, IWorkerScheduler? workers = null) =>
        new(() => now, Probe, environment ?? (_ => null), workers);

    private Reachability Probe()
    {
        // Counted before the throw, so a failed check is included in the total.
        probes++;
        return probeFails ? throw new InvalidOperationException("the interfaces could not be listed") : network;
    }

    [Fact]
    public void ForcedOfflineIsNotReachableWithoutAskingTheNetwork()
    {
        var monitor = Create();
        monitor.ForcedOffline = true;

        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.Equal(0, probes);

        // Lifting the override must lead to a real probe, which proves that the forced answer was
        // not cached as the network's own.
        monitor.ForcedOffline = false;
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
    }

    [Fact]
    public void ASimulatedNetworkIsReportedWithoutAskingTheNetworkAndForcedOfflineStillWins()
    {
        var monitor = Create();
        // The probe would now say NotReachable, so the carrier answer below can come from nowhere
        // but the simulated value.
        network = Reachability.NotReachable;
        monitor.Simulated = Reachability.ReachableViaCarrierDataNetwork;

        Assert.Equal(Reachability.ReachableViaCarrierDataNetwork, monitor.InternetReachability);
        Assert.Equal(0, probes);
        monitor.ForcedOffline = true;
        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData(null, false)]
    public void TheEnvironmentCanForceOffline(string? value, bool offline)
    {
        // The delegate answers for one variable name and gives null for others, so a monitor
        // reading a different key would fail the "1" case.
        var monitor = Create(key => key == ReachabilityMonitor.OfflineEnvironmentVariable ? value : null);

        Assert.Equal(offline, monitor.ForcedOffline);
        Assert.Equal(offline ? Reachability.NotReachable : network, monitor.InternetReachability);
    }

    [Fact]
    public void TheNetworkIsCheckedAtMostOncePerRefresh()
    {
        var monitor = Create();
        _ = monitor.InternetReachability;
        network = Reachability.NotReachable;

        // The first read probed at time 0. A hundredth of a second short of the interval the
        // stored answer still stands; at exactly the interval it is stale, so the limit is
        // inclusive.
        now = ReachabilityMonitor.RefreshSeconds - 0.01;
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
        Assert.Equal(1, probes);

        now = ReachabilityMonitor.RefreshSeconds;
        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.Equal(2, probes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnswerAskedAheadIsTheFirstReadsAndTheNetworkIsAskedOnceWhoeverGetsThereFirst(bool workerFirst)
    {
        var monitor = Create();
        var workers = new SteppedWorkers();
        monitor.ProbeAhead(workers);
        if (workerFirst)
        {
            workers.RunQueued();
            // Changed after the worker has run, so a local-network answer below must be the one
            // the worker brought, not a fresh probe.
            network = Reachability.NotReachable;
        }

        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
        // In the case where the read came first, the job is still queued here. It must find the
        // question already answered and leave the count at 1.
        workers.RunQueued();
        Assert.Equal(1, probes);

        network = Reachability.NotReachable;
        // The answer counts from time 0 in both orders, so one full interval later the network is
        // asked again.
        now = ReachabilityMonitor.RefreshSeconds;
        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.Equal(2, probes);
    }

    [Fact]
    public void AnAnswerAskedAheadIsNotTakenOnceItIsOlderThanARefresh()
    {
        var monitor = Create();
        var workers = new SteppedWorkers();
        monitor.ProbeAhead(workers);
        workers.RunQueued();
        network = Reachability.NotReachable;

        // While forced offline, the read does not take up the waiting answer. That answer dates
        // from time 0 and is a full interval old when the override is lifted, so it must be
        // dropped and a second probe made.
        monitor.ForcedOffline = true;
        now = ReachabilityMonitor.RefreshSeconds;
        _ = monitor.InternetReachability;
        monitor.ForcedOffline = false;

        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.Equal(2, probes);
    }

    [Fact]
    public void NothingIsAskedAheadOnceTheNetworkHasBeenAsked()
    {
        var monitor = Create();
        _ = monitor.InternetReachability;
        var workers = new SteppedWorkers();

        monitor.ProbeAhead(workers);

        Assert.Equal(0, workers.QueuedCount);
        Assert.Equal(1, probes);
    }

    [Fact]
    public void WithWorkersALaterCheckRunsOnAWorkerAndTheReadsKeepTheLastAnswerUntilItsAnswerIsIn()
    {
        var workers = new SteppedWorkers();
        var monitor = Create(workers: workers);
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
        // The first read has no earlier answer to fall back on, so it probes on the calling thread
        // even though workers are given.
        Assert.Equal((1, 0), (probes, workers.QueuedCount));
        network = Reachability.NotReachable;

        now = ReachabilityMonitor.RefreshSeconds + 0.5;
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
        now += 0.5;
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
        // Two reads past the interval queue one job between them, and neither probes by itself.
        Assert.Equal((1, 1), (probes, workers.QueuedCount));

        workers.RunQueued();
        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.Equal(2, probes);

        // The next check is due a refresh after the worker was asked, not after its answer was taken.
        now = 2 * ReachabilityMonitor.RefreshSeconds + 0.49;
        _ = monitor.InternetReachability;
        Assert.Equal(0, workers.QueuedCount);
        now = 2 * ReachabilityMonitor.RefreshSeconds + 0.5;
        _ = monitor.InternetReachability;
        Assert.Equal(1, workers.QueuedCount);
    }

    [Fact]
    public void ACheckThatFailsOnAWorkerReadsAsNoNetworkAndTheNextOneIsAskedAsUsual()
    {
        using var log = new LogCapture();
        var workers = new SteppedWorkers();
        var monitor = Create(workers: workers);
        _ = monitor.InternetReachability;
        probeFails = true;

        now = ReachabilityMonitor.RefreshSeconds;
        _ = monitor.InternetReachability;
        workers.RunQueued();
        // The exception must not escape from RunQueued or from this read; it ends up as a log
        // entry and a NotReachable answer.
        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.True(log.Has(Engine.Diagnostics.LogLevel.Error, "the interfaces could not be listed"));

        probeFails = false;
        now = 2 * ReachabilityMonitor.RefreshSeconds;
        _ = monitor.InternetReachability;
        workers.RunQueued();
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
        // One probe for the first read, one that failed and one that recovered: a failure neither
        // triggers an extra retry nor stops later checks.
        Assert.Equal(3, probes);
    }
}
