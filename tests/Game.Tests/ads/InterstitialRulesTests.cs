/*
 * Checks when an interstitial request is let through: the first delay, the interval, the rewarded
 * cool-down, the play limit, the force flag and the configuration and debug switches. Each test
 * moves the game clock to a chosen moment, asks the facade, and reads the answer together with the
 * fake controller's calls or the analytics. Closes and rewarded ends are handled in frames of zero
 * length, so their timers are stamped at exactly the moment the test has reached.
 */
using Ruvirev;

namespace Game.Tests.ads;

public class InterstitialRulesTests
{
    /// <summary>
    /// Expected only when the rules let a request pass and no ad is loaded; a refusal by the rules
    /// logs nothing.
    /// </summary>
    private const string NOT_READY = "ads_interstitial_show_notready(connection=online,accumulated_count=0)";

    /// <summary>
    /// The capping rules with the default settings (first show after 30 s, then 30 s after the last close and 15 s
    /// after the last rewarded request, at most 3 plays apart): each row is the time since start of the request,
    /// whether the first interstitial has been shown (at 30 s, closing at once), the time of the last rewarded end,
    /// force, whether an ad is loaded, and what comes of it.
    /// </summary>
    [Theory]
    [InlineData("before the first delay", 29.75, false, null, false, true, false, false)]
    [InlineData("before the first delay, forced", 29.75, false, null, true, true, false, false)]
    [InlineData("at the first delay exactly", 30.0, false, null, false, true, true, false)]
    [InlineData("at the first delay, nothing loaded", 30.0, false, null, false, false, false, true)]
    [InlineData("first show ignores the rewarded cool-down", 30.0, false, 25.0, false, true, true, false)]
    [InlineData("within the interval", 59.75, true, null, false, true, false, false)]
    [InlineData("at the interval exactly", 60.0, true, null, false, true, true, false)]
    [InlineData("within the rewarded cool-down", 60.0, true, 50.0, false, true, false, false)]
    [InlineData("at the rewarded cool-down exactly", 65.0, true, 50.0, false, true, true, false)]
    [InlineData("forced lifts the interval", 40.0, true, 35.0, true, true, true, false)]
    [InlineData("forced with nothing loaded", 40.0, true, null, true, false, false, true)]
    public void The_capping_rules(string situation, double at, bool firstShown, double? rewardedEndedAt, bool force, bool loaded, bool shows, bool logsNotReady)
    {
        using var fixture = new FacadeFixture();
        // Marks the player's very first request as spent, so that its own refusal cannot mix with
        // the capping rows.
        fixture.Test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 1);
        if (firstShown)
        {
            fixture.AdvanceTo(30);
            Assert.True(fixture.Ads.ShowInterstitialAds(false, null));
            // Shown and closed at 30 s, so the 30 s interval ends at 60.
            fixture.CloseInterstitial();
        }
        if (rewardedEndedAt is { } ended)
        {
            // An end at 50 s keeps the cool-down going until 65, past the interval's end at 60.
            // The rows at 60 and 65 therefore test the cool-down alone.
            fixture.AdvanceTo(ended);
            EndRewardedRequest(fixture);
        }
        fixture.AdvanceTo(at);
        fixture.Controller.InterstitialLoaded = loaded;
        // The first show above is already on record, and only the request under test may count.
        fixture.Controller.Calls.Clear();
        fixture.Test.Analytics.ClearCalls();

        // Compared inside Assert.True so that a failure names the row's situation.
        Assert.True(shows == fixture.Ads.ShowInterstitialAds(force, "home"), situation);
        Assert.Equal(shows ? ["ShowInterstitialAds"] : [], fixture.Controller.Calls);
        Assert.Equal(logsNotReady ? [NOT_READY] : [], fixture.AdEvents());
    }

    [Fact]
    public void A_players_very_first_request_is_refused_when_the_setting_is_off_and_the_next_one_goes_on()
    {
        using var fixture = new FacadeFixture(config => config.IsFirstUserShowInterstitial = false);
        fixture.AdvanceTo(30);

        // At 30 s the timing would allow a show, so only the setting can refuse it. The refusal
        // still writes the stored mark, which lets the same request through a moment later.
        Assert.False(fixture.Ads.ShowInterstitialAds(false, null));
        Assert.Equal(1, fixture.Test.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS));
        Assert.Empty(fixture.AdEvents());
        Assert.True(fixture.Ads.ShowInterstitialAds(false, null));
    }

    [Fact]
    public void Without_a_play_limit_the_interval_and_the_cool_down_never_apply_after_the_first_show()
    {
        // With 0 plays counted, a limit of 0 is already reached, and reaching the limit lifts both
        // waits. The second show comes 0 s after the close and the rewarded end.
        using var fixture = new FacadeFixture(config => config.InterstitialMaxTimePlay = 0);
        fixture.AdvanceTo(30);
        Assert.True(fixture.Ads.ShowInterstitialAds(false, null));
        fixture.CloseInterstitial();
        EndRewardedRequest(fixture);

        Assert.True(fixture.Ads.ShowInterstitialAds(false, null));
    }

    [Fact]
    public void Between_scenes_only_when_the_configuration_says_so_also_when_forced()
    {
        using var fixture = new FacadeFixture(config => config.InterstitialShowBetweenScene = false);
        fixture.AdvanceTo(30);

        // The first argument forces the show, yet the configuration still wins. The switch is then
        // turned on in the live record, which takes effect at the next call.
        fixture.Ads.ShowAdsInterstitialChangeScene(true, null);
        Assert.DoesNotContain("ShowInterstitialAds", fixture.Controller.Calls);
        fixture.Config.InterstitialShowBetweenScene = true;
        fixture.Ads.ShowAdsInterstitialChangeScene(false, null);
        Assert.Contains("ShowInterstitialAds", fixture.Controller.Calls);
    }

    [Fact]
    public void The_debug_skip_switch_refuses_every_interstitial()
    {
        using var fixture = new FacadeFixture();
        fixture.AdvanceTo(30);
        SkipAds();

        // At 30 s both calls would succeed without the switch, even the unforced check.
        Assert.False(fixture.Ads.ShowInterstitialAds(true, null));
        Assert.False(fixture.Ads.IsEnoughTimeShowInterstitial());
    }

    [Fact]
    public void The_capping_test_without_showing_reaches_the_play_limit_whether_or_not_an_ad_is_loaded()
    {
        using var fixture = new FacadeFixture();
        fixture.AdvanceTo(30);
        Assert.True(fixture.Ads.IsEnoughTimeShowInterstitial());
        Assert.True(fixture.Ads.ShowInterstitialAds(false, null));
        fixture.CloseInterstitial();
        Assert.False(fixture.Ads.IsEnoughTimeShowInterstitial());

        fixture.Controller.InterstitialLoaded = false;
        // Three plays reach the default limit, so the interval no longer holds although the close
        // was just now. The answer is true with nothing loaded, so it promises no show.
        fixture.Ads.CountGamePlayAds = 3;
        Assert.True(fixture.Ads.IsEnoughTimeShowInterstitial());
    }

    /// <summary>
    /// Shared with the other test classes. A test that needs ads again sets IsSkipAds back to
    /// false; debug mode stays on.
    /// </summary>
    internal static void SkipAds()
    {
        OVGameConfig.Instance.IsDebugMode = true;
        OVGameConfig.Instance.DebugConfig.IsSkipAds = true;
    }

    /// <summary>A rewarded request that ends now (in failure, offline), stamping the rewarded timer.</summary>
    private static void EndRewardedRequest(FacadeFixture fixture)
    {
        // Being offline with no rewarded ad loaded makes the request fail at the next frame
        // instead of waiting for a load. The network is restored afterwards because later events
        // report the connection.
        fixture.Test.Runtime.App.Network.Simulated = Engine.Device.Reachability.NotReachable;
        fixture.Ads.ViewRewardedVideo(null, null, null, false);
        fixture.Test.Host.Step(0);
        fixture.Test.Runtime.App.Network.Simulated = Engine.Device.Reachability.ReachableViaLocalAreaNetwork;
    }
}
