/*
 * Holds the request, show, click and close events of an ad format, with one method to raise each.
 * The static fields exist once per closed type, so a handler added on Rewarded is not called for
 * Interstitial. Ad controllers call the raising methods, and a raise with no handler does nothing.
 */
namespace Ruvirev.Ads;

/// <summary>
/// The events of one ad format. Each format's group is its own closed type (`OVAdsEvent.Interstitial` and the
/// others), so every group has handlers of its own.
/// </summary>
public abstract class OVAdFormatEvents<TFormat> where TFormat : OVAdFormatEvents<TFormat>
{
    /// <summary>
    /// Code outside this class can only add or remove handlers, so raising has to go through the
    /// matching method below.
    /// </summary>
    public static event Action? OnAdRequestEvent;

    public static event Action<OVAdError>? OnAdRequestFailedEvent;

    public static event Action<OVAdInfo>? OnAdRequestSuccessEvent;

    public static event Action<OVAdInfo>? OnAdShowEvent;

    public static event Action<OVAdError>? OnAdShowFailedEvent;

    public static event Action<OVAdInfo>? OnAdClickedEvent;

    public static event Action<OVAdInfo>? OnAdClosedEvent;

    public static void OnAdRequest() => OnAdRequestEvent?.Invoke();

    public static void OnAdRequestFailed(OVAdError error) => OnAdRequestFailedEvent?.Invoke(error);

    public static void OnAdRequestSuccess(OVAdInfo info) => OnAdRequestSuccessEvent?.Invoke(info);

    public static void OnAdShowFailed(OVAdError error) => OnAdShowFailedEvent?.Invoke(error);

    public static void OnAdShow(OVAdInfo info) => OnAdShowEvent?.Invoke(info);

    public static void OnAdClicked(OVAdInfo info) => OnAdClickedEvent?.Invoke(info);

    public static void OnAdClosed(OVAdInfo info) => OnAdClosedEvent?.Invoke(info);

    /// <summary>
    /// Clears the events of this TFormat alone, which is why OVAdsEvent.ResetStatics calls it for
    /// each format. A subclass with events of its own hides it and calls this one too, as
    /// OVPaidAdFormatEvents does.
    /// </summary>
    internal static void ResetEvents()
    {
        OnAdRequestEvent = null;
        OnAdRequestFailedEvent = null;
        OnAdRequestSuccessEvent = null;
        OnAdShowEvent = null;
        OnAdShowFailedEvent = null;
        OnAdClickedEvent = null;
        OnAdClosedEvent = null;
    }
}
