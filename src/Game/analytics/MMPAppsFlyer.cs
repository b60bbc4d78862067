using System.Globalization;
using Platform.Attribution;
using Ruvirev.Ads;

namespace Ruvirev.Analytics;

/// <summary>
/// The AppsFlyer bridge: maps each report onto the service's event names and values. Within one event a
/// repeated value name keeps the later value. It also receives the install-conversion result.
/// </summary>
public partial class MMPAppsFlyer : MonoBehaviour, IMMPBridge, IConversionDataListener
{
    private const string LOG_TAG = "[MMPAppsFlyer]";
    private const string TUTORIAL_COMPLETION = "af_tutorial_completion";
    private const string LEVEL_ACHIEVED = "af_level_achieved";
    private const string SUCCESS = "af_success";
    private const string SCORE = "af_score";

    /// <summary>Sets the service up with the developer key. The app id is not passed on, as the service takes it from the build.</summary>
    public void Initialize(string appID, string devKey = "")
    {
        if (Service is not { } service) return;
        service.Initialize(devKey, "");
        service.SetDebugMode(false);
        service.RegisterConversionListener(this);
        service.Start();
    }

    public void LogEvent(string eventName) => Service?.LogEvent(eventName, null);

    public void LogEvent(string eventName, string[] parametersString) => Send(eventName, Pairs(new Values(), parametersString));

    public void LogEventLevelStart(int levelName, string[] parametersString) => SendLevel(OV_MMPEvent.AppsFlyerEvent.LEVEL_START, levelName, parametersString);

    public void LogEventLevelFail(int levelName, string[] parametersString) => SendLevel(OV_MMPEvent.AppsFlyerEvent.LEVEL_FAIL, levelName, parametersString);

    public void LogEventLevelCompleted(int levelName, string[] parametersString) => SendLevel(OV_MMPEvent.AppsFlyerEvent.LEVEL_COMPLETED, levelName, parametersString);

    public void LogEventUserJourney(string eventName, int level) => Send(OV_MMPEvent.AppsFlyerEvent.USER_JOURNEY, new Values
    {
        [OV_MMPEvent.AppsFlyerEvent.LEVEL] = DecimalText(level),
        [OV_MMPEvent.AppsFlyerEvent.ID] = eventName,
    });

    public void LogEventAdsInterstitialShow(int level, string placement = "") => SendAdShow(OV_MMPEvent.AppsFlyerEvent.ADS_INTERS_SHOW, level, placement);

    public void LogEventAdsRewardedShow(int level, string placement = "") => SendAdShow(OV_MMPEvent.AppsFlyerEvent.ADS_REWARDED_SHOW, level, placement);

    public void LogCurrencyEarn(string currency, int value, string source, int level) => SendCurrency(OV_MMPEvent.AppsFlyerEvent.CURRENCY_EARN, currency, value, source, level);

    public void LogCurrencySpend(string currency, int value, string source, int level) => SendCurrency(OV_MMPEvent.AppsFlyerEvent.CURRENCY_SPEND, currency, value, source, level);

    public void LogEventTutorialComplete(string tutorialID) => Send(TUTORIAL_COMPLETION, new Values
    {
        [SUCCESS] = "true",
        [OV_MMPEvent.AppsFlyerEvent.TUTORIAL_ID] = tutorialID,
    });

    public void LogEventLevelAchieved(string level, string score) => Send(LEVEL_ACHIEVED, new Values
    {
        [OV_MMPEvent.AppsFlyerEvent.LEVEL] = level,
        [SCORE] = score,
    });

    public void LogAdRevenue(OVAdsMediation adsMediation, string monetizationNetwork, double eventRevenue, string revenueCurrency) =>
        Service?.LogAdRevenue(new AdRevenueRecord(monetizationNetwork, CurrentMediationNetwork(adsMediation), revenueCurrency, eventRevenue), new Values());

    /// <summary>The service's code of a mediation network: AdMob 1, IronSource 2, anything else AppLovin's 3.</summary>
    public static int CurrentMediationNetwork(OVAdsMediation mediation) => mediation switch
    {
        OVAdsMediation.Admob => 1,
        OVAdsMediation.IronSource => 2,
        _ => 3,
    };

    private IAttributionService? Service
    {
        get
        {
            if (Runtime.Services.TryGet<IAttributionService>(out var service)) return service;
            OVLog.LogErrorTag(LOG_TAG, "no attribution service; the report goes nowhere");
            return null;
        }
    }

    private void SendLevel(string eventName, int levelName, string[] parametersString) =>
        Send(eventName, Pairs(new Values { [OV_MMPEvent.AppsFlyerEvent.LEVEL] = DecimalText(levelName) }, parametersString));

    private void SendAdShow(string eventName, int level, string placement) => Send(eventName, new Values
    {
        [OV_MMPEvent.AppsFlyerEvent.LEVEL] = DecimalText(level),
        [OV_MMPEvent.AppsFlyerEvent.PLACEMENT] = placement,
    });

    private void SendCurrency(string eventName, string currency, int value, string source, int level) => Send(eventName, new Values
    {
        [OV_MMPEvent.AppsFlyerEvent.CURRENCY] = currency,
        [OV_MMPEvent.AppsFlyerEvent.LEVEL] = DecimalText(level),
        [OV_MMPEvent.AppsFlyerEvent.VALUE] = DecimalText(value),
        [OV_MMPEvent.AppsFlyerEvent.PLACEMENT] = source,
    });

    private void Send(string eventName, Values values) => Service?.LogEvent(eventName, values);

    /// <summary>Adds each complete pair; an odd last item is ignored and a repeated name keeps the later value.</summary>
    private static Values Pairs(Values values, string[]? items)
    {
        if (items is null) return values;
        for (var i = 0; i + 1 < items.Length; i += 2) values[items[i]] = items[i + 1];
        return values;
    }

    private static string DecimalText(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A value map that keeps insertion order; setting a name again replaces its value in place.</summary>
    private sealed class Values() : Dictionary<string, string>(StringComparer.Ordinal);
}
