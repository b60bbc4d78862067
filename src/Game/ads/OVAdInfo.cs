namespace Ruvirev.Ads;

/// <summary>What an ad SDK reported about one ad. Subscribers only read it.</summary>
public class OVAdInfo
{
    public OVAdsMediation Mediation;
    public string? AdID;
    public string? Format;
    public double Revenue;
    public string? Placement;
}
