namespace Ruvirev.Ads;

/// <summary>
/// The mediation controller's base: the state every controller shares and its operations, with the bodies a
/// controller inherits when it does not override them (nothing loaded, nothing shown, heights 0). The ads facade
/// holds one controller and drives it only through these operations.
/// </summary>
public partial class AdsController : MonoBehaviour
{
    protected const string DEBUG_TAG = "[OVAds] ";
    protected const string SKIP = "skip";
    protected const float TIME_RELOAD_ADS = 10.0f;

    protected bool m_isWaitingConsentCheck;
    protected string m_appId = "";
    protected string m_interstitialAdsID = "";
    protected string m_rewardVideoID = "";
    protected string m_bannerID = "";
    protected string m_MRECsID = "";
    protected string m_nativeID = "";
    protected bool m_isAppOpenEnable;
    protected string m_appOpenID = "";
    protected string m_bannerCollapsibleID = "";
    protected string m_admobBannerID = "";
    protected int m_targetBannerPos;
    protected int m_bannerType;
    protected int m_bannerHeight;
    protected int m_MRECHeight;
    protected bool m_isUseBannerAdmob;

    /// <summary>The mediation SDK's start, shared by every controller: none = not started (or failed), false = asked, true = done.</summary>
    protected static bool? m_isInit;

    protected bool m_isSetupConfig;
    protected bool m_isInitCompleted;
    protected bool m_hasUserConsent;
    protected bool m_allowLoadInterstitialBackup;
    protected bool m_isInterstitialLoaded;
    protected bool m_isRewardedLoaded;
    protected bool m_isBannerLoaded;
    protected bool m_isAppOpenLoaded;
    protected bool m_isMRECLoaded;
    protected OVAdFormat? m_appOpenAd;
    protected OVAdFormat? m_bannerCollapsible;
    protected OVAdFormat? m_admobBanner;

    /// <summary>The SDK's start outlives the controller, but not the game: a new test game starts without one.</summary>
    internal static void ResetStatics() => m_isInit = null;
}
