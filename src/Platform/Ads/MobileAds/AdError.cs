namespace Platform.Ads.MobileAds;

/// <summary>A failed load or show as the mobile ads SDK reports it.</summary>
public sealed record AdError(AdFailureCode Code, string Message)
{
    public string GetMessage() => Message;
}
