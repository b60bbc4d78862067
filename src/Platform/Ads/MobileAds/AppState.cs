namespace Platform.Ads.MobileAds;

/// <summary>What the mobile ads SDK's application-state notifier reports.</summary>
public enum AppState
{
    Background = 0,
    Foreground = 1,
}
