using Platform.Ads.Mediation;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The mediation banner: one adaptive banner at the bottom (position 1) or top centre (any other non-zero position),
/// its height in screen pixels, and the show request, which goes to the mobile-ads banner unit when the remote
/// switch says so. The last show or hide request is remembered and honoured when a banner loads.
/// </summary>
public partial class MAXAdsController
{
    private const int BANNER_HEIGHT_DP = 50;
    private const int BANNER_HEIGHT_TABLET_DP = 90;
    private static readonly Color COLOR_BANNER = new(1f, 1f, 1f, 0f);

    private bool m_wasCalculateBannerHeight;
    private int m_currentBannerPos = -1;
    private bool m_allowBannerShow;
    private bool m_isBannerFailedLoad;
    private int m_countRetryBanner;

    public void InitializeBannerAds()
    {
        var sdk = Mediation.Banner;
        sdk.Loaded += OnBannerLoaded;
        sdk.LoadFailed += OnBannerLoadFailed;
        sdk.Clicked += OnBannerClicked;
        sdk.RevenuePaid += OnBannerRevenuePaid;
        LoadBanner();
    }

    private void UnsubscribeBannerAds()
    {
        var sdk = Mediation.Banner;
        sdk.Loaded -= OnBannerLoaded;
        sdk.LoadFailed -= OnBannerLoadFailed;
        sdk.Clicked -= OnBannerClicked;
        sdk.RevenuePaid -= OnBannerRevenuePaid;
    }

    public override void LoadBanner()
    {
        if (!m_isInitCompleted || m_targetBannerPos == 0 || string.IsNullOrEmpty(m_bannerID)) return;
        if (m_targetBannerPos == m_currentBannerPos && !m_isBannerFailedLoad) return;
        if (m_isBannerLoaded) Mediation.Banner.Destroy(m_bannerID);
        m_isBannerFailedLoad = false;
        m_isBannerLoaded = false;
        m_currentBannerPos = m_targetBannerPos;
        Mediation.Banner.Create(m_bannerID, m_currentBannerPos == 1 ? MediationBannerPosition.BottomCenter : MediationBannerPosition.TopCenter);
        Mediation.Banner.SetExtraParameter(m_bannerID, "adaptive_banner", "true");
        Mediation.Banner.SetBackgroundColor(m_bannerID, COLOR_BANNER);
        CalculateBannerHeightDP();
    }

    public override bool IsBannerLoaded() => m_isBannerLoaded;

    public override void ShowBanner()
    {
        m_allowBannerShow = true;
        if (!m_isInitCompleted) return;
        if (IsUseBannerAdmob())
        {
            m_admobBanner!.Show();
            return;
        }
        if (IsBannerLoaded()) Mediation.Banner.Show(m_bannerID);
        else LoadBanner();
    }

    public override void HideBanner()
    {
        m_allowBannerShow = false;
        if (!m_isInitCompleted) return;
        if (IsUseBannerAdmob())
        {
            m_admobBanner!.Hide();
            return;
        }
        if (!string.IsNullOrEmpty(m_bannerID)) Mediation.Banner.Hide(m_bannerID);
    }

    public override int GetBannerHeight()
    {
        if (!m_wasCalculateBannerHeight) CalculateBannerHeightDP();
        return m_bannerHeight;
    }

    /// <summary>A banner destroyed because the position became 0 forgets where it was, so a later return to that position creates it again.</summary>
    public override void UpdateBannerOption(int bannerPos)
    {
        m_targetBannerPos = bannerPos;
        if (!m_isInitCompleted) return;
        if (bannerPos != 0)
        {
            if (bannerPos != m_currentBannerPos) LoadBanner();
            return;
        }
        if (!m_isBannerLoaded) return;
        Mediation.Banner.Destroy(m_bannerID);
        m_isBannerLoaded = false;
        m_currentBannerPos = -1;
    }

    private bool IsUseBannerAdmob() => m_isUseBannerAdmob && m_admobBanner is { IsEnable: true };

    /// <summary>The banner's height in screen pixels: the adaptive height (or 50, 90 on tablets, when it gives none) at the screen's dpi.</summary>
    private void CalculateBannerHeightDP()
    {
        m_wasCalculateBannerHeight = true;
        var height = (int)Mediation.GetAdaptiveBannerHeight(-1f);
        if (height == 0) height = Mediation.IsTablet ? BANNER_HEIGHT_TABLET_DP : BANNER_HEIGHT_DP;
        m_bannerHeight = (int)MathF.Round(Runtime.Screen.Dpi * height / 160f, MidpointRounding.ToEven);
    }

    private void OnBannerLoaded(string unitId, MediationAdInfo info)
    {
        m_countRetryBanner = 0;
        m_isBannerLoaded = true;
        if (m_allowBannerShow) ShowBanner();
        else HideBanner();
    }

    private void OnBannerLoadFailed(string unitId, MediationErrorInfo error) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        m_isBannerFailedLoad = true;
        RetryLoad(ref m_countRetryBanner, LoadBanner);
    });

    private void OnBannerClicked(string unitId, MediationAdInfo info) => OVAdsEvent.Banner.OnAdClicked(MediationRecords.Info(info));

    private void OnBannerRevenuePaid(string unitId, MediationAdInfo info)
    {
        OVAdsEvent.Banner.OnAdPaid(GetAdImpression(info));
        HandleAdPaidEvent(info);
    }
}
