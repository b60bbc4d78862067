using Engine.Device;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The only entry to ads for the rest of the game. It decides when an ad may be shown (the interstitial capping
/// rules, the rewarded flow, the banner and collapsible-banner gates) and hands the showing to the one mediation
/// controller it creates; it hears back through the ad event hub and passes every ad event on to analytics and
/// attribution. Operations run on the main thread; hub handlers that may arrive elsewhere move their work there.
/// </summary>
public partial class AdsManager : SingletonMono<AdsManager>
{
    public const float TIME_RELOAD_BANNER_COLLAPSIBLE = 5.0f;
    public const string REWARDED = "rewarded";
    public const string INTER_DEFAULT = "default";
    public const float STEP_TIME_WAIT = 0.2f;
    private const string LOG_TAG = "[AdsManager] ";

    /// <summary>The one mediation controller; unset until <see cref="DetectAdsMediation"/> creates it.</summary>
    public static AdsController? CurrentAdsController;

    private bool m_isWaitLoadingBannerCollapsible;
    private bool m_isInit;
    private float m_countTimeInterstitialAds;
    private float m_countTimeRewardedAds;
    private bool m_wasShowAsdFirstTime;
    public int CountGamePlayAds;
    private RemoteConfigDataModel? m_remoteData;
    private bool m_isWaitingAdsRewardedShow;
    private RewardedRequest? m_openRewardedRequest;
    private bool m_isRewardedLoadFailed;
    private string? m_rewardedPlacement = "";
    private string? m_interstitialPlacement = "";

    public bool IsAppOpenAdsLoaded { get; set; }

    public bool IsInitSDKSuccess { get; set; }

    public bool IsConsentCompleted { get; set; }

    public bool IsConsentShowing { get; set; }

    /// <summary>The settings of the rules: the record <see cref="Initialize"/> was given, or the defaults before it has run.</summary>
    private RemoteConfigDataModel RemoteData => m_remoteData ?? new RemoteConfigDataModel();

    /// <summary>The game clock of the interstitial rules: scaled seconds since the start, still while the time scale is 0.</summary>
    private float GameClock => Runtime.Clock.Time;

    private AdsController Controller
    {
        get
        {
            DetectAdsMediation();
            return CurrentAdsController!;
        }
    }

    public void InitConsent(bool manualConsentCheck)
    {
        DetectAdsMediation();
        CurrentAdsController!.InitializeConsent(() => IsConsentCompleted = true, () => IsConsentShowing = true, manualConsentCheck);
    }

    /// <summary>Creates the controller on the facade's own object when there is none in this game.</summary>
    public void DetectAdsMediation()
    {
        if (CurrentAdsController != null && ReferenceEquals(CurrentAdsController.Runtime, Runtime)) return;
        CurrentAdsController = GameObject.AddComponent<MAXAdsController>();
    }

    /// <summary>Takes every configuration record the game adopts: the first sets the controller up, later ones update its banner, app-open and banner-network switches.</summary>
    public void SetupConfig(RemoteConfigDataModel? remoteConfigData)
    {
        var record = remoteConfigData ?? new RemoteConfigDataModel();
        m_remoteData = record;
        if (Initialize(record)) return;
        Controller.UpdateSetting(record.BannerPosition, record.AppOpenEnable, record.UseBannerAdmob);
    }

    public bool Initialize(RemoteConfigDataModel remoteConfigData)
    {
        if (m_isInit) return false;
        m_remoteData = remoteConfigData;
        m_isInit = true;
        DetectAdsMediation();
        CurrentAdsController!.SetupSetting(OVAdsSettings.Instance, remoteConfigData.BannerPosition, remoteConfigData.AppOpenEnable,
            remoteConfigData.InterstitialLoadBackup, remoteConfigData.UseBannerAdmob);
        OVAdsEvent.OnSDKInitializeSuccessEvent += OnSDKInitializeSuccess;
        AddAutoTrackingEvent();
        return true;
    }

    public void AddCallbackInit() => OVAdsEvent.OnSDKInitializeSuccessEvent += OnSDKInitializeSuccess;

    public bool IsAdsAvailable() => !OVGameConfig.Instance.IsSkipAds();

    public bool IsNetworkNotAvailable() => Runtime.App.InternetReachability == Reachability.NotReachable;

    public bool IsInterstitialAdsLoaded() => Controller.IsInterstitialAdsLoaded();

    private void OnSDKInitializeSuccess()
    {
        IsInitSDKSuccess = true;
        OVLog.LogTag(LOG_TAG, "the ads SDK has started");
        this.PostEvent(OVEventID.AdsSDKInitSuccess);
    }

    /// <summary>The controller belongs to one game; a new test game makes its own.</summary>
    internal static void ResetStatics() => CurrentAdsController = null;
}
