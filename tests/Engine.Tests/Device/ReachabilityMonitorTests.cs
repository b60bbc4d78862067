using Engine.Device;

namespace Engine.Tests.Device;

public class ReachabilityMonitorTests
{
    private double now;
    private int probes;
    private Reachability network = Reachability.ReachableViaLocalAreaNetwork;

    private ReachabilityMonitor Create(Func<string, string?>? environment = null) =>
        new(() => now, () => { probes++; return network; }, environment ?? (_ => null));

    [Fact]
    public void ForcedOfflineIsNotReachableWithoutAskingTheNetwork()
    {
        var monitor = Create();
        monitor.ForcedOffline = true;

        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.Equal(0, probes);

        monitor.ForcedOffline = false;
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
    }

    [Fact]
    public void ASimulatedNetworkIsReportedWithoutAskingTheNetworkAndForcedOfflineStillWins()
    {
        var monitor = Create();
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

        now = ReachabilityMonitor.RefreshSeconds - 0.01;
        Assert.Equal(Reachability.ReachableViaLocalAreaNetwork, monitor.InternetReachability);
        Assert.Equal(1, probes);

        now = ReachabilityMonitor.RefreshSeconds;
        Assert.Equal(Reachability.NotReachable, monitor.InternetReachability);
        Assert.Equal(2, probes);
    }
}
