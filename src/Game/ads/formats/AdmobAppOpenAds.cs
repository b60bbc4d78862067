using Platform.Ads.MobileAds;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The app-open ad of the mobile ads SDK: loaded at initialisation and again after each show, shown each time the
/// game comes back to the foreground. An ad held for 4 hours or more is never shown: it is destroyed and a fresh
/// one is loaded.
/// </summary>
public class AdmobAppOpenAds : OVAdFormat
{
    public const double MAX_AD_AGE_HOURS = 4.0;

    private AppOpenAd? m_appOpenAds;
    private DateTime m_loadTimeAppOpen;
    private bool m_isAppOpenLoading;
    private bool m_isListeningAppState;
    private AppOpenAd? m_subscribedAd;

    public override void Initialize(string id)
    {
        m_adID = id ?? "";
        BuildMobileAdsRecords(m_adID, OVAdsConfig.AD_FORMAT_APPOPEN, OVAdsConfig.AD_FORMAT_APPOPEN);
        InitializeAppOpenAds();
        if (m_isListeningAppState) return;
        m_isListeningAppState = true;
        MobileAds.AppStateChanged += OnAppStateChanged;
    }

    public override bool IsAvailable() => m_appOpenAds != null && m_isEnable && !IsStale();

    public override void Show()
    {
        if (m_appOpenAds != null && IsStale())
        {
            OVLog.LogTag("[AdmobAppOpenAds]", "the app-open ad is 4 hours old; loading a fresh one");
            DestroyAppOpen();
            InitializeAppOpenAds();
            return;
        }
        if (!IsAvailable() || OVAdsEvent.Instance.IsShowingAds) return;
        var ad = m_appOpenAds!;
        if (!ReferenceEquals(m_subscribedAd, ad))
        {
            m_subscribedAd = ad;
            ad.OnAdFullScreenContentClosed += AppOpenOnAdClosed;
            ad.OnAdFullScreenContentFailed += AppOpenOnAdFailedToShow;
            ad.OnAdFullScreenContentOpened += AppOpenOnAdOpening;
            ad.OnAdClicked += AppOpenClicked;
            ad.OnAdPaid += AppOpenOnPaidEvent;
        }
        ad.Show();
    }

    public void DestroyAppOpen()
    {
        m_appOpenAds?.Destroy();
        m_appOpenAds = null;
    }

    public OVAdError GoogleErrorToAdError(AdError error) => new(m_adID, error.GetMessage());

    /// <summary>
    /// The SDK and an ad still on screen outlive the unit: a unit that is gone hears neither the application's state
    /// nor that ad's notifications.
    /// </summary>
    protected override void OnDestroy()
    {
        MobileAds.AppStateChanged -= OnAppStateChanged;
        if (m_subscribedAd is not { } ad) return;
        ad.OnAdFullScreenContentClosed -= AppOpenOnAdClosed;
        ad.OnAdFullScreenContentFailed -= AppOpenOnAdFailedToShow;
        ad.OnAdFullScreenContentOpened -= AppOpenOnAdOpening;
        ad.OnAdClicked -= AppOpenClicked;
        ad.OnAdPaid -= AppOpenOnPaidEvent;
    }

    private bool IsStale() => (Runtime.Clock.UtcNow - m_loadTimeAppOpen).TotalHours >= MAX_AD_AGE_HOURS;

    private void InitializeAppOpenAds()
    {
        if (string.IsNullOrEmpty(m_adID) || m_isAppOpenLoading) return;
        OVAdsEvent.AppOpen.OnAdRequest();
        // Marked before the call: an SDK that answers inside it finds the load already under way.
        m_isAppOpenLoading = true;
        MobileAds.LoadAppOpenAd(m_adID, new AdRequest(), HandleAppOpenAdsLoad);
    }

    private void HandleAppOpenAdsLoad(AppOpenAd? ad, AdError? error)
    {
        m_isAppOpenLoading = false;
        if (!IsAlive) return;
        if (error is not null || ad is null)
        {
            OVAdsEvent.AppOpen.OnAdRequestFailed(GoogleErrorToAdError(error ?? new AdError(Platform.Ads.AdFailureCode.Unspecified, "no ad")));
            RetryLoad(InitializeAppOpenAds);
            return;
        }
        m_countRetry = 0;
        m_appOpenAds = ad;
        m_loadTimeAppOpen = Runtime.Clock.UtcNow;
        OVAdsEvent.AppOpen.OnAdRequestSuccess(m_adInfo);
    }

    private void OnAppStateChanged(AppState state) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        if (!IsAlive || !m_isEnable || state != AppState.Foreground) return;
        StartCoroutine(ShowAtEndOfFrame());
    });

    private IEnumerator ShowAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        Show();
    }

    private void AppOpenOnAdOpening()
    {
        OVAdsEvent.Instance.IsShowingAds = true;
        OVAdsEvent.AppOpen.OnAdShow(m_adInfo);
    }

    private void AppOpenClicked() => OVAdsEvent.AppOpen.OnAdClicked(m_adInfo);

    private void AppOpenOnAdClosed()
    {
        OVAdsEvent.AppOpen.OnAdClosed(m_adInfo);
        OVAdsEvent.Instance.IsShowingAds = false;
        DestroyAppOpen();
        InitializeAppOpenAds();
    }

    private void AppOpenOnAdFailedToShow(AdError error)
    {
        OVAdsEvent.AppOpen.OnAdShowFailed(GoogleErrorToAdError(error));
        DestroyAppOpen();
        InitializeAppOpenAds();
    }

    private void AppOpenOnPaidEvent(AdValue value) => HandleMobileAdsPaid(value, OVAdsEvent.AppOpen.OnAdPaid);
}
