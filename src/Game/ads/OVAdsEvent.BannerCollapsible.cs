namespace Ruvirev.Ads;

public partial class OVAdsEvent
{
    /// <summary>The collapsible banner. It has no paid event: its revenue goes to the banner group.</summary>
    public sealed class BannerCollapsible : OVAdFormatEvents<BannerCollapsible>
    {
    }
}
