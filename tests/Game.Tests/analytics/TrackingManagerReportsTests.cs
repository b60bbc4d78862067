/*
 * Checks which services each TrackingManager report reaches and with what values. Most tests
 * install the local analytics service, make it ready, report something and compare the events as
 * text; those with an attribution side also read test.Attribution. The last two tests look at
 * timing instead: user properties that wait for the service, and a scene change that brings
 * FirebaseManager into being.
 */
using Game.Tests.profile;
using Game.Tests.Support;
using Platform.Analytics;
using Ruvirev;
using Ruvirev.Analytics;
using static Game.Tests.analytics.AnalyticsTestKit;

namespace Game.Tests.analytics;

public class TrackingManagerReportsTests
{
    /// <summary>
    /// The platform name is compared with its case, so "admob" is treated like any other platform
    /// and gets the second event, while "Admob" doesn't.
    /// </summary>
    [Theory]
    [InlineData("Admob", new[] { "ov_ad_impression" })]
    [InlineData("Applovin", new[] { "ov_ad_impression", "ad_impression" })]
    [InlineData("IronSource", new[] { "ov_ad_impression", "ad_impression" })]
    [InlineData("admob", new[] { "ov_ad_impression", "ad_impression" })]
    public void Ad_impressions_are_repeated_except_for_admob(string platform, string[] expected)
    {
        using var test = new GameTestHost();
        var service = Install(test);
        MakeReady(test);

        TrackingManager.Instance.LogAdImpression(platform, "network", "unit-1", "INTER", 0.0125, "USD");

        var calls = service.Calls.Where(c => c.Operation == AnalyticsOperation.LogEvent).ToList();
        Assert.Equal(expected, calls.Select(c => c.Name));
        Assert.All(calls, c => Assert.Equal(
            $"ad_platform={platform},ad_source=network,ad_unit_name=unit-1,ad_format=INTER,value=0.0125,currency=USD", string.Join(",", c.Parameters)));
        // Index 4 is the value parameter; it must arrive as a number, which the text comparison
        // above can't tell.
        Assert.All(calls, c => Assert.Equal(ParameterKind.Double, c.Parameters[4].Kind));
    }

    [Fact]
    public void Currency_and_level_events_reach_analytics_and_attribution()
    {
        using var test = new GameTestHost();
        var service = Install(test);
        MakeReady(test);
        var tracking = TrackingManager.Instance;

        // The amount is larger than 32 bits on purpose. Analytics gets all of it, while
        // attribution gets the low 32 bits: 5000000000 - 4294967296 = 705032704.
        tracking.LogVirtualCurrencyEarn("coin", 5_000_000_000, "daily", 3);
        tracking.LogVirtualCurrencySpend("coin", 40, "topping_ice", 3);
        tracking.LogLevelStart(4);
        tracking.LogLevelFail(4);
        // A rewarded ad reported here shows up in analytics only; the attribution list below has
        // no entry for it.
        tracking.LogAdsRewarded("continue");

        Assert.Equal(
        [
            "earn_virtual_currency(virtual_currency_name=coin,value=5000000000,source=daily,level=3)",
            "spend_virtual_currency(virtual_currency_name=coin,value=40,item_name=topping_ice,level=3)",
            "level_start(level=4)",
            "level_fail(level=4)",
            "view_ads_to_continue()",
        ], Events(service));
        Assert.Equal(
        [
            "af_currency_earn{af_currency=coin,af_level=3,af_value=705032704,af_placement=daily}",
            "af_currency_spend{af_currency=coin,af_level=3,af_value=40,af_placement=topping_ice}",
            "af_level_start{af_level=4}",
            "af_level_fail{af_level=4}",
        ], AttributionEvents(test.Attribution));
    }

    [Fact]
    public void The_user_journey_takes_the_players_level_when_none_is_given()
    {
        using var test = new GameTestHost();
        var service = Install(test);
        MakeReady(test);
        var profile = ProfileTestKit.Start(test);
        // Level 6 is the fallback for the first report; the second gives 2 and must not be
        // overridden by it.
        profile.Level = 6;

        TrackingManager.Instance.LogEventUserJourney("tutorial_done");
        TrackingManager.Instance.LogEventUserJourney("shop_open", 2);

        // The filter allows for other events in the list, so only the two journeys and their order
        // count. The level goes to attribution alone.
        Assert.Equal(["tutorial_done()", "shop_open()"], Events(service).Where(e => e is "tutorial_done()" or "shop_open()"));
        Assert.Equal(["af_user_journey{af_level=6,af_id=tutorial_done}", "af_user_journey{af_level=2,af_id=shop_open}"], AttributionEvents(test.Attribution));
    }

    [Fact]
    public void User_properties_wait_for_the_service()
    {
        using var test = new GameTestHost();
        var service = Install(test);

        // The last name has no value and is dropped, leaving only the level pair.
        TrackingManager.Instance.SetUserProperty([OVTrackingEvent.LEVEL, "3", OVTrackingEvent.DAYS_PLAYED]);
        Assert.Empty(UserProperties(service));
        MakeReady(test);
        // The waiting properties are retried once a second, so the wait runs slightly past one
        // second for the next try to fall inside it.
        test.StepSeconds(1.1);

        Assert.Equal(["level=3"], UserProperties(service));
    }

    [Fact]
    public void A_scene_change_brings_up_the_analytics_start_up()
    {
        using var test = new GameTestHost();
        Install(test);
        test.RegisterEmptyScenes();
        test.Host.Boot(SceneID.MenuHome);
        _ = OVSceneManager.Instance;
        test.Step();
        // HasInstance is used because reading Instance would itself create the manager. This also
        // shows that booting and reading the scene manager don't do so.
        Assert.False(FirebaseManager.HasInstance);

        OVSceneManager.Instance.LoadScene(SceneID.MainGame, null, false);

        // No step lies between the load and these checks, so the manager and the saved scene must
        // both be in place when LoadScene returns.
        Assert.True(FirebaseManager.HasInstance);
        Assert.Equal(SceneID.MainGame, OVSceneManager.Instance.CurrentSceneSave);
    }
}
