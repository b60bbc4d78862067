/*
 * Builds the parameter arrays for ad and virtual-currency events and hands them to the LogEvent
 * overloads, which send them or queue them until the service is ready. The two currency methods
 * share CurrencyParameters, then also report to OV_MMPManager. That second call is made at once
 * and does not pass through the queue.
 */
using Platform.Analytics;
using Ruvirev.Analytics;

namespace Ruvirev;

/// <summary>Ad impressions, rewarded views and the virtual-currency events.</summary>
public partial class TrackingManager
{
    /// <summary>
    /// Reports a paid impression as "ov_ad_impression", and again as "ad_impression" unless the platform is
    /// exactly "Admob" (whose impressions the service already counts).
    /// </summary>
    public void LogAdImpression(string adPlatform, string adSource, string adUnitName, string adFormat, double revenue, string revenueCurrency)
    {
        Parameter[] parameters =
        [
            new(TrackingEventParameterName.AD_PLATFORM, adPlatform),
            new(TrackingEventParameterName.AD_SOURCE, adSource),
            new(TrackingEventParameterName.AD_UNIT_NAME, adUnitName),
            new(TrackingEventParameterName.AD_FORMAT, adFormat),
            new(TrackingEventParameterName.VALUE, revenue),
            new(TrackingEventParameterName.CURRENCY, revenueCurrency),
        ];
        // LogEvent copies the array before it sends or queues it, so the same one can be reported
        // twice.
        LogEvent(TrackingEventName.OV_AD_IMPRESSION, parameters);
        // The comparison is case-sensitive: "Admob" gives one event, while "admob" or null gives
        // two.
        if (adPlatform != AD_PLATFORM_ADMOB) LogEvent(TrackingEventName.AD_IMPRESSION, parameters);
    }

    /// <summary>
    /// The placement becomes part of the event name, not a parameter.
    /// </summary>
    public void LogAdsRewarded(string placement) => LogEvent(TrackingEventName.VIEW_ADS_TO + placement);

    public void LogVirtualCurrencyEarn(string currencyName, long value, string source, int level)
    {
        LogEvent(TrackingEventName.EARN_VIRTUAL_CURRENCY, CurrencyParameters(currencyName, value, TrackingEventParameterName.SOURCE, source, level));
        // The event above carries the full long; this report takes an int, so the two numbers
        // agree while value fits an int.
        OV_MMPManager.Instance.LogCurrencyEarn(currencyName, unchecked((int)value), source, level);
    }

    public void LogVirtualCurrencySpend(string currencyName, long value, string itemName, int level)
    {
        LogEvent(TrackingEventName.SPEND_VIRTUAL_CURRENCY, CurrencyParameters(currencyName, value, TrackingEventParameterName.ITEM_NAME, itemName, level));
        OV_MMPManager.Instance.LogCurrencySpend(currencyName, unchecked((int)value), itemName, level);
    }

    /// <summary>
    /// detailName is the key of the third entry: SOURCE for earning, ITEM_NAME for spending.
    /// </summary>
    private static Parameter[] CurrencyParameters(string currencyName, long value, string detailName, string detail, int level) =>
    [
        new(TrackingEventParameterName.VIRTUAL_CURRENCY_NAME, currencyName),
        new(TrackingEventParameterName.VALUE, value),
        new(detailName, detail),
        new(TrackingEventParameterName.LEVEL, (long)level),
    ];
}
