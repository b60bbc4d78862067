using Platform.Ads.MobileAds;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The mobile ads SDK's standard banner at the bottom, requested as collapsible: loaded hidden, shown (first
/// expanded) in place of the normal banner when a scene asks for it, destroyed and loaded again by the facade after
/// the player collapses it. A load asked before the unit has its id runs once the id arrives.
/// </summary>
public class AdmobBannerCollapsible : AdmobBannerUnit<OVAdsEvent.BannerCollapsible>
{
    public const string COLLAPSIBLE = "collapsible";
    public const string AD_POSITION_BOTTOM = "bottom";

    private BannerView? m_bannerCollapsible;
    private int m_targetPosition;
    private bool m_isInitialized;
    private bool m_isLoadWaitingForId;

    public override void Initialize(string id, int targetPos)
    {
        m_targetPosition = targetPos;
        m_adID = id ?? "";
        m_isInitialized = true;
        BuildMobileAdsRecords(m_adID, OVAdsConfig.AD_FORMAT_BANNER_COLLAPSIBLE, OVAdsConfig.AD_FORMAT_BANNER);
        if (!m_isLoadWaitingForId) return;
        m_isLoadWaitingForId = false;
        Load();
    }

    public override void Show()
    {
        if (!IsAvailable()) return;
        m_bannerCollapsible!.Show();
        m_isShowing = true;
    }

    public override void Hide()
    {
        if (!m_isShowing) return;
        m_bannerCollapsible?.Hide();
        m_isShowing = false;
    }

    public override void Load()
    {
        if (!m_isInitialized)
        {
            m_isLoadWaitingForId = true;
            return;
        }
        if (string.IsNullOrEmpty(m_adID) || m_targetPosition != 1) return;
        if (m_bannerCollapsible is not null)
        {
            m_bannerCollapsible.Destroy();
            m_bannerCollapsible = null;
        }
        OVAdsEvent.BannerCollapsible.OnAdRequest();
        m_isLoaded = false;
        m_isShowing = false;
        var view = MobileAds.CreateBannerView(m_adID, AdSize.Banner, AdPosition.Bottom);
        m_bannerCollapsible = view;
        var request = new AdRequest();
        request.Extras[COLLAPSIBLE] = AD_POSITION_BOTTOM;
        Subscribe(view, BannerCollapsibleAdLoadedEvent);
        view.LoadAd(request);
        view.Hide();
    }

    public override void DestroyAds()
    {
        if (m_bannerCollapsible is null) return;
        m_bannerCollapsible.Destroy();
        m_isLoaded = false;
        m_isShowing = false;
        m_bannerCollapsible = null;
    }

    private void BannerCollapsibleAdLoadedEvent()
    {
        m_countRetry = 0;
        m_isLoaded = true;
        OVAdsEvent.BannerCollapsible.OnAdRequestSuccess(m_adInfo);
    }
}
