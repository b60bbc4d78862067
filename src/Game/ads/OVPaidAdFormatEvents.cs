namespace Ruvirev.Ads;

/// <summary>The events of an ad format that also reports paid impressions.</summary>
public abstract class OVPaidAdFormatEvents<TFormat> : OVAdFormatEvents<TFormat> where TFormat : OVPaidAdFormatEvents<TFormat>
{
    public static event Action<OVAdImpressionData>? OnAdPaidEvent;

    public static void OnAdPaid(OVAdImpressionData impression) => OnAdPaidEvent?.Invoke(impression);

    internal static new void ResetEvents()
    {
        OVAdFormatEvents<TFormat>.ResetEvents();
        OnAdPaidEvent = null;
    }
}
