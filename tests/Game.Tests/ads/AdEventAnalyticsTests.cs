/*
 * Raises ad events on the static OVAdsEvent hub and compares what reaches the recorded analytics
 * and attribution calls. NewFixture initializes the profile and the attribution manager, lets
 * startup settle and clears the analytics record, so that the later entries come from the test.
 * Raise turns a row's name into the matching hub event. Some handlers run from a main-thread
 * queue, so a test steps the host before it reads the result.
 */
using Game.Tests.analytics;
using Platform.Attribution;
using Ruvirev;
using Ruvirev.Ads;
using Ruvirev.Analytics;

namespace Game.Tests.ads;

/// <summary>What each ad event of the hub becomes in analytics (name, parameters in order) and in attribution.</summary>
public class AdEventAnalyticsTests
{
    /// <summary>
    /// Shared tail of the interstitial and app-open rows. The comparison is by whole string, so the
    /// order of its two parameters matters as well.
    /// </summary>
    private const string ACC = "connection=online,accumulated_count=0";

    /// <summary>
    /// Columns are the name for Raise, the expected analytics event and the expected attribution
    /// event, where an empty text means none. Parameter order differs by ad type: interstitial show
    /// puts level first, rewarded show puts placement first.
    /// </summary>
    [Theory]
    [InlineData("interstitial request", $"ads_interstitial_request({ACC})", "")]
    [InlineData("interstitial request failed", $"ads_interstitial_request_failed(reason=NoFill,{ACC})", "")]
    [InlineData("interstitial request success", $"ads_interstitial_request_success({ACC})", "")]
    [InlineData("interstitial show", "ads_interstitial_show(level=1,placement=home)", "af_ads_interstitial_show{af_level=1,af_placement=home}")]
    [InlineData("interstitial show failed", $"ads_interstitial_show_failed(reason=NoFill,{ACC})", "")]
    [InlineData("interstitial closed", $"ads_interstitial_closed(placement=home,{ACC})", "")]
    [InlineData("interstitial paid", "ads_interstitial_paid(revenue=0.25)", "")]
    [InlineData("rewarded request", "ads_rewarded_request()", "")]
    [InlineData("rewarded request failed", "ads_rewarded_request_failed(reason=NoFill)", "")]
    [InlineData("rewarded request success", "ads_rewarded_request_success()", "")]
    [InlineData("rewarded show", "ads_rewarded_show(placement=continue,level=1)", "af_ads_rewarded_show{af_level=1,af_placement=continue}")]
    [InlineData("rewarded show failed", "ads_rewarded_show_failed(placement=continue,reason=NoFill)", "")]
    [InlineData("rewarded closed", "ads_rewarded_closed(placement=continue)", "")]
    [InlineData("rewarded paid", "ads_rewarded_paid(revenue=0.25)", "")]
    [InlineData("banner clicked", "ads_banner_click()", "")]
    [InlineData("banner paid", "ads_banner_paid(revenue=0.25)", "")]
    [InlineData("app-open request", $"ads_appopen_request({ACC})", "")]
    [InlineData("app-open request failed", $"ads_appopen_request_failed(reason=ID: unit\n Error by: NoFill,{ACC})", "")]
    [InlineData("app-open request success", $"ads_appopen_request_success({ACC})", "")]
    [InlineData("app-open show", $"ads_appopen_show({ACC})", "")]
    [InlineData("app-open show failed", $"ads_appopen_show_failed(reason=ID: unit\n Error by: NoFill,{ACC})", "")]
    [InlineData("app-open closed", $"ads_appopen_closed({ACC})", "")]
    [InlineData("app-open paid", "ads_appopen_paid(revenue=0.25)", "")]
    public void Each_ad_event_is_reported_under_its_name_with_its_parameters_in_order(string adEvent, string analytics, string attribution)
    {
        using var fixture = NewFixture();
        // The events carry no placement of their own, so both ads are shown first; the placements
        // "continue" and "home" in the rows come from these calls.
        fixture.Ads.ViewRewardedVideo(null, null, "continue", false);
        fixture.Ads.ShowInterstitialAds(false, "home");
        // Runs what the two show calls queued before the record is cleared, so that it can't leak
        // into the result.
        fixture.Test.Host.Step(0);
        fixture.Test.Analytics.ClearCalls();
        // The attribution record isn't cleared, so its present length is kept and the earlier
        // entries are skipped below.
        var earlier = AnalyticsTestKit.AttributionEvents(fixture.Test.Attribution).Count;

        Raise(adEvent);
        // Needed for events handled through the queue, such as a close; without this step they
        // would not be logged yet.
        fixture.Test.Host.Step(0);

        // Comparing the whole filtered list also catches an event that is reported twice.
        Assert.Equal([analytics], AnalyticsTestKit.Events(fixture.Test.Analytics).Where(e => e.StartsWith("ads_", StringComparison.Ordinal)));
        Assert.Equal(attribution.Length == 0 ? [] : [attribution], AnalyticsTestKit.AttributionEvents(fixture.Test.Attribution).Skip(earlier));
    }

    [Fact]
    public void A_paid_impression_reaches_the_impression_events_and_attribution_revenue_and_an_mrec_only_those()
    {
        using var fixture = NewFixture();
        var interstitial = Impression(OVAdsMediation.Applovin, "INTER");

        // A paid interstitial is announced twice: the call for its ad type gives the paid event,
        // and the general call after it gives the impression events and the revenue.
        OVAdsEvent.Interstitial.OnAdPaid(interstitial);
        OVAdsEvent.OnAdPaid(interstitial);
        // No paid event for the ad type is raised here, and this Admob impression gives
        // ov_ad_impression but no ad_impression, so four events are expected and not five.
        OVAdsEvent.OnAdPaid(Impression(OVAdsMediation.Admob, "MREC"));

        // Slot 0 takes the mediation name and slot 1 the format; the other values are those fixed
        // in Impression.
        const string impression = "(ad_platform={0},ad_source=Net,ad_unit_name=unit,ad_format={1},value=0.25,currency=USD)";
        Assert.Equal(
        [
            "ads_interstitial_paid(revenue=0.25)",
            "ov_ad_impression" + string.Format(impression, "Applovin", "INTER"),
            "ad_impression" + string.Format(impression, "Applovin", "INTER"),
            "ov_ad_impression" + string.Format(impression, "Admob", "MREC"),
        ], AnalyticsTestKit.Events(fixture.Test.Analytics));
        // Two records for three calls, as the call for the ad type sends no revenue. The second
        // field is 3 for the Applovin impression and 1 for the Admob one.
        Assert.Equal([new AdRevenueRecord("Net", 3, "USD", 0.25), new AdRevenueRecord("Net", 1, "USD", 0.25)],
            fixture.Test.Attribution.Calls.Where(c => c.Operation == AttributionOperation.LogAdRevenue).Select(c => c.Revenue!.Value));
    }

    [Fact]
    public void A_close_is_logged_once_the_main_thread_queue_runs_and_stamps_the_interstitial_timer_then()
    {
        using var fixture = NewFixture();
        fixture.AdvanceTo(30);
        Assert.True(fixture.Ads.ShowInterstitialAds(false, null));

        OVAdsEvent.Interstitial.OnAdClosed(new OVAdInfo());
        // Raising the close only queues it: nothing is logged until the host runs a frame.
        Assert.DoesNotContain(fixture.AdEvents(), e => e.StartsWith("ads_interstitial_closed", StringComparison.Ordinal));
        fixture.AdvanceTo(31);
        Assert.Single(fixture.AdEvents(), e => e.StartsWith("ads_interstitial_closed", StringComparison.Ordinal));

        // Closed at 30 s, handled at the next frame, 30.25 s: the interval counts from there.
        fixture.AdvanceTo(60);
        // 60 - 30.25 is 29.75 s, just under the 30 s interval, so the ad is refused; at 60.25 the
        // interval is complete and it shows.
        Assert.False(fixture.Ads.ShowInterstitialAds(false, null));
        fixture.AdvanceTo(60.25);
        Assert.True(fixture.Ads.ShowInterstitialAds(false, null));
    }

    [Fact]
    public void A_stored_negative_level_is_reported_as_level_one()
    {
        using var fixture = NewFixture();
        // Written straight into the user data, so the limit to 1 has to be applied when the level
        // is reported.
        ProfileManager.Instance.UserData.Level = -3;
        fixture.Ads.ShowInterstitialAds(false, "home");
        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo());

        Assert.Contains("ads_interstitial_show(level=1,placement=home)", fixture.AdEvents());
    }

    private static FacadeFixture NewFixture()
    {
        var fixture = new FacadeFixture();
        // Set before the profile is initialized and any ad is shown, so that the tests start with
        // this preference already in place.
        fixture.Test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 1);
        ProfileManager.Instance.Initialize();
        // Read for its side effect: touching Instance brings the manager into being, and the value
        // itself isn't needed.
        _ = OV_MMPManager.Instance;
        fixture.Test.Host.StepSeconds(1);
        // Drops the events logged during startup; the attribution record keeps its entries.
        fixture.Test.Analytics.ClearCalls();
        return fixture;
    }

    /// <summary>
    /// Revenue, network, unit and currency are fixed and reappear in the expected strings; callers
    /// vary the mediation and the format.
    /// </summary>
    private static OVAdImpressionData Impression(OVAdsMediation mediation, string format) =>
        new() { Mediation = mediation, Revenue = 0.25, NetworkName = "Net", UnitName = "unit", Format = format, Currency = "USD", Placement = "p" };

    private static void Raise(string adEvent)
    {
        var info = new OVAdInfo();
        // Interstitial and rewarded rows report just "NoFill" as the reason, while app-open rows
        // also include the unit id in a longer text.
        var error = new OVAdError("unit", "NoFill");
        // The format "X" never shows in the expected strings, because the paid events of the ad
        // types report revenue alone.
        var paid = Impression(OVAdsMediation.Applovin, "X");
        // The switch only picks an action, and the event fires at the call below. Events without
        // arguments serve as actions directly, the rest are wrapped in a lambda that supplies one.
        // A name that matches no arm throws, so a misspelt row fails instead of passing unnoticed.
        Action raise = adEvent switch
        {
            "interstitial request" => OVAdsEvent.Interstitial.OnAdRequest,
            "interstitial request failed" => () => OVAdsEvent.Interstitial.OnAdRequestFailed(error),
            "interstitial request success" => () => OVAdsEvent.Interstitial.OnAdRequestSuccess(info),
            "interstitial show" => () => OVAdsEvent.Interstitial.OnAdShow(info),
            "interstitial show failed" => () => OVAdsEvent.Interstitial.OnAdShowFailed(error),
            "interstitial closed" => () => OVAdsEvent.Interstitial.OnAdClosed(info),
            "interstitial paid" => () => OVAdsEvent.Interstitial.OnAdPaid(paid),
            "rewarded request" => OVAdsEvent.Rewarded.OnAdRequest,
            "rewarded request failed" => () => OVAdsEvent.Rewarded.OnAdRequestFailed(error),
            "rewarded request success" => () => OVAdsEvent.Rewarded.OnAdRequestSuccess(info),
            "rewarded show" => () => OVAdsEvent.Rewarded.OnAdShow(info),
            "rewarded show failed" => () => OVAdsEvent.Rewarded.OnAdShowFailed(error),
            "rewarded closed" => () => OVAdsEvent.Rewarded.OnAdClosed(info),
            "rewarded paid" => () => OVAdsEvent.Rewarded.OnAdPaid(paid),
            "banner clicked" => () => OVAdsEvent.Banner.OnAdClicked(info),
            "banner paid" => () => OVAdsEvent.Banner.OnAdPaid(paid),
            "app-open request" => OVAdsEvent.AppOpen.OnAdRequest,
            "app-open request failed" => () => OVAdsEvent.AppOpen.OnAdRequestFailed(error),
            "app-open request success" => () => OVAdsEvent.AppOpen.OnAdRequestSuccess(info),
            "app-open show" => () => OVAdsEvent.AppOpen.OnAdShow(info),
            "app-open show failed" => () => OVAdsEvent.AppOpen.OnAdShowFailed(error),
            "app-open closed" => () => OVAdsEvent.AppOpen.OnAdClosed(info),
            "app-open paid" => () => OVAdsEvent.AppOpen.OnAdPaid(paid),
            _ => throw new ArgumentException(adEvent),
        };
        raise();
    }
}
