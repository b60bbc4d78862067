/*
 * Checks the forced interstitial, which goes past the capping rules, and the choice between first
 * setup and later update of the controller. The fake controller only records the show, so the
 * tests raise the show and close on the hub and step a frame for the close to be handled.
 */
using Ruvirev;
using Ruvirev.Ads;
using Ruvirev.Core.UI;

namespace Game.Tests.ads;

public class InterstitialForceShowTests
{
    [Fact]
    public void Nothing_loaded_means_no_screen_no_show_and_no_close_action()
    {
        using var fixture = new FacadeFixture();
        fixture.Controller.InterstitialLoaded = false;
        var closed = false;

        Assert.False(fixture.Ads.InterstitialForceShow(() => closed = true, null, true, 0.2f, 0f, false));
        fixture.Test.Host.StepSeconds(1);

        Assert.False(LoadingScreenManager.Instance.IsLoading);
        Assert.DoesNotContain("ShowInterstitialAds", fixture.Controller.Calls);
        Assert.False(closed);
    }

    [Fact]
    public void Behind_the_ad_break_screen_the_show_waits_its_delay_of_real_time_and_the_close_runs_the_action()
    {
        using var fixture = new FacadeFixture();
        // The game clock stands still at scale 0, so a delay counted on it would never end.
        fixture.Test.Runtime.Clock.TimeScale = 0f;
        var closed = 0;

        Assert.True(fixture.Ads.InterstitialForceShow(() => closed++, null, true, 0.2f, 1f, false));
        Assert.True(LoadingScreenManager.Instance.m_breakAdsScreen!.GameObject.ActiveSelf);
        // The two waits passed in are 0.2 s and 1 s, 1.2 s together: nothing may be shown at 1.1
        // s, and the show must have come by 1.3 s.
        fixture.Test.Host.StepSeconds(1.1);
        Assert.DoesNotContain("ShowInterstitialAds", fixture.Controller.Calls);
        fixture.Test.Host.StepSeconds(0.2);
        Assert.Contains("ShowInterstitialAds", fixture.Controller.Calls);

        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo());
        OVAdsEvent.Interstitial.OnAdClosed(new OVAdInfo());
        fixture.Test.Host.Step();
        Assert.Equal(1, closed);
        Assert.Contains("ads_interstitial_show(level=1,placement=default)", fixture.AdEvents());
    }

    [Fact]
    public void A_forced_show_skips_the_rules_and_the_skip_switch_but_does_not_end_the_first_show_phase()
    {
        using var fixture = new FacadeFixture();
        InterstitialRulesTests.SkipAds();
        // The clock is still near zero and the skip switch is on, either of which refuses an
        // ordinary request.
        Assert.True(fixture.Ads.InterstitialForceShow(null, "level_up", false, 0f, 0f, false));
        Assert.Equal(["ShowInterstitialAds"], fixture.Controller.Calls);
        // The requests further down are not forced, so the switch would refuse them.
        OVGameConfig.Instance.DebugConfig.IsSkipAds = false;

        fixture.AdvanceTo(40);
        fixture.CloseInterstitial();
        fixture.AdvanceTo(60);
        fixture.Ads.ViewRewardedVideo(null, null, null, false);
        fixture.Test.Host.Step(0);

        // The next interstitial is still a first one: 30 s from the forced one's close, and no rewarded cool-down.
        fixture.AdvanceTo(69.75);
        Assert.False(fixture.Ads.ShowInterstitialAds(false, null));
        fixture.AdvanceTo(70);
        // The close at 40 plus 30 s gives 70. A 15 s cool-down counted from the rewarded request
        // at 60 would last until at least 75, so success here shows that the first-show rule still
        // decides.
        Assert.True(fixture.Ads.ShowInterstitialAds(false, null));
    }

    [Fact]
    public void The_first_record_sets_the_controller_up_with_defaults_for_none_and_later_ones_update_it()
    {
        using var test = new Game.Tests.Support.GameTestHost();
        var ads = AdsManager.Instance;
        var controller = ads.GameObject.AddComponent<FakeAdsController>();
        AdsManager.CurrentAdsController = controller;

        ads.SetupConfig(null);
        ads.SetupConfig(new RemoteConfigDataModel { BannerPosition = 2, AppOpenEnable = true, UseBannerAdmob = true, InterstitialLoadBackup = true });

        // InterstitialLoadBackup has no place in the second entry because UpdateSetting takes no
        // such argument.
        Assert.Equal(["SetupSetting(0,False,False,False)", "UpdateSetting(2,True,True)"], controller.Calls);
    }
}
