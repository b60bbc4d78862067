namespace Ruvirev.Ads;

public partial class OVAdsEvent
{
    /// <summary>Rewarded ads.</summary>
    public sealed class Rewarded : OVPaidAdFormatEvents<Rewarded>
    {
    }
}
