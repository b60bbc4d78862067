namespace Platform.Ads.MobileAds;

/// <summary>Where the mobile ads SDK anchors a banner view.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
