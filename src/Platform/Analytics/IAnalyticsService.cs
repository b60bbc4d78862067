namespace Platform.Analytics;

/// <summary>
/// The analytics service as the game calls it: a dependency check, events with typed parameters, user
/// properties and the remote configuration. Completions run on the main thread, from the frame loop.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>Checks that the service can run; the completion runs later on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> completion);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name, params Parameter[] parameters);

    void SetUserProperty(string name, string value);

    IRemoteConfig RemoteConfig { get; }
}
