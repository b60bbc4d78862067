namespace Platform.Analytics;

/// <summary>The calls the local analytics service records.</summary>
public enum AnalyticsOperation
{
    CheckAndFixDependencies,
    SetAnalyticsCollectionEnabled,
    LogEvent,
    SetUserProperty,
    FetchAndActivate,
    GetValue,
}
