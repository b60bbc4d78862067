namespace Platform.Attribution;

/// <summary>
/// One recorded call of the local attribution service. <see cref="Name"/> is the event name, or the app id of
/// <see cref="AttributionOperation.Initialize"/>; the developer key is never recorded.
/// </summary>
public sealed record AttributionCall(
    AttributionOperation Operation,
    string? Name = null,
    IReadOnlyList<KeyValuePair<string, string>>? Values = null,
    AdRevenueRecord? Revenue = null,
    bool Enabled = false);
