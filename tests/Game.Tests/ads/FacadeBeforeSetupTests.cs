using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.ads;

/// <summary>The ads facade asked for ads before any configuration record has reached it.</summary>
public class FacadeBeforeSetupTests
{
    [Fact]
    public void Before_its_first_record_the_interstitial_rules_and_the_rewarded_wait_read_the_default_settings()
    {
        using var test = new GameTestHost();
        var ads = AdsManager.Instance;
        var controller = ads.GameObject.AddComponent<FakeAdsController>();
        AdsManager.CurrentAdsController = controller;
        test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 1);
        Assert.False(GameManager.HasInstance, "no configuration record has been adopted yet");

        // The first interstitial waits the default 30 s from the start.
        test.Host.StepUntil(() => test.Runtime.Clock.Time >= 29.5, 200, 0.25);
        Assert.False(ads.IsEnoughTimeShowInterstitial());
        Assert.False(ads.ShowInterstitialAds(false, null));
        test.Host.StepUntil(() => test.Runtime.Clock.Time >= 30.0, 200, 0.25);
        Assert.True(ads.IsEnoughTimeShowInterstitial());
        Assert.True(ads.ShowInterstitialAds(false, null));
        Assert.False(GameManager.HasInstance);

        // Nothing loads: the rewarded wait gives up after its default 5 s (polled on whole frames) and fails.
        var outcomes = new List<string>();
        ads.ViewRewardedVideo(() => outcomes.Add("success"), () => outcomes.Add("failure"), null, false);
        test.StepSeconds(5.0);
        Assert.Empty(outcomes);
        test.StepSeconds(1.0);
        Assert.Equal(["failure"], outcomes);
    }
}
