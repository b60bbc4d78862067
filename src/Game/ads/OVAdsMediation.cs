namespace Ruvirev.Ads;

/// <summary>The mediation that served an ad. Where it becomes text, the text is the member's name.</summary>
public enum OVAdsMediation
{
    Applovin = 0,
    Admob = 1,
    IronSource = 2,
}
