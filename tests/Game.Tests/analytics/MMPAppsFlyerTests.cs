/*
 * Checks how the AppsFlyer bridge turns the game's reports into attribution service calls. Each
 * Reports row holds a call on IMMPBridge and the event text it must yield, which AttributionEvents
 * renders from the calls the local service recorded. Ad revenue goes through the static entry of
 * OV_MMPManager instead and is compared as a whole record.
 */
using Game.Tests.Support;
using Platform.Attribution;
using Ruvirev.Ads;
using Ruvirev.Analytics;
using static Game.Tests.analytics.AnalyticsTestKit;

namespace Game.Tests.analytics;

public class MMPAppsFlyerTests
{
    /// <summary>
    /// Parameters are read as name and value pairs, and an odd last item is dropped. A later pair
    /// replaces an earlier one of the same name, which also applies to the fixed fields: a caller's
    /// "af_level" wins over the level argument. Level -1 and an empty placement are passed on as
    /// they are.
    /// </summary>
    public static TheoryData<string, Action<IMMPBridge>, string> Reports => new()
    {
        { "plain", b => b.LogEvent("open"), "open{}" },
        { "pairs", b => b.LogEvent("e", ["a", "1", "b", "2", "odd"]), "e{a=1,b=2}" },
        { "repeated name keeps the later value", b => b.LogEvent("e", ["a", "1", "b", "2", "a", "3"]), "e{a=3,b=2}" },
        { "level start", b => b.LogEventLevelStart(3, ["mode", "zozizu"]), "af_level_start{af_level=3,mode=zozizu}" },
        { "level fail", b => b.LogEventLevelFail(-1, []), "af_level_fail{af_level=-1}" },
        { "level completed", b => b.LogEventLevelCompleted(12, []), "af_level_completed{af_level=12}" },
        { "level pair overrides", b => b.LogEventLevelCompleted(12, ["af_level", "x"]), "af_level_completed{af_level=x}" },
        { "journey", b => b.LogEventUserJourney("shop", 4), "af_user_journey{af_level=4,af_id=shop}" },
        { "interstitial", b => b.LogEventAdsInterstitialShow(2, "home"), "af_ads_interstitial_show{af_level=2,af_placement=home}" },
        { "rewarded", b => b.LogEventAdsRewardedShow(2, ""), "af_ads_rewarded_show{af_level=2,af_placement=}" },
        { "earn", b => b.LogCurrencyEarn("coin", 50, "daily", 1), "af_currency_earn{af_currency=coin,af_level=1,af_value=50,af_placement=daily}" },
        { "spend", b => b.LogCurrencySpend("coin", 20, "ice", 1), "af_currency_spend{af_currency=coin,af_level=1,af_value=20,af_placement=ice}" },
        { "tutorial", b => b.LogEventTutorialComplete("t1"), "af_tutorial_completion{af_success=true,af_tutorial_id=t1}" },
        { "achieved", b => b.LogEventLevelAchieved("5", "900"), "af_level_achieved{af_level=5,af_score=900}" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_report_maps_onto_the_service_event(string name, Action<IMMPBridge> report, string expected)
    {
        // The name only labels the row in the test output.
        _ = name;
        using var test = new GameTestHost();
        // Reading Instance sets the manager up, and Single also proves that it made exactly one
        // bridge.
        var bridge = Assert.Single(OV_MMPManager.Instance.GetComponentsInChildren<MMPAppsFlyer>());

        report(bridge);

        Assert.Equal([expected], AttributionEvents(test.Attribution));
    }

    /// <summary>
    /// The cast 7 is no named row here and gets the same code 3 as Applovin, so an unknown
    /// mediation is still reported.
    /// </summary>
    [Theory]
    [InlineData(OVAdsMediation.Admob, 1)]
    [InlineData(OVAdsMediation.IronSource, 2)]
    [InlineData(OVAdsMediation.Applovin, 3)]
    [InlineData((OVAdsMediation)7, 3)]
    public void Ad_revenue_carries_the_mediation_code(OVAdsMediation mediation, int code)
    {
        using var test = new GameTestHost();
        // The manager has to be up before the static call, so that a bridge is there to take the
        // revenue.
        _ = OV_MMPManager.Instance;

        OV_MMPManager.LogAdRevenue(mediation, "network", 0.5, "EUR");

        var call = Assert.Single(test.Attribution.Calls, c => c.Operation == AttributionOperation.LogAdRevenue);
        Assert.Equal(new AdRevenueRecord("network", code, "EUR", 0.5), call.Revenue);
        // The values must be an empty collection and not null, since Assert.Empty fails on null.
        Assert.Empty(call.Values!);
    }
}
