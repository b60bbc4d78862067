/*
 * Turns attribution calls into lines of a local file and hands a conversion result to a listener.
 * Initialize has to come before Start, which otherwise only warns. LogEvent and LogAdRevenue go
 * through WhenStarted, which writes at once or queues the write until Start flushes it. A listener
 * may be registered before or after Start; whichever comes second schedules the delivery.
 */
using Engine;
using Engine.Diagnostics;

namespace Platform.Attribution;

/// <summary>
/// The attribution service on this machine: every report becomes one JSON line of
/// <c>&lt;data&gt;/attribution/events.jsonl</c>, and the install-conversion result comes from a local file.
/// Nothing leaves the machine. Reports made before <see cref="Start"/> are held and written when it starts,
/// as the real client buffers them. Main thread only; results arrive from the frame loop, never inside a call.
/// </summary>
public sealed partial class LocalAttributionService : IAttributionService
{
    private readonly GameRuntime runtime;
    private readonly AttributionEventsFile eventsFile;
    /// <summary>
    /// Writes waiting for Start, in call order. Append reads the clock when it runs, so a held line
    /// carries the time of the flush, not of the call.
    /// </summary>
    private readonly List<Action> heldUntilStart = [];
    private IConversionDataListener? listener;

    public LocalAttributionService(GameRuntime runtime, AttributionSettings? settings = null)
    {
        this.runtime = runtime;
        Settings = settings ?? AttributionSettings.FromEnvironment();
        eventsFile = new AttributionEventsFile(Path.Combine(runtime.Options.DataFolder, "attribution", "events.jsonl"), runtime.Clock);
    }

    public AttributionSettings Settings { get; }

    public string EventsFilePath => eventsFile.Path;

    public bool IsInitialized { get; private set; }

    public bool IsStarted { get; private set; }

    public bool DebugMode { get; private set; }

    public void Initialize(string developerKey, string appId)
    {
        Record(new AttributionCall(AttributionOperation.Initialize, appId));
        if (string.IsNullOrEmpty(developerKey)) Log.Warning("Attribution: initialised without a developer key");
        IsInitialized = true;
        eventsFile.Append("initialize", writer => writer.WriteString("app_id", appId ?? ""));
    }

    public void SetDebugMode(bool enabled)
    {
        Record(new AttributionCall(AttributionOperation.SetDebugMode, Enabled: enabled));
        DebugMode = enabled;
    }

    public void RegisterConversionListener(IConversionDataListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Record(new AttributionCall(AttributionOperation.RegisterConversionListener));
        this.listener = listener;
        // Once started, each registration schedules its own delivery, so registering twice brings
        // two results; before Start, only the last listener registered gets one.
        if (IsStarted) ScheduleConversion(listener);
    }

    public void Start()
    {
        Record(new AttributionCall(AttributionOperation.Start));
        // A repeated Start is recorded but goes no further, so it adds neither a second start line
        // nor another conversion delivery.
        if (IsStarted) return;
        // Reports held so far stay queued for a later Start that follows Initialize.
        if (!IsInitialized)
        {
            Log.Warning("Attribution: start before initialise is ignored");
            return;
        }
        IsStarted = true;
        // Written before the flush, so the start line precedes the held reports in the file.
        eventsFile.Append("start", _ => { });
        foreach (var held in heldUntilStart) held();
        heldUntilStart.Clear();
        if (listener is not null) ScheduleConversion(listener);
    }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string>? values)
    {
        // The pairs are copied now because the write may run much later, after the caller has
        // changed its map. A null map stays null in the recorded call but is written as an empty
        // object.
        var pairs = values?.ToArray();
        Record(new AttributionCall(AttributionOperation.LogEvent, eventName, pairs));
        WhenStarted(() => eventsFile.Append("event", writer =>
        {
            writer.WriteString("name", eventName ?? "");
            AttributionEventsFile.WriteMap(writer, "parameters", pairs ?? []);
        }));
    }

    public void LogAdRevenue(AdRevenueRecord revenue, IReadOnlyDictionary<string, string> additionalParameters)
    {
        var pairs = additionalParameters?.ToArray() ?? [];
        Record(new AttributionCall(AttributionOperation.LogAdRevenue, Values: pairs, Revenue: revenue));
        WhenStarted(() => eventsFile.Append("ad_revenue", writer =>
        {
            writer.WriteString("monetization_network", revenue.MonetizationNetwork ?? "");
            writer.WriteNumber("mediation_network", revenue.MediationNetwork);
            writer.WriteString("currency", revenue.CurrencyCode ?? "");
            AttributionEventsFile.WriteReal(writer, "revenue", revenue.Revenue);
            AttributionEventsFile.WriteMap(writer, "parameters", pairs);
        }));
    }

    private void WhenStarted(Action write)
    {
        if (IsStarted) write();
        else heldUntilStart.Add(write);
    }
}
