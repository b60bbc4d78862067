using Engine;
using Engine.Diagnostics;

namespace Platform.Analytics;

/// <summary>
/// The analytics service on this machine: events and user properties go to a JSON-lines file in the data folder
/// (<c>analytics/events.jsonl</c>), the remote configuration comes from a local file, and the dependency check
/// and fetch answer later on the main thread. Collection starts switched off, as the game switches it on once the
/// dependency check has passed; events and user properties sent while it is off are recorded as calls but not
/// written. Nothing is sent off the machine.
/// </summary>
public sealed partial class LocalAnalyticsService : IAnalyticsService
{
    /// <summary>Names the remote-configuration file; unset means no remote values.</summary>
    public const string RemoteConfigFileVariable = "VIRURAR_REMOTE_CONFIG_FILE";

    private readonly GameRuntime runtime;
    private readonly DelayedAnswers answers;
    private readonly AnalyticsEventLog eventLog;
    private readonly Dictionary<string, string?> userProperties = new(StringComparer.Ordinal);
    private bool droppedWhileOff;

    public LocalAnalyticsService(GameRuntime runtime, string? remoteConfigFile = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        this.runtime = runtime;
        answers = new DelayedAnswers(runtime);
        runtime.AddSystem(answers);
        eventLog = new AnalyticsEventLog(runtime.Options.DataFolder);
        RemoteConfig = new LocalRemoteConfig(this, answers, remoteConfigFile);
    }

    /// <summary>Creates the service and registers it as the runtime's <see cref="IAnalyticsService"/>; a second call returns the first.</summary>
    public static LocalAnalyticsService Install(GameRuntime runtime, string? remoteConfigFile = null)
    {
        if (runtime.Services.TryGet<LocalAnalyticsService>(out var existing)) return existing;
        var service = new LocalAnalyticsService(runtime, remoteConfigFile);
        runtime.Services.Add(service);
        runtime.Services.Add<IAnalyticsService>(service);
        return service;
    }

    /// <summary>The remote-configuration file named by <see cref="RemoteConfigFileVariable"/>, or null.</summary>
    public static string? RemoteConfigFileFromEnvironment(Func<string, string?>? environment = null)
    {
        var value = (environment ?? Environment.GetEnvironmentVariable)(RemoteConfigFileVariable);
        return string.IsNullOrWhiteSpace(value) ? null : value;
    }

    public LocalRemoteConfig RemoteConfig { get; }

    IRemoteConfig IAnalyticsService.RemoteConfig => RemoteConfig;

    public string EventLogPath => eventLog.FilePath;

    public bool IsCollectionEnabled { get; private set; }

    /// <summary>The user properties set while collection was on; a null value is a property cleared.</summary>
    public IReadOnlyDictionary<string, string?> UserProperties => userProperties;

    public void CheckAndFixDependencies(Action<DependencyStatus> completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        Record(AnalyticsOperation.CheckAndFixDependencies, null, null);
        var status = DependencyStatus;
        answers.Schedule(DependencyCheckDelay, () => status, completion);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        var text = enabled ? "true" : "false";
        Record(AnalyticsOperation.SetAnalyticsCollectionEnabled, null, text);
        IsCollectionEnabled = enabled;
        droppedWhileOff = false;
        eventLog.AppendValue(runtime.Clock.UtcNow, "collection", "analytics_collection_enabled", text);
    }

    public void LogEvent(string name, params Parameter[] parameters)
    {
        var kept = parameters is null ? [] : parameters.Where(p => p is not null).ToArray();
        Record(AnalyticsOperation.LogEvent, name, null, kept);
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("Analytics stand-in: an event without a name is ignored");
            return;
        }
        if (!Collecting(name)) return;
        eventLog.AppendEvent(runtime.Clock.UtcNow, name, kept);
    }

    public void SetUserProperty(string name, string value)
    {
        Record(AnalyticsOperation.SetUserProperty, name, value);
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("Analytics stand-in: a user property without a name is ignored");
            return;
        }
        if (!Collecting(name)) return;
        userProperties[name] = value;
        eventLog.AppendValue(runtime.Clock.UtcNow, "user_property", name, value);
    }

    /// <summary>The engine reports no internet (no network, or forced offline): the server cannot be reached, so fetches fail. Events are still kept locally.</summary>
    internal bool IsOffline => runtime.App.InternetReachability == Engine.Device.Reachability.NotReachable;

    private bool Collecting(string name)
    {
        if (IsCollectionEnabled) return true;
        if (!droppedWhileOff) Log.Warning($"Analytics stand-in: collection is off, '{name}' and what follows until it is switched on are not recorded");
        droppedWhileOff = true;
        return false;
    }
}
