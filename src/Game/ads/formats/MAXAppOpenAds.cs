using Platform.Ads.Mediation;
using Platform.Tweening;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The app-open ad of the mediation SDK, which holds the loaded ad itself: loaded at initialisation and after
/// each hide, shown 0.02 s of real time after every resume when the remote configuration allows app-open ads.
/// </summary>
public class MAXAppOpenAds : OVAdFormat
{
    public const string REVENUE_CURRENCY = OVAdsConfig.CURRENCY_USD;
    public const float RESUME_SHOW_DELAY = 0.02f;

    private bool m_isAppOpenLoading;
    private bool m_isSubscribed;

    private MediationFullScreenFormat AppOpen => Network.Mediation.AppOpen;

    public override void Initialize(string id)
    {
        m_adID = id ?? "";
        m_adInfo = new OVAdInfo { Mediation = OVAdsMediation.Applovin, AdID = m_adID, Format = OVAdsConfig.AD_FORMAT_APPOPEN };
        m_adImpressionData = new OVAdImpressionData { Mediation = OVAdsMediation.Applovin, UnitName = m_adID, Format = OVAdsConfig.AD_FORMAT_APPOPEN };
        if (!m_isSubscribed)
        {
            m_isSubscribed = true;
            AppOpen.LoadFailed += OnAppOpenLoadFailed;
            AppOpen.Loaded += OnAppOpenLoaded;
            AppOpen.Displayed += AppOpenOnAdOpening;
            AppOpen.Hidden += OnAppOpenDismissedEvent;
            AppOpen.RevenuePaid += HandleAdPaidEvent;
        }
        InitializeAppOpenAds();
    }

    public override bool IsAvailable() =>
        GameManager.Instance.RemoteConfigData.AppOpenEnable && !string.IsNullOrEmpty(m_adID) && AppOpen.IsReady(m_adID);

    public override void Show()
    {
        if (!IsAvailable() || OVAdsEvent.Instance.IsShowingAds) return;
        SoundManager.Instance.IOSPauseMusicBackground();
        AppOpen.Show(m_adID, null, null);
    }

    public static OVAdInfo GetAdInfo(MediationAdInfo sdkInfo) => MediationRecords.Info(sdkInfo);

    public static OVAdError GetAdError(string unitId, MediationErrorInfo sdkError) => MediationRecords.Error(unitId, sdkError);

    /// <summary>The controller's record of a mediation payment, so the app-open ad is paid in the controller's currency.</summary>
    public static OVAdImpressionData GetAdImpression(MediationAdInfo sdkInfo) => MAXAdsController.GetAdImpression(sdkInfo);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) return;
        Tweens.Of(Runtime).DelayedCall(RESUME_SHOW_DELAY, Show, ignoreTimeScale: true);
    }

    /// <summary>The SDK outlives the unit: a unit that is gone hears none of its notifications.</summary>
    protected override void OnDestroy()
    {
        AppOpen.LoadFailed -= OnAppOpenLoadFailed;
        AppOpen.Loaded -= OnAppOpenLoaded;
        AppOpen.Displayed -= AppOpenOnAdOpening;
        AppOpen.Hidden -= OnAppOpenDismissedEvent;
        AppOpen.RevenuePaid -= HandleAdPaidEvent;
    }

    private void InitializeAppOpenAds()
    {
        if (string.IsNullOrEmpty(m_adID) || m_isAppOpenLoading) return;
        OVAdsEvent.AppOpen.OnAdRequest();
        // Marked before the call: an SDK that answers inside it finds the load already under way.
        m_isAppOpenLoading = true;
        AppOpen.Load(m_adID);
    }

    private void OnAppOpenLoaded(string unitId, MediationAdInfo info)
    {
        m_countRetry = 0;
        m_isAppOpenLoading = false;
        OVAdsEvent.AppOpen.OnAdRequestSuccess(GetAdInfo(info));
    }

    private void OnAppOpenLoadFailed(string unitId, MediationErrorInfo error)
    {
        m_isAppOpenLoading = false;
        OVAdsEvent.AppOpen.OnAdRequestFailed(GetAdError(unitId, error));
        if (IsAlive) RetryLoad(InitializeAppOpenAds);
    }

    private void AppOpenOnAdOpening(string unitId, MediationAdInfo info)
    {
        OVAdsEvent.Instance.IsShowingAds = true;
        OVAdsEvent.AppOpen.OnAdShow(GetAdInfo(info));
    }

    private void OnAppOpenDismissedEvent(string unitId, MediationAdInfo info)
    {
        OVAdsEvent.AppOpen.OnAdClosed(GetAdInfo(info));
        OVAdsEvent.Instance.IsShowingAds = false;
        InitializeAppOpenAds();
    }

    private void HandleAdPaidEvent(string unitId, MediationAdInfo info)
    {
        var impression = GetAdImpression(info);
        OVAdsEvent.AppOpen.OnAdPaid(impression);
        OVAdsEvent.OnAdPaid(impression);
    }
}
