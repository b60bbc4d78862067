/*
 * Connects the ad event hub to TrackingManager and OV_MMPManager. Initialize calls
 * AddAutoTrackingEvent behind its m_isInit guard, and the four Add...TrackingEvent methods then
 * subscribe lambdas to the hub's format groups. From there the ad units drive everything: they
 * raise a hub event, and the lambda reads the placement fields and player level as they stand when
 * it runs, then logs directly or through Accumulated. A payment makes two passes, first the
 * format's paid event and then the global one handled by OnAdPaid.
 */
using System.Globalization;
using Ruvirev.Ads;
using Ruvirev.Analytics;
using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>
/// Ad events to analytics and attribution, one handler per event of each format, added once. The handlers of
/// closes and banner clicks queue their whole work on the main thread; the others act where the event arrives.
/// Some keep the facade's own state: the interstitial close stamps the capping timer, a rewarded load failure
/// during a wait is remembered, a rewarded close ends the loading screen, app-open loads keep the loaded flag.
/// </summary>
public partial class AdsManager
{
    /// <summary>
    /// Must run once per facade: the lambdas are not stored, so they cannot be unsubscribed, and a
    /// second call would log each event twice.
    /// </summary>
    public void AddAutoTrackingEvent()
    {
        AddInterstitialTrackingEvent();
        AddRewardedTrackingEvent();
        AddBannerTrackingEvent();
        AddAppOpenTrackingEvent();
        OVAdsEvent.OnAdPaidEvent += OnAdPaid;
    }

    /// <summary>
    /// Subscribes just the revenue handler, which AddAutoTrackingEvent also adds. An event runs a
    /// handler once per subscription, so calling both reports each impression twice.
    /// </summary>
    public void AddTrackingAdsRevenue() => OVAdsEvent.OnAdPaidEvent += OnAdPaid;

    /// <summary>Every paid impression: the ad-impression event, then ad revenue to attribution.</summary>
    public void OnAdPaid(OVAdImpressionData impression)
    {
        // Missing names and currency become empty strings, while the revenue goes out unconverted,
        // so it only has meaning together with the currency beside it.
        TrackingManager.Instance.LogAdImpression(impression.Mediation.ToString(), impression.NetworkName ?? "", impression.UnitName ?? "",
            impression.Format ?? "", impression.Revenue, impression.Currency ?? "");
        OV_MMPManager.LogAdRevenue(impression.Mediation, impression.NetworkName ?? "", impression.Revenue, impression.Currency ?? "");
    }

    private static TrackingManager Tracking => TrackingManager.Instance;

    /// <summary>
    /// The invariant culture keeps the logged text the same whatever the device's language
    /// settings.
    /// </summary>
    private static string LevelText => ProfileManager.Instance.Level.ToString(CultureInfo.InvariantCulture);

    private void AddInterstitialTrackingEvent()
    {
        OVAdsEvent.Interstitial.OnAdRequestEvent += () => Accumulated(TrackingEventName.ADS_INTERSTITIAL_REQUEST);
        OVAdsEvent.Interstitial.OnAdRequestFailedEvent += error => Accumulated(TrackingEventName.ADS_INTERSTITIAL_REQUEST_FAILED, TrackingEventParameterName.REASON, error.Message ?? "");
        OVAdsEvent.Interstitial.OnAdRequestSuccessEvent += _ => Accumulated(TrackingEventName.ADS_INTERSTITIAL_REQUEST_SUCCESS);
        OVAdsEvent.Interstitial.OnAdShowEvent += _ =>
        {
            // The array alternates name and value, so a new parameter must be added as a pair.
            Tracking.LogEvent(TrackingEventName.ADS_INTERSTITIAL_SHOW, [TrackingEventParameterName.LEVEL, LevelText, TrackingEventParameterName.PLACEMENT, m_interstitialPlacement ?? ""]);
            OV_MMPManager.Instance.LogEventAdsInterstitialShow(ProfileManager.Instance.Level, m_interstitialPlacement ?? "");
        };
        OVAdsEvent.Interstitial.OnAdShowFailedEvent += error => Accumulated(TrackingEventName.ADS_INTERSTITIAL_SHOW_FAILED, TrackingEventParameterName.REASON, error.Message ?? "");
        OVAdsEvent.Interstitial.OnAdClickedEvent += _ => Accumulated(TrackingEventName.ADS_INTERSTITIAL_CLICK);
        // The clock and the placement are read when the queued work runs, not when the ad closes.
        // A placement changed in between is the one logged, and the capping stamp is the game
        // clock at that later moment.
        OVAdsEvent.Interstitial.OnAdClosedEvent += _ => OnMainThread(() =>
        {
            m_countTimeInterstitialAds = GameClock;
            Accumulated(TrackingEventName.ADS_INTERSTITIAL_CLOSED, TrackingEventParameterName.PLACEMENT, m_interstitialPlacement ?? "");
        });
        OVAdsEvent.Interstitial.OnAdPaidEvent += impression => Tracking.LogEvent(TrackingEventName.ADS_INTERSTITIAL_PAID, TrackingEventParameterName.REVENUE, impression.Revenue);
    }

    private void AddRewardedTrackingEvent()
    {
        OVAdsEvent.Rewarded.OnAdRequestEvent += () => Tracking.LogEvent(TrackingEventName.ADS_REWARDED_REQUEST);
        OVAdsEvent.Rewarded.OnAdRequestFailedEvent += error =>
        {
            Tracking.LogEvent(TrackingEventName.ADS_REWARDED_REQUEST_FAILED, TrackingEventParameterName.REASON, error.Message ?? "");
            // A load can also fail in the background while no player is waiting; the flag is left
            // alone then, so such a failure does not count against a later wait.
            if (m_isWaitingAdsRewardedShow) m_isRewardedLoadFailed = true;
        };
        OVAdsEvent.Rewarded.OnAdRequestSuccessEvent += _ => Tracking.LogEvent(TrackingEventName.ADS_REWARDED_REQUEST_SUCCESS);
        OVAdsEvent.Rewarded.OnAdShowEvent += _ =>
        {
            Tracking.LogEvent(TrackingEventName.ADS_REWARDED_SHOW, [TrackingEventParameterName.PLACEMENT, m_rewardedPlacement ?? "", TrackingEventParameterName.LEVEL, LevelText]);
            OV_MMPManager.Instance.LogEventAdsRewarded(ProfileManager.Instance.Level, m_rewardedPlacement ?? "");
        };
        OVAdsEvent.Rewarded.OnAdShowFailedEvent += error =>
            Tracking.LogEvent(TrackingEventName.ADS_REWARDED_SHOW_FAILED, [TrackingEventParameterName.PLACEMENT, m_rewardedPlacement ?? "", TrackingEventParameterName.REASON, error.Message ?? ""]);
        OVAdsEvent.Rewarded.OnAdClosedEvent += _ => OnMainThread(() =>
        {
            LoadingScreenManager.Instance.Close();
            Tracking.LogEvent(TrackingEventName.ADS_REWARDED_CLOSED, TrackingEventParameterName.PLACEMENT, m_rewardedPlacement ?? "");
        });
        OVAdsEvent.Rewarded.OnAdPaidEvent += impression => Tracking.LogEvent(TrackingEventName.ADS_REWARDED_PAID, TrackingEventParameterName.REVENUE, impression.Revenue);
    }

    private static void AddBannerTrackingEvent()
    {
        OVAdsEvent.Banner.OnAdClickedEvent += _ => OnMainThread(() => Tracking.LogEvent(TrackingEventName.ADS_BANNER_CLICK));
        // Payments of the collapsible banner arrive here too, because AdmobBannerUnit raises this
        // group's paid event for both banner units. Its clicks go to its own group and are not
        // logged here.
        OVAdsEvent.Banner.OnAdPaidEvent += impression => Tracking.LogEvent(TrackingEventName.ADS_BANNER_PAID, TrackingEventParameterName.REVENUE, impression.Revenue);
    }

    private void AddAppOpenTrackingEvent()
    {
        OVAdsEvent.AppOpen.OnAdRequestEvent += () =>
        {
            // The units raise the request event before they start a load, so the flag is false
            // while one is under way. Showing or closing does not clear it; the reload that
            // follows a close does.
            IsAppOpenAdsLoaded = false;
            Accumulated(TrackingEventName.ADS_APPOPEN_REQUEST);
        };
        OVAdsEvent.AppOpen.OnAdRequestFailedEvent += error =>
        {
            IsAppOpenAdsLoaded = false;
            Accumulated(TrackingEventName.ADS_APPOPEN_REQUEST_FAILED, TrackingEventParameterName.REASON, error.ToString());
        };
        OVAdsEvent.AppOpen.OnAdRequestSuccessEvent += _ =>
        {
            IsAppOpenAdsLoaded = true;
            Accumulated(TrackingEventName.ADS_APPOPEN_REQUEST_SUCCESS);
        };
        OVAdsEvent.AppOpen.OnAdShowEvent += _ => Accumulated(TrackingEventName.ADS_APPOPEN_SHOW);
        OVAdsEvent.AppOpen.OnAdShowFailedEvent += error => Accumulated(TrackingEventName.ADS_APPOPEN_SHOW_FAILED, TrackingEventParameterName.REASON, error.ToString());
        OVAdsEvent.AppOpen.OnAdClosedEvent += _ => OnMainThread(() => Accumulated(TrackingEventName.ADS_APPOPEN_CLOSED));
        OVAdsEvent.AppOpen.OnAdPaidEvent += impression => Tracking.LogEvent(TrackingEventName.ADS_APPOPEN_PAID, TrackingEventParameterName.REVENUE, impression.Revenue);
    }

    /// <summary>
    /// Parameters alternate name and value; with none given, an empty array is passed on.
    /// </summary>
    private static void Accumulated(string eventName, params string[] parameters) => Tracking.LogEventAccumulated(eventName, parameters);

    /// <summary>
    /// Returns before the work has run, so the work sees the fields as they are later.
    /// </summary>
    private static void OnMainThread(Action work) => MainThreadDispatcher.Instance.Enqueue(work);
}
