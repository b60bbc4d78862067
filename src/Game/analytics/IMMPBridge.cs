/*
 * Puts attribution services behind one contract, so that OV_MMPManager can loop over its bridges
 * without knowing their type; Initialize runs before a bridge joins that list.
 */
using Ruvirev.Ads;

namespace Ruvirev.Analytics;

/// <summary>One attribution service as the facade drives it.</summary>
public interface IMMPBridge
{
    void Initialize(string appID, string devKey = "");

    void LogEvent(string eventName);

    void LogEvent(string eventName, string[] parametersString);

    void LogAdRevenue(OVAdsMediation adsMediation, string monetizationNetwork, double eventRevenue, string revenueCurrency);

    void LogEventLevelStart(int levelName, string[] parametersString);

    void LogEventLevelFail(int levelName, string[] parametersString);

    void LogEventLevelCompleted(int levelName, string[] parametersString);

    void LogEventUserJourney(string eventName, int level);

    void LogEventAdsInterstitialShow(int level, string placement);

    void LogEventAdsRewardedShow(int level, string placement);

    /// <summary>
    /// MMPAppsFlyer sends the source under its PLACEMENT key, the one its ad-show reports use too.
    /// </summary>
    void LogCurrencyEarn(string currency, int value, string source, int level);

    void LogCurrencySpend(string currency, int value, string source, int level);

    void LogEventTutorialComplete(string tutorialID);

    /// <summary>
    /// Both values are text and MMPAppsFlyer passes them on unchanged, so number formatting is the
    /// caller's job.
    /// </summary>
    void LogEventLevelAchieved(string level, string score);
}
