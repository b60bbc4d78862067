using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;
using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>
/// Whether the internet can be reached: any network interface that is up and not loopback counts.
/// The answer is kept for <see cref="RefreshSeconds"/> of real time, since the game may ask every frame. Given
/// workers, a read that finds the answer older than that asks the network again on a worker and keeps reporting
/// the answer it has until the new one is in, so listing the interfaces (milliseconds) never holds up a frame.
/// <see cref="ForcedOffline"/> (also set by <c>VIRURAR_OFFLINE=1</c>) makes it not reachable.
/// </summary>
public sealed class ReachabilityMonitor
{
    public const string OfflineEnvironmentVariable = "VIRURAR_OFFLINE";
    public const double RefreshSeconds = 3;

    private readonly Func<double> realtimeSeconds;
    private readonly Func<Reachability> probe;
    private readonly Threading.IWorkerScheduler? workers;
    private Reachability cached;
    private double checkedAt = double.NegativeInfinity;
    private Lazy<Reachability>? ahead;
    private double askedAheadAt;
    private volatile StrongBox<Reachability>? refreshed;
    private bool refreshing;
    private double refreshAskedAt;

    /// <param name="realtimeSeconds">Real seconds from any start; a monotonic stopwatch when omitted.</param>
    /// <param name="probe">The network check; the system's interfaces when omitted.</param>
    /// <param name="environment">Reads environment variables; the process's own when omitted.</param>
    /// <param name="workers">Where later checks run; on the reading thread when omitted.</param>
    public ReachabilityMonitor(Func<double>? realtimeSeconds = null, Func<Reachability>? probe = null, Func<string, string?>? environment = null,
        Threading.IWorkerScheduler? workers = null)
    {
        if (realtimeSeconds is null)
        {
            var stopwatch = Stopwatch.StartNew();
            realtimeSeconds = () => stopwatch.Elapsed.TotalSeconds;
        }
        this.realtimeSeconds = realtimeSeconds;
        this.probe = probe ?? ProbeInterfaces;
        this.workers = workers;
        ForcedOffline = (environment ?? Environment.GetEnvironmentVariable)(OfflineEnvironmentVariable) == "1";
    }

    public bool ForcedOffline { get; set; }

    /// <summary>When set, reported instead of asking the network (tests fix the network with it); <see cref="ForcedOffline"/> still wins.</summary>
    public Reachability? Simulated { get; set; }

    /// <summary>
    /// Asks the network once on <paramref name="workers"/>, so that the first read finds the answer instead of
    /// listing the interfaces itself (milliseconds, on the frame path); that read takes the answer, waiting for the
    /// ask under way, or asking itself when no worker has begun it. An answer older than <see cref="RefreshSeconds"/>
    /// by the first read is not taken.
    /// </summary>
    public void ProbeAhead(Threading.IWorkerScheduler workers)
    {
        ArgumentNullException.ThrowIfNull(workers);
        if (ahead is not null || checkedAt > double.NegativeInfinity) return;
        var first = ahead = new Lazy<Reachability>(probe);
        askedAheadAt = realtimeSeconds();
        workers.Run(() => _ = first.Value);
    }

    public Reachability InternetReachability
    {
        get
        {
            if (ForcedOffline) return Reachability.NotReachable;
            if (Simulated is { } simulated) return simulated;
            var now = realtimeSeconds();
            if (refreshed is { } answer) TakeRefreshed(answer);
            if (now - checkedAt >= RefreshSeconds || now < checkedAt)
            {
                if (checkedAt == double.NegativeInfinity || workers is null) Check(now);
                else if (!refreshing) RefreshOnWorker(now, workers);
            }
            return cached;
        }
    }

    private void Check(double now)
    {
        cached = ahead is { } first && now - askedAheadAt < RefreshSeconds ? first.Value : probe();
        ahead = null;
        checkedAt = now;
    }

    private void RefreshOnWorker(double now, Threading.IWorkerScheduler on)
    {
        refreshing = true;
        refreshAskedAt = now;
        on.Run(() =>
        {
            // A check that throws (the worker logs it) counts as no network, and the next one is asked as usual.
            var answer = Reachability.NotReachable;
            try
            {
                answer = probe();
            }
            finally
            {
                refreshed = new StrongBox<Reachability>(answer);
            }
        });
    }

    private void TakeRefreshed(StrongBox<Reachability> answer)
    {
        refreshed = null;
        refreshing = false;
        cached = answer.Value;
        checkedAt = refreshAskedAt;
    }

    private static Reachability ProbeInterfaces()
    {
        try
        {
            var up = NetworkInterface.GetAllNetworkInterfaces()
                .Where(n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                .Select(n => n.NetworkInterfaceType)
                .ToList();
            if (up.Count == 0) return Reachability.NotReachable;
            return up.All(t => t is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
                ? Reachability.ReachableViaCarrierDataNetwork
                : Reachability.ReachableViaLocalAreaNetwork;
        }
        catch (NetworkInformationException e)
        {
            Log.Warning($"ReachabilityMonitor: could not list the network interfaces: {e.Message}");
            return Reachability.NotReachable;
        }
    }
}
