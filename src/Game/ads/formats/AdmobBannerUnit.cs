using Platform.Ads.MobileAds;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// What the two banner units of the mobile ads SDK share: how they hear their banner view and report it on their
/// group of the hub. A failed load and a click are moved to the main thread through the SDK's executor and a
/// failed load is retried; the close is reported where the SDK tells it; a payment goes to the banner group's paid
/// event (the collapsible group has none), then to the global one.
/// </summary>
public abstract class AdmobBannerUnit<TGroup> : OVAdFormat where TGroup : OVAdFormatEvents<TGroup>
{
    protected void Subscribe(BannerView view, Action loaded)
    {
        view.OnBannerAdLoadFailed += OnLoadFailed;
        view.OnBannerAdLoaded += loaded;
        view.OnAdFullScreenContentOpened += OnOpened;
        view.OnAdPaid += OnPaid;
        view.OnAdFullScreenContentClosed += OnClosed;
    }

    private void OnLoadFailed(AdError error) => MobileAds.Executor.ExecuteInUpdate(() =>
    {
        OVAdFormatEvents<TGroup>.OnAdRequestFailed(new OVAdError(m_adID, error.GetMessage()));
        if (IsAlive) RetryLoad(Load);
    });

    private void OnOpened() => MobileAds.Executor.ExecuteInUpdate(() => OVAdFormatEvents<TGroup>.OnAdClicked(m_adInfo));

    private void OnClosed() => OVAdFormatEvents<TGroup>.OnAdClosed(m_adInfo);

    private void OnPaid(AdValue value) => HandleMobileAdsPaid(value, OVAdsEvent.Banner.OnAdPaid);
}
