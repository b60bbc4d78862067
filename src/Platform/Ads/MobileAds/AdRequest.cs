namespace Platform.Ads.MobileAds;

/// <summary>One ad request of the mobile ads SDK, with the extra parameters a network may read ("collapsible" = "bottom" asks for a collapsible banner).</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);
}
