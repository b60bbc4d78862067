using System.Globalization;
using Platform.Analytics;

namespace Ruvirev;

/// <summary>
/// The one entry for analytics events and user properties. Until the analytics service is ready, every event
/// waits in a queue, which is sent in order when the service announces itself on the event bus.
/// Main thread only.
/// </summary>
public partial class TrackingManager : SingletonMono<TrackingManager>
{
    private const string LOG_TAG = "[TrackingManager]";

    private readonly Queue<Action?> m_queueActionFirebase = new();

    /// <summary>Called with the name of each lifetime-value checkpoint event after it is reported.</summary>
    public Action<string>? OnLogLTVCheckpoint;

    public const string USER_MEDIA_SOURCE = "media_source";
    public const string USER_CAMPAIGN = "campaign";
    public const string AD_PLATFORM_ADMOB = "Admob";

    protected override void OnEnable() => this.RegisterListener(OVEventID.FirebaseInitSuccess, OnLogFirebaseQueueEvent);

    protected override void OnDisable()
    {
        if (EventDispatcher.HasInstance) this.RemoveListener(OVEventID.FirebaseInitSuccess, OnLogFirebaseQueueEvent);
    }

    public void LogEvent(string eventName) => SendOrDefer(eventName, []);

    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        SendOrDefer(eventName, [new Parameter(parameterName, parameterValue)]);

    public void LogEvent(string eventName, string parameterName, double parameterValue) =>
        SendOrDefer(eventName, [new Parameter(parameterName, parameterValue)]);

    public void LogEvent(string eventName, string parameterValue) =>
        LogEvent(eventName, TrackingEventParameterName.ID, parameterValue);

    public void LogEvent(string eventName, string[] parametersString) => SendOrDefer(eventName, [.. TextPairs(parametersString)]);

    public void LogEvent(string eventName, Parameter[] parameters) => SendOrDefer(eventName, [.. parameters ?? []]);

    /// <summary>Sets user properties given as name, value pairs, once the service is ready (waiting a bounded time).</summary>
    public void SetUserProperty(string[] parametersString) => FirebaseManager.Instance.AwaitSetUserProperty(parametersString);

    /// <summary>Reports nothing; it only makes sure the analytics start-up component exists.</summary>
    public void SetCurrentScreen(string screenName) => FirebaseManager.Instance.SetCurrentScreen(screenName);

    public string GetConnectStatus() =>
        Runtime.App.InternetReachability != Engine.Device.Reachability.NotReachable
            ? TrackingEventParameterValue.ONLINE
            : TrackingEventParameterValue.OFFLINE;

    public void WaitLogEventFirebase(Action? action) => m_queueActionFirebase.Enqueue(action);

    /// <summary>Sends what waited for the service, in the order it was reported.</summary>
    public void OnLogFirebaseQueueEvent(object? sender)
    {
        while (m_queueActionFirebase.Count > 0)
        {
            var action = m_queueActionFirebase.Dequeue();
            if (action is null) continue;
            try
            {
                action();
            }
            catch (Exception e)
            {
                OVLog.LogErrorTag(LOG_TAG, "a deferred event failed: " + e.Message);
            }
        }
    }

    /// <summary>The array is a copy taken now, so a deferred event keeps the values it was reported with.</summary>
    private void SendOrDefer(string eventName, Parameter[] parameters)
    {
        if (FirebaseManager.IsInitSuccess) Send(eventName, parameters);
        else WaitLogEventFirebase(() => Send(eventName, parameters));
    }

    private void Send(string eventName, Parameter[] parameters)
    {
        if (!Runtime.Services.TryGet<IAnalyticsService>(out var service))
        {
            OVLog.LogErrorTag(LOG_TAG, "no analytics service; dropped " + eventName);
            return;
        }
        service.LogEvent(eventName, parameters);
    }

    /// <summary>Text parameters from name, value, name, value...; an odd last item is ignored.</summary>
    private static List<Parameter> TextPairs(string[]? items)
    {
        var parameters = new List<Parameter>();
        if (items is null) return parameters;
        for (var i = 0; i + 1 < items.Length; i += 2) parameters.Add(new Parameter(items[i], items[i + 1]));
        return parameters;
    }

    private static string DecimalText(long value) => value.ToString(CultureInfo.InvariantCulture);
}
