using Platform.Ads;
using Platform.Ads.Consent;
using Platform.Ads.Mediation;
using Platform.Ads.MobileAds;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The mediation controller: starts the mediation SDK (after the consent step) and the mobile ads SDK, serves
/// interstitial, rewarded, banner and MRec ads through the mediation SDK and hands app-open, collapsible and
/// alternative banners to its format units. Every load, display, close, failure and payment it sees goes to the
/// ad event hub. The SDK's start and its load failures are moved to the main thread before they are handled.
/// </summary>
public partial class MAXAdsController : AdsController
{
    private const string LOG_TAG = "[Ads] MAXController";
    private const string ADS_PLATFORM = "AppLovin";
    private const string REVENUE_CURRENCY = OVAdsConfig.CURRENCY_USD;
    private const float CONSENT_START_DELAY = 0.5f;

    private bool m_isAppOpenMAX;
    private bool m_isAdmobInitSuccess;
    private Action? m_consentFormShowing;
    private Action? m_requestConsentCompleted;
    private bool m_isPreloaded;

    private LocalAdsNetwork Network => LocalAdsNetwork.Of(Runtime);

    private MediationSdk Mediation => Network.Mediation;

    /// <summary>Whether the consent service lets ads be requested.</summary>
    public bool CanRequestAds => Network.Consent.CanRequestAds();

    public override void InitializeConsent(Action? onConsentCompleted, Action? onConsentShowing, bool manualConsentCheck = false)
    {
        SetupSDK();
        m_consentFormShowing = onConsentShowing;
        m_requestConsentCompleted = onConsentCompleted;
        if (manualConsentCheck)
        {
            InitializeGoogleMobileAdsConsent();
            return;
        }
        StartCoroutine(AdWaits.AfterGameSeconds(CONSENT_START_DELAY, () =>
        {
            m_requestConsentCompleted?.Invoke();
            InitializeMAX();
        }));
    }

    public override void SetupSetting(OVAdsSettings adsSettings, int bannerPos = 0, bool appOpenEnable = false, bool loadInterstitialBackup = false,
        bool useBannerAdmob = false)
    {
        m_interstitialAdsID = adsSettings.MAX_AdInterstitialID ?? "";
        m_rewardVideoID = adsSettings.MAX_AdRewardedID ?? "";
        m_bannerID = adsSettings.MAX_AdBannerID ?? "";
        m_targetBannerPos = bannerPos;
        m_isAppOpenEnable = appOpenEnable;
        m_MRECsID = adsSettings.MAX_MRECsID ?? "";
        m_bannerCollapsibleID = adsSettings.AM_AndroidBannerCollapsibleID ?? "";
        m_allowLoadInterstitialBackup = loadInterstitialBackup;
        m_admobBannerID = adsSettings.AndroidBannerID ?? "";
        m_isSetupConfig = true;
        m_isUseBannerAdmob = useBannerAdmob;
        if (m_isInit == true)
        {
            m_isInitCompleted = true;
            PreloadAllAds();
        }
        CheckRequestAdsAdmob();
    }

    /// <summary>Adds the three units: the app-open one of whichever network holds its id, the collapsible and the alternative banner.</summary>
    private void SetupSDK()
    {
        DetectAppOpenAds();
        m_bannerCollapsible = GameObject.AddComponent<AdmobBannerCollapsible>();
        m_admobBanner = GameObject.AddComponent<AdmobBannerAds>();
    }

    private void DetectAppOpenAds()
    {
        var settings = OVAdsSettings.Instance;
        if (string.IsNullOrEmpty(settings.MAX_AppOpenID))
        {
            m_appOpenID = settings.AndroidAppOpenID ?? "";
            m_isAppOpenMAX = false;
            m_appOpenAd = GameObject.AddComponent<AdmobAppOpenAds>();
        }
        else
        {
            m_appOpenID = settings.MAX_AppOpenID;
            m_isAppOpenMAX = true;
            m_appOpenAd = GameObject.AddComponent<MAXAppOpenAds>();
        }
    }

    private void InitializeMAX()
    {
        if (m_isInit.HasValue) return;
        m_isInit = false;
        Mediation.Initialized += HandleInitSDKSuccess;
        Mediation.SetHasUserConsent(Network.Consent.CanRequestAds());
        Mediation.SetSdkKey(OVAdsSettings.Instance.ApplovinSDKKey ?? "");
        Mediation.InitializeSdk();
    }

    private void HandleInitSDKSuccess(MediationSdkConfiguration configuration) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        if (!configuration.IsSuccessfullyInitialized)
        {
            m_isInit = null;
            OVLog.LogErrorTag(LOG_TAG, "the mediation SDK did not start; no mediation ads in this run");
            return;
        }
        m_isInit = true;
        m_isInitCompleted = true;
        OVAdsEvent.OnSDKInitializeSuccess();
        AdmobInit();
        if (m_isInit == true && m_isSetupConfig)
        {
            m_isInitCompleted = true;
            PreloadAllAds();
        }
    });

    private void AdmobInit() => Network.MobileAds.Initialize(_ => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        m_isAdmobInitSuccess = true;
        CheckRequestAdsAdmob();
    }));

    private void CheckRequestAdsAdmob()
    {
        if (!m_isAdmobInitSuccess || !m_isSetupConfig) return;
        if (!m_isAppOpenMAX)
        {
            m_appOpenAd!.UpdateEnable(m_isAppOpenEnable);
            m_appOpenAd.Initialize(m_appOpenID);
        }
        m_bannerCollapsible!.Initialize(m_bannerCollapsibleID, m_targetBannerPos);
        if (!string.IsNullOrEmpty(m_admobBannerID)) m_admobBanner!.Initialize(m_admobBannerID, m_targetBannerPos);
    }

    /// <summary>The SDK outlives the controller: a controller that is gone hears none of its notifications.</summary>
    protected override void OnDestroy()
    {
        Mediation.Initialized -= HandleInitSDKSuccess;
        UnsubscribeInterstitialAds();
        UnsubscribeRewardedAds();
        UnsubscribeBannerAds();
        UnsubscribeMRec();
    }

    /// <summary>The first requests of every mediation format; runs once, at the later of the SDK's start and the settings.</summary>
    private void PreloadAllAds()
    {
        if (m_isPreloaded) return;
        m_isPreloaded = true;
        if (m_isAppOpenMAX)
        {
            m_appOpenAd!.UpdateEnable(m_isAppOpenEnable);
            m_appOpenAd.Initialize(m_appOpenID);
        }
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeMRec();
    }

    /// <summary>After a failed load of a unit: counts it and loads again once the retry wait that count earns has passed.</summary>
    private void RetryLoad(ref int retryCount, Action load)
    {
        retryCount++;
        StartCoroutine(AdWaits.AfterGameSeconds(AdWaits.RetrySeconds(retryCount), load));
    }

    private void InitializeGoogleMobileAdsConsent()
    {
        var parameters = new ConsentRequestParameters { TagForUnderAgeOfConsent = false };
        var completed = m_requestConsentCompleted;
        m_requestConsentCompleted = () =>
        {
            completed?.Invoke();
            InitializeMAX();
        };
        Network.Consent.Update(parameters, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(FormError? error)
    {
        if (error is null && !Network.Consent.CanRequestAds())
        {
            Network.Consent.LoadForm((form, loadError) =>
            {
                if (loadError is null && form is not null)
                {
                    m_consentFormShowing?.Invoke();
                    form.Show(_ => m_requestConsentCompleted?.Invoke());
                }
                else
                {
                    m_requestConsentCompleted?.Invoke();
                }
            });
            return;
        }
        m_requestConsentCompleted?.Invoke();
    }
}
