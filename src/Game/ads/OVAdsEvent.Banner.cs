namespace Ruvirev.Ads;

public partial class OVAdsEvent
{
    /// <summary>Banners; the collapsible banner's revenue is raised here too.</summary>
    public sealed class Banner : OVPaidAdFormatEvents<Banner>
    {
    }
}
