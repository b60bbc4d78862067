namespace Ruvirev.Ads;

public partial class OVAdsEvent
{
    /// <summary>App-open ads.</summary>
    public sealed class AppOpen : OVPaidAdFormatEvents<AppOpen>
    {
    }
}
