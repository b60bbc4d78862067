/*
 * Follows a rewarded request from the facade to the caller's success or failure action. A loaded
 * ad is shown at once; otherwise the request fails when offline, or polls behind the loading
 * screen until an ad loads, a load fails or the time runs out. The caller's action generally runs
 * a frame after the decision, which is why many tests step a frame of zero length before reading
 * the outcome. The fake controller never ends an ad, so the tests invoke its stored callbacks or
 * raise hub events.
 */
using Engine;
using Engine.Device;
using Ruvirev;
using Ruvirev.Ads;
using Ruvirev.Core.UI;
using Ruvirev.Templates;

namespace Game.Tests.ads;

public class RewardedFlowTests
{
    /// <summary>
    /// The placeholder takes "online" or "offline".
    /// </summary>
    private const string NOT_READY = "ads_rewarded_show_notready(connection={0},accumulated_count=0)";
    private const string READY = "ads_rewarded_show_ready(connection=online,accumulated_count=0)";

    /// <summary>One request: what the caller's actions saw, and the notice shown.</summary>
    private sealed class Request
    {
        /// <summary>
        /// A list and not a flag, so that a request answered twice shows two entries.
        /// </summary>
        public List<string> Outcomes { get; } = [];

        public void Send(AdsManager ads) => ads.ViewRewardedVideo(() => Outcomes.Add("success"), () => Outcomes.Add("failure"), null, true);
    }

    [Fact]
    public void With_ads_skipped_the_reward_comes_at_the_next_frame_also_offline_with_no_screen_and_no_analytics()
    {
        using var fixture = NewFixture();
        InterstitialRulesTests.SkipAds();
        Offline(fixture);
        fixture.AdvanceTo(10);
        var request = new Request();

        request.Send(fixture.Ads);
        // The reward must not arrive inside the call. The zero-length frame below delivers it
        // without moving the clock.
        Assert.Empty(request.Outcomes);
        fixture.Test.Host.Step(0);

        Assert.Equal(["success"], request.Outcomes);
        Assert.False(LoadingScreenManager.Instance.m_loadingScreen!.GameObject.ActiveSelf);
        Assert.Empty(fixture.AdEvents());
        // The rewarded timer is stamped: an interstitial waits out the cool-down.
        OVGameConfig.Instance.DebugConfig.IsSkipAds = false;
        Assert.False(fixture.Ads.IsEnoughTimeShowInterstitial());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offline_with_nothing_loaded_fails_with_the_offline_notice_even_when_rewarded_ads_may_be_skipped(bool canSkip)
    {
        using var fixture = NewFixture(config => config.RewardedCanSkip = canSkip);
        Offline(fixture);
        var request = new Request();

        request.Send(fixture.Ads);
        // One frame is enough because an offline request does not wait for a load. With canSkip
        // true it must still fail and not turn into a free reward.
        fixture.Test.Host.Step(0);

        Assert.Equal(["failure"], request.Outcomes);
        Assert.Equal([string.Format(NOT_READY, "offline")], fixture.AdEvents());
        Assert.Equal((AdsManager.NO_ADS_TITLE, AdsManager.NO_NETWORK_DESCRIPTION), Notice());
    }

    [Fact]
    public void A_loaded_ad_is_shown_at_once_also_offline()
    {
        using var fixture = NewFixture();
        Offline(fixture);
        // A loaded ad is checked before the connection, so being offline changes only the
        // connection written in the event.
        fixture.Controller.RewardedLoaded = true;
        var request = new Request();

        request.Send(fixture.Ads);
        // Invoked with no frame in between, so the facade must have passed its callbacks on within
        // the call itself.
        fixture.Controller.RewardedSuccess!();
        fixture.Test.Host.Step(0);

        Assert.Equal(["success"], request.Outcomes);
        Assert.Equal([READY.Replace("online", "offline", StringComparison.Ordinal)], fixture.AdEvents());
    }

    [Fact]
    public void Online_with_nothing_loaded_the_wait_gives_up_at_the_26th_poll_with_the_no_ads_notice()
    {
        using var fixture = NewFixture();
        var request = new Request();
        request.Send(fixture.Ads);
        var screen = LoadingScreenManager.Instance.m_loadingScreen!;

        // Frames of one poll each: the counter reads 4.9999995 after the 25th poll and 5.1999993 after the 26th.
        for (var poll = 0; poll < 25; poll++) fixture.Test.Host.Step(AdsManager.STEP_TIME_WAIT);
        // 25 polls of 0.2 s would make exactly 5 s, but the float sum stays just below it, so one
        // more poll is needed. Another step size or number type would move the last poll.
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Empty(fixture.AdEvents());
        fixture.Test.Host.Step(AdsManager.STEP_TIME_WAIT);
        Assert.Equal([string.Format(NOT_READY, "online")], fixture.AdEvents());
        // The event is logged at the poll that gives up, while the failure action and the hidden
        // screen follow in the next frame.
        Assert.Empty(request.Outcomes);
        fixture.Test.Host.Step(0);

        Assert.False(screen.GameObject.ActiveSelf);
        Assert.Equal(("Failed", "No ads available right now. Please try again in a moment!"), Notice());
    }

    [Fact]
    public void Untranslated_notice_texts_fall_back_to_the_english_words()
    {
        // The empty English table holds no terms, so the constants have to supply the text.
        using var fixture = NewFixture(registerEmptyTerms: true);
        Offline(fixture);
        fixture.Test.Runtime.App.Network.Simulated = Reachability.ReachableViaLocalAreaNetwork;
        // Called directly to skip the wait. The network is reachable again by now, which selects
        // the no-ads text and not the no-network one.
        fixture.Ads.NoAdsToShow(null, null, true);

        Assert.Equal((AdsManager.NO_ADS_TITLE, AdsManager.NO_ADS_DESCRIPTION), Notice());
    }

    [Fact]
    public void An_ad_that_loads_during_the_wait_is_shown_at_the_next_poll()
    {
        using var fixture = NewFixture();
        var request = new Request();
        request.Send(fixture.Ads);
        StepReal(fixture, 1.0);
        fixture.Controller.RewardedLoaded = true;
        // Polls are 0.2 s apart, so this span reaches the next one.
        StepReal(fixture, 0.2);

        Assert.Contains("ShowRewardedVideo", fixture.Controller.Calls);
        fixture.Controller.RewardedFailure!();
        // The first outcome decides; the success reported after the failure must not reach the
        // caller.
        fixture.Controller.RewardedSuccess!();
        StepReal(fixture, 1.0);

        Assert.Equal(["failure"], request.Outcomes);
        Assert.Equal([READY], fixture.AdEvents());
    }

    [Fact]
    public void A_load_failure_during_the_wait_falls_back_at_the_next_poll_and_a_stale_one_does_not()
    {
        using var fixture = NewFixture();
        var first = new Request();
        // Loaded, so the first request opens a show and never starts a wait.
        fixture.Controller.RewardedLoaded = true;
        first.Send(fixture.Ads);
        // The reload after the shown ad fails while that request is still open: the failure belongs to no wait.
        OVAdsEvent.Rewarded.OnAdRequestFailed(new OVAdError("id", "NoFill"));
        fixture.Controller.RewardedSuccess!();
        fixture.Test.Host.Step(0);
        // Nothing is loaded any more, so the second request has to wait and would notice a failure
        // kept from before.
        fixture.Controller.RewardedLoaded = false;

        var second = new Request();
        second.Send(fixture.Ads);
        // Long enough for at least one poll: a remembered failure would have ended the wait here.
        StepReal(fixture, 0.3);
        Assert.Empty(second.Outcomes);
        OVAdsEvent.Rewarded.OnAdRequestFailed(new OVAdError("id", "NoFill"));
        // Covers one further poll, which picks up the new failure long before the time limit.
        StepReal(fixture, 0.25);

        Assert.Equal(["success"], first.Outcomes);
        Assert.Equal(["failure"], second.Outcomes);
    }

    [Fact]
    public void A_second_request_during_a_wait_fails_at_once_and_the_first_goes_on()
    {
        using var fixture = NewFixture();
        var first = new Request();
        var second = new Request();
        first.Send(fixture.Ads);
        StepReal(fixture, 0.5);

        second.Send(fixture.Ads);
        fixture.Test.Host.Step(0);
        Assert.Equal(["failure"], second.Outcomes);
        Assert.True(LoadingScreenManager.Instance.m_loadingScreen!.GameObject.ActiveSelf);
        fixture.Controller.RewardedLoaded = true;
        StepReal(fixture, 0.2);
        // Still the first request's callback, since the refused one never reached the controller.
        fixture.Controller.RewardedSuccess!();
        fixture.Test.Host.Step(0);

        Assert.Equal(["success"], first.Outcomes);
        Assert.Equal(["failure"], second.Outcomes);
    }

    [Fact]
    public void When_rewarded_ads_may_be_skipped_the_reward_comes_after_an_interstitial_even_one_the_rules_refuse()
    {
        using var fixture = NewFixture(config =>
        {
            config.RewardedCanSkip = true;
            // Cuts the wait to about one poll, so 0.45 s covers it and the frame that delivers the
            // outcome.
            config.RewardedAdsTimeWaitLoad = 0.2f;
        });
        fixture.Controller.InterstitialLoaded = true;
        var request = new Request();
        request.Send(fixture.Ads);
        StepReal(fixture, 0.45);
        Assert.Equal(["success"], request.Outcomes);
        // The game has barely begun, so the 30 s first delay refuses the interstitial, but the
        // reward is given all the same.
        Assert.DoesNotContain("ShowInterstitialAds", fixture.Controller.Calls);

        // Past the first delay, so this time the interstitial is shown.
        fixture.AdvanceTo(31);
        request = new Request();
        request.Send(fixture.Ads);
        StepReal(fixture, 0.45);
        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo());

        // No close was raised, so the reward does not depend on one.
        Assert.Equal(["success"], request.Outcomes);
        Assert.Single(fixture.Controller.Calls, call => call == "ShowInterstitialAds");
        Assert.Contains("ads_interstitial_show(level=1,placement=rewarded)", fixture.AdEvents());
    }

    private static FacadeFixture NewFixture(Action<RemoteConfigDataModel>? configure = null, bool registerEmptyTerms = false)
    {
        var fixture = new FacadeFixture(configure);
        if (registerEmptyTerms) fixture.Test.Runtime.Resources.RegisterText("Localization/English", "{}");
        // Without an interstitial, a test that wants one has to say so.
        fixture.Controller.InterstitialLoaded = false;
        // Notice() searches under the pop-up manager, which this canvas brings in.
        fixture.Test.Runtime.Instantiate(fixture.Test.Runtime.Resources.Load<GameObject>(PopUpCanvasTemplate.PATH)!);
        return fixture;
    }

    private static void Offline(FacadeFixture fixture) => fixture.Test.Runtime.App.Network.Simulated = Reachability.NotReachable;

    private static void StepReal(FacadeFixture fixture, double seconds) => fixture.Test.Host.StepSeconds(seconds);

    private static (string, string) Notice()
    {
        // Inactive notices are left out, so a notice that exists but is not open fails the null
        // check.
        var notice = UIPopUpManager.Instance!.GetComponentInChildren<UIPopUpNotification>(includeInactive: false);
        Assert.NotNull(notice);
        return (notice.m_txtTitle.Value, notice.m_txtDescription.Value);
    }
}
