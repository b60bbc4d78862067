namespace Ruvirev.Ads;

/// <summary>
/// The hub every ad event passes through. Raisers and subscribers never know each other: a raiser calls the
/// handlers synchronously on its own thread, in order of subscription, and a throwing handler stops the ones
/// after it. Subscribing is safe from any thread (field-like events swap their list with compare-and-swap).
/// </summary>
public partial class OVAdsEvent : SingletonMono<OVAdsEvent>
{
    private bool m_isShowingAds;

    public static event Action? OnSDKInitializeSuccessEvent;

    public static event Action<OVAdImpressionData>? OnAdPaidEvent;

    /// <summary>A full-screen ad is on screen.</summary>
    public bool IsShowingAds
    {
        get => m_isShowingAds;
        set => m_isShowingAds = value;
    }

    public static void OnSDKInitializeSuccess() => OnSDKInitializeSuccessEvent?.Invoke();

    public static void OnAdPaid(OVAdImpressionData impression) => OnAdPaidEvent?.Invoke(impression);

    /// <summary>Handlers live for the run; a new run starts with none.</summary>
    internal static void ResetStatics()
    {
        OnSDKInitializeSuccessEvent = null;
        OnAdPaidEvent = null;
        Interstitial.ResetEvents();
        Rewarded.ResetEvents();
        Banner.ResetEvents();
        AppOpen.ResetEvents();
        BannerCollapsible.ResetEvents();
    }
}
