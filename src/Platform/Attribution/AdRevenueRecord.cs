namespace Platform.Attribution;

/// <summary>
/// One ad revenue report: the network that served the ad, the service's code of the mediation network
/// (1 AdMob, 2 IronSource, 3 AppLovin), the currency code and the amount.
/// </summary>
public readonly record struct AdRevenueRecord(string MonetizationNetwork, int MediationNetwork, string CurrencyCode, double Revenue);
