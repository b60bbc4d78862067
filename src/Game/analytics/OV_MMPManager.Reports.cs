/*
 * Passes game reports to the attribution bridges, with the static m_initCompleted deciding what
 * happens to each one. Ad revenue and plain events made while it is false are stored as closures
 * in the static queue, which LogQueuedEvents replays after set-up. The level, ad-show, journey and
 * currency reports go through FanOut, which has no queue. InitConversionData runs the other way: a
 * bridge callback delivers the install result, which goes on to TrackingManager.
 */
using System.Globalization;
using Ruvirev.Ads;

namespace Ruvirev.Analytics;

/// <summary>The reports, passed on to every bridge in order; before set-up some are queued and the rest dropped.</summary>
public partial class OV_MMPManager
{
    /// <summary>Ad revenue; queued until set-up. Needs no facade instance.</summary>
    public static void LogAdRevenue(OVAdsMediation adsMediation, string monetizationNetwork, double eventRevenue, string revenueCurrency)
    {
        if (!m_initCompleted)
        {
            // The closure calls this same method again; by the time the queue is replayed the flag
            // is true, so the call reaches the bridges instead of being queued a second time.
            WaitLogEvent(() => LogAdRevenue(adsMediation, monetizationNetwork, eventRevenue, revenueCurrency));
            return;
        }
        foreach (var bridge in m_mmpBridge) bridge.LogAdRevenue(adsMediation, monetizationNetwork, eventRevenue, revenueCurrency);
    }

    public void LogEvent(string eventName)
    {
        // Checked ahead of the queue, so a nameless event never takes a place in it.
        if (string.IsNullOrEmpty(eventName)) return;
        if (!m_initCompleted)
        {
            WaitLogEvent(() => LogEvent(eventName));
            return;
        }
        foreach (var bridge in m_mmpBridge) bridge.LogEvent(eventName);
    }

    public void LogEvent(string eventName, string[] parametersString)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        if (!m_initCompleted)
        {
            // The closure keeps a reference to the array, so a caller that changes its items
            // before the replay changes what is sent.
            WaitLogEvent(() => LogEvent(eventName, parametersString));
            return;
        }
        foreach (var bridge in m_mmpBridge) bridge.LogEvent(eventName, parametersString);
    }

    /// <summary>
    /// Level 7 becomes the pair "level_name", "7". Going through LogEvent means this report is
    /// queued before set-up, unlike LogEventLevelStart.
    /// </summary>
    public void LogEventWithLevel(string eventName, int level) =>
        LogEvent(eventName, [LEVEL_NAME, level.ToString(CultureInfo.InvariantCulture)]);

    public void LogEventLevelStart(int level, string[] parametersString) => FanOut(bridge => bridge.LogEventLevelStart(level, parametersString));

    public void LogEventLevelFail(int level, string[] parametersString) => FanOut(bridge => bridge.LogEventLevelFail(level, parametersString));

    public void LogEventLevelCompleted(int level, string[] parametersString) => FanOut(bridge => bridge.LogEventLevelCompleted(level, parametersString));

    public void LogEventAdsInterstitialShow(int level, string source = "") => FanOut(bridge => bridge.LogEventAdsInterstitialShow(level, source));

    public void LogEventAdsRewarded(int level, string source) => FanOut(bridge => bridge.LogEventAdsRewardedShow(level, source));

    public void LogEventUserJourney(string eventName, int level) => FanOut(bridge => bridge.LogEventUserJourney(eventName, level));

    public void LogCurrencyEarn(string currency, int value, string source, int level) => FanOut(bridge => bridge.LogCurrencyEarn(currency, value, source, level));

    public void LogCurrencySpend(string currency, int value, string source, int level) => FanOut(bridge => bridge.LogCurrencySpend(currency, value, source, level));

    /// <summary>The install-attribution result: kept, and with the switch on, turned into user properties and an event.</summary>
    public void InitConversionData(string mediaSource, string campaign)
    {
        // Stored before the switch is checked, so UAMediaSource and UACampaign can be read even
        // when nothing is reported.
        m_UAMediaSource = mediaSource;
        m_UACampaign = campaign;
        if (!m_getConversionData) return;
        string[] pairs = [TrackingManager.USER_MEDIA_SOURCE, mediaSource, TrackingManager.USER_CAMPAIGN, campaign];
        TrackingManager.Instance.SetUserProperty(pairs);
        TrackingManager.Instance.LogEvent(TrackingEventName.MMP_ATTRIBUTION, pairs);
    }

    /// <summary>Has no effect: results arrive through the bridge's conversion callbacks.</summary>
    public void UpdateConversionData()
    {
    }

    /// <summary>Reports without a queue: dropped before set-up.</summary>
    private static void FanOut(Action<IMMPBridge> report)
    {
        // OnSetupSDK adds the bridge before it sets this flag, so a report that gets past here
        // finds a bridge in the list.
        if (!m_initCompleted) return;
        foreach (var bridge in m_mmpBridge) report(bridge);
    }
}
