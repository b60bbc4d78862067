namespace Platform.Analytics;

/// <summary>
/// One recorded call: the operation, the event, property or key name, the value set (a user property's text,
/// "true"/"false" for collection), the event's parameters, and the engine clock's real time of the call.
/// </summary>
public readonly record struct AnalyticsCall(
    AnalyticsOperation Operation,
    string? Name,
    string? Value,
    IReadOnlyList<Parameter> Parameters,
    double Realtime);
