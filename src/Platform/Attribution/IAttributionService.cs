namespace Platform.Attribution;

/// <summary>
/// The install-attribution service as the game calls it: set up with a developer key, started once, then fed
/// events and ad revenue. Install-conversion results reach the registered listener later, on the main thread.
/// </summary>
public interface IAttributionService
{
    /// <summary>The deployment settings of the service (developer key, conversion source).</summary>
    AttributionSettings Settings { get; }

    void Initialize(string developerKey, string appId);

    void SetDebugMode(bool enabled);

    /// <summary>The listener that receives the install-conversion result once the service has started.</summary>
    void RegisterConversionListener(IConversionDataListener listener);

    void Start();

    /// <summary>An event by name, with an optional map of values (written in the map's order).</summary>
    void LogEvent(string eventName, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AdRevenueRecord revenue, IReadOnlyDictionary<string, string> additionalParameters);
}
