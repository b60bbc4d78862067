namespace Platform.Ads.MobileAds;

/// <summary>What one impression paid: <see cref="Value"/> in millionths of the currency unit.</summary>
public sealed record AdValue(long Value, string CurrencyCode);
