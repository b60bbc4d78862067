namespace Platform.Ads.MobileAds;

/// <summary>What the mobile ads SDK reports when its start has completed.</summary>
public sealed record InitializationStatus(bool AdaptersReady);
