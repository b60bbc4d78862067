using Engine.Input;
using Platform.Ads.MobileAds;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The mobile ads SDK's anchored adaptive banner across the full width, at the bottom (position 1) or the top (any
/// other non-zero position). It stands in for the mediation banner when the remote configuration says so; the
/// controller shows and hides it. The size chosen at the first load stays for the unit's life.
/// </summary>
public class AdmobBannerAds : AdmobBannerUnit<OVAdsEvent.Banner>
{
    public const float FIRST_LOAD_DELAY = 1f;

    private BannerView? m_bannerAds;
    private int m_targetPosition;
    private int m_bannerHeight;
    private bool m_allowBannerShow;
    private AdSize m_bannerAdSize = AdSize.Banner;

    public int BannerHeight => m_bannerHeight;

    public override void Initialize(string id, int targetPos)
    {
        m_targetPosition = targetPos;
        m_adID = id ?? "";
        m_isEnable = true;
        BuildMobileAdsRecords(m_adID, OVAdsConfig.AD_FORMAT_BANNER, OVAdsConfig.AD_FORMAT_BANNER);
        StartCoroutine(AdWaits.AfterGameSeconds(FIRST_LOAD_DELAY, Load));
    }

    public override void Show()
    {
        m_allowBannerShow = true;
        if (!IsAvailable()) return;
        m_bannerAds!.Show();
        m_isShowing = true;
    }

    public override void Hide()
    {
        m_isShowing = false;
        m_allowBannerShow = false;
        if (IsAvailable()) m_bannerAds!.Hide();
    }

    public override void Load()
    {
        if (string.IsNullOrEmpty(m_adID) || m_targetPosition == 0) return;
        if (m_bannerAds is not null)
        {
            m_bannerAds.Destroy();
            m_bannerAds = null;
        }
        OVAdsEvent.Banner.OnAdRequest();
        m_isLoaded = false;
        m_isShowing = false;
        CalculateBannerHeightDp();
        var view = MobileAds.CreateBannerView(m_adID, m_bannerAdSize, m_targetPosition == 1 ? AdPosition.Bottom : AdPosition.Top);
        m_bannerAds = view;
        m_bannerHeight = (int)view.GetHeightInPixels();
        Subscribe(view, BannerAdsAdLoadedEvent);
        view.LoadAd(new AdRequest());
    }

    public override void DestroyAds()
    {
        if (m_bannerAds is null) return;
        m_bannerAds.Destroy();
        m_isLoaded = false;
        m_isShowing = false;
        m_bannerAds = null;
    }

    /// <summary>Chooses the banner's size once: the portrait variant when the device reads portrait, else the landscape one.</summary>
    public void CalculateBannerHeightDp()
    {
        if (m_bannerHeight != 0) return;
        m_bannerAdSize = Runtime.Input.DeviceOrientation == DeviceOrientation.Portrait
            ? MobileAds.GetPortraitAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth)
            : MobileAds.GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth);
    }

    private void BannerAdsAdLoadedEvent() => MobileAds.Executor.ExecuteInUpdate(() =>
    {
        m_countRetry = 0;
        m_isLoaded = true;
        if (!m_allowBannerShow) Hide();
        OVAdsEvent.Banner.OnAdRequestSuccess(m_adInfo);
    });
}
