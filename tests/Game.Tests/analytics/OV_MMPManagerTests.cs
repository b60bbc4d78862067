/*
 * Checks the facade that stands between the game and the attribution bridges. It is tried in two
 * modes: set up at once when Instance is first read, or built by CreateWaitingFacade to hold back
 * until the ads SDK event is posted. In the waiting mode some reports are queued and others are
 * lost, and the first test follows both kinds through the release. The remaining tests trace a
 * conversion result from the bridge into the facade's fields, and from there into analytics, which
 * MakeReady starts beforehand.
 */
using Engine;
using Game.Tests.Support;
using Platform.Attribution;
using Ruvirev;
using Ruvirev.Ads;
using Ruvirev.Analytics;
using static Game.Tests.analytics.AnalyticsTestKit;

namespace Game.Tests.analytics;

public class OV_MMPManagerTests
{
    [Fact]
    public void Waiting_for_the_ads_sdk_revenue_and_events_queue_while_other_reports_drop()
    {
        using var test = new GameTestHost();
        var facade = CreateWaitingFacade(test);

        // Of these six reports only the revenue and the event named "early" survive the wait. The
        // event without a name, the level start, the currency and the interstitial are dropped for
        // good.
        OV_MMPManager.LogAdRevenue(OVAdsMediation.Applovin, "unity", 0.02, "USD");
        facade.LogEvent("early", ["k", "v"]);
        facade.LogEvent("");
        facade.LogEventLevelStart(1, []);
        facade.LogCurrencyEarn("coin", 5, "shop", 1);
        facade.LogEventAdsInterstitialShow(1, "home");
        test.StepSeconds(1);
        Assert.False(OV_MMPManager.IsInitCompleted);
        Assert.Empty(test.Attribution.Calls);

        EventDispatcher.Instance.PostEvent(OVEventID.AdsSDKInitSuccess);
        // The second post must not build another bridge or start the service again; both are
        // counted below.
        EventDispatcher.Instance.PostEvent(OVEventID.AdsSDKInitSuccess);
        // Once the bridge exists, a direct report goes out immediately and so overtakes "early",
        // which is still queued. Code that needs strict order can't rely on the queue.
        facade.LogEventLevelStart(2, []);
        Assert.Equal(["af_level_start{af_level=2}"], AttributionEvents(test.Attribution));
        // The queue is released with a delay: the revenue is still held after 0.4 s and has gone
        // out by 0.6 s.
        test.StepSeconds(0.4);
        Assert.DoesNotContain(test.Attribution.Calls, c => c.Operation == AttributionOperation.LogAdRevenue);
        test.StepSeconds(0.2);

        Assert.Single(OV_MMPManager.Bridges);
        Assert.Single(test.Attribution.Calls, c => c.Operation == AttributionOperation.Start);
        Assert.Equal(["af_level_start{af_level=2}", "early{k=v}"], AttributionEvents(test.Attribution));
        var revenue = Assert.Single(test.Attribution.Calls, c => c.Operation == AttributionOperation.LogAdRevenue);
        Assert.Equal(new AdRevenueRecord("unity", 3, "USD", 0.02), revenue.Revenue);
        Assert.Equal("OV_AppsFlyer", facade.GameObject.Transform.Children.Single().GameObject.Name);
    }

    [Fact]
    public void Set_up_at_once_sends_straight_to_the_bridge_with_the_configured_key()
    {
        using var test = new GameTestHost();
        var facade = OV_MMPManager.Instance;

        facade.LogEvent("");
        // The level travels as level_name here, not as the af_level used by the dedicated level
        // reports.
        facade.LogEventWithLevel("level_up", 9);
        facade.LogEventAdsRewarded(3, "coins");

        Assert.Equal(["level_up{level_name=9}", "af_ads_rewarded_show{af_level=3,af_placement=coins}"], AttributionEvents(test.Attribution));
        // The conversion listener has to be registered before Start, and the events reported above
        // come only after these four calls.
        Assert.Equal(
            [AttributionOperation.Initialize, AttributionOperation.SetDebugMode, AttributionOperation.RegisterConversionListener, AttributionOperation.Start],
            test.Attribution.Calls.Take(4).Select(c => c.Operation));
        Assert.Equal("", test.Attribution.Calls[0].Name);
        Assert.False(test.Attribution.DebugMode);
    }

    /// <summary>
    /// A missing or null field becomes empty text, and a number is taken as its text, so 5 turns
    /// into "5". Other fields such as af_status are not passed on.
    /// </summary>
    [Theory]
    [InlineData("{\"media_source\": \"x\", \"campaign\": \"y\"}", "x", "y")]
    [InlineData("{\"campaign\": 5, \"af_status\": \"Non-organic\"}", "", "5")]
    [InlineData("{\"media_source\": null}", "", "")]
    [InlineData("{}", "", "")]
    public void A_conversion_result_becomes_user_properties_and_an_event(string json, string mediaSource, string campaign)
    {
        using var test = new GameTestHost();
        var service = Install(test);
        MakeReady(test);
        // The answer is put in place before Instance is read, because that read starts the service
        // which delivers it after its delay.
        test.Attribution.ConversionData = json;
        var facade = OV_MMPManager.Instance;

        test.StepSeconds(LocalAttributionService.DefaultConversionDelaySeconds + 0.1);

        Assert.Equal((mediaSource, campaign), (facade.UAMediaSource, facade.UACampaign));
        Assert.Equal([$"media_source={mediaSource}", $"campaign={campaign}"], UserProperties(service));
        Assert.Equal([$"mmp_attribution(media_source={mediaSource},campaign={campaign})"], Events(service));
    }

    /// <summary>
    /// An empty text, an array, a bare string and a cut-off object must neither throw nor touch the
    /// facade. UAMediaSource stays null, whereas an empty object would set it to empty text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    [InlineData("{\"media_source\": ")]
    public void A_conversion_result_that_is_no_json_object_is_ignored(string text)
    {
        using var test = new GameTestHost();
        var facade = OV_MMPManager.Instance;
        var bridge = facade.GetComponentInChildren<MMPAppsFlyer>()!;

        // The callback is called directly, so the result doesn't depend on the service's own
        // delivery.
        bridge.onConversionDataSuccess(text);

        Assert.Null(facade.UAMediaSource);
    }

    [Fact]
    public void With_the_switch_off_a_conversion_result_is_only_kept()
    {
        using var test = new GameTestHost();
        var service = Install(test);
        MakeReady(test);
        var facade = OV_MMPManager.Instance;
        facade.m_getConversionData = false;

        facade.InitConversionData("x", "y");
        // A few frames give a deferred send the chance to show up before its absence is checked.
        test.Step(3);

        Assert.Equal(("x", "y"), (facade.UAMediaSource, facade.UACampaign));
        Assert.Empty(UserProperties(service));
        Assert.Empty(Events(service));
    }

    /// <summary>A facade set in the scene to wait for the ads SDK: its fields are set before it wakes.</summary>
    private static OV_MMPManager CreateWaitingFacade(GameTestHost test)
    {
        var host = new GameObject(test.Runtime, nameof(OV_MMPManager));
        // On an active object the component would wake as soon as it is added, with the two
        // switches still unset.
        host.SetActive(false);
        var facade = host.AddComponent<OV_MMPManager>();
        facade.m_isManualSetup = true;
        facade.m_isWaitCallbackSetup = true;
        host.SetActive(true);
        // Instance must find this component; a second facade would take the static calls and be
        // set up at once.
        Assert.Same(facade, OV_MMPManager.Instance);
        return facade;
    }
}
