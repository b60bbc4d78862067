using Platform.Ads.Mediation;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// What the controller hands to its units as it is (app-open and collapsible banner), the settings update sent for
/// every configuration record after the first, the showing flag's reset after a full-screen ad, and the revenue
/// forwarding every paid mediation impression ends in. The units exist once the consent step has started; before
/// that there is nothing to hand over, and the latest app-open switch is kept for when they are initialised.
/// </summary>
public partial class MAXAdsController
{
    private const float SHOWING_FLAG_RESET_DELAY = 0.2f;

    public override bool IsAppOpenAdsAvailable() => m_appOpenAd?.IsAvailable() ?? false;

    public override void ShowAppOpen() => m_appOpenAd?.Show();

    public override void LoadBannerCollapsible() => m_bannerCollapsible?.Load();

    public override bool IsBannerCollapsibleLoaded() => m_bannerCollapsible?.IsAvailable() ?? false;

    public override bool IsBannerCollapsibleShowing() => m_bannerCollapsible?.IsShowing ?? false;

    public override void ShowBannerCollapsible() => m_bannerCollapsible?.Show();

    public override void HideBannerCollapsible() => m_bannerCollapsible?.Hide();

    public override void DestroyBannerCollapsible() => m_bannerCollapsible?.DestroyAds();

    /// <summary>Moves a wanted banner to the network the switch names; a banner not wanted stays hidden on both.</summary>
    public override void UpdateSetting(int bannerPos, bool appOpenEnable, bool useAdmobBanner)
    {
        UpdateBannerOption(bannerPos);
        m_isAppOpenEnable = appOpenEnable;
        m_appOpenAd?.UpdateEnable(appOpenEnable);
        m_isUseBannerAdmob = useAdmobBanner;
        if (useAdmobBanner)
        {
            if (m_isInitCompleted && !string.IsNullOrEmpty(m_bannerID)) Mediation.Banner.Hide(m_bannerID);
            if (m_allowBannerShow) m_admobBanner?.Show();
            return;
        }
        m_admobBanner?.Hide();
        if (m_allowBannerShow) ShowBanner();
    }

    private void StartShowingFlagReset() => StartCoroutine(AdWaits.AfterGameSeconds(SHOWING_FLAG_RESET_DELAY, () => OVAdsEvent.Instance.IsShowingAds = false));

    private static void HandleAdPaidEvent(MediationAdInfo info) => OVAdsEvent.OnAdPaid(GetAdImpression(info));

    public static OVAdInfo GetAdInfo(MediationAdInfo sdkInfo) => MediationRecords.Info(sdkInfo);

    public static OVAdError GetAdError(string id, MediationErrorInfo sdkError) => MediationRecords.Error(id, sdkError);

    /// <summary>A payment of the mediation SDK's own units and of its app-open unit, always in the controller's currency.</summary>
    public static OVAdImpressionData GetAdImpression(MediationAdInfo sdkInfo) => MediationRecords.Impression(sdkInfo, REVENUE_CURRENCY);
}
