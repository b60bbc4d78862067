namespace Ruvirev.Ads;

public partial class OVAdsEvent
{
    /// <summary>Interstitial ads.</summary>
    public sealed class Interstitial : OVPaidAdFormatEvents<Interstitial>
    {
    }
}
