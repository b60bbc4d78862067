/*
 * Runs the started ads against the local SDKs instead of a fake controller and checks what reaches
 * the event bus, the attribution, the pause state, the profile and the analytics. Each test builds
 * its own host, lets AdsTestKit bring the ads up, then steps frames so that shows and closes can
 * take effect.
 */
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Ads;

namespace Game.Tests.ads;

/// <summary>The ads as the game starts them, end to end over the local SDKs: what the rest of the game hears.</summary>
public class FullScreenAdFlowTests
{
    [Fact]
    public void The_SDK_start_is_announced_on_the_event_bus_and_the_attribution_waiting_for_it_starts()
    {
        using var test = new GameTestHost();
        var posts = 0;
        EventDispatcher.Instance.RegisterListener(OVEventID.AdsSDKInitSuccess, _ => posts++);
        var attribution = new Engine.GameObject(test.Runtime, "Attribution");
        // Both flags are set while the object is inactive, so they are in place when it is
        // activated.
        attribution.SetActive(false);
        var mmp = attribution.AddComponent<Ruvirev.Analytics.OV_MMPManager>();
        mmp.m_isManualSetup = true;
        mmp.m_isWaitCallbackSetup = true;
        attribution.SetActive(true);
        // Activation alone must not complete it; only the SDK start below does.
        Assert.False(Ruvirev.Analytics.OV_MMPManager.IsInitCompleted);

        AdsTestKit.Start(test);

        Assert.Equal(1, posts);
        Assert.True(Ruvirev.Analytics.OV_MMPManager.IsInitCompleted);
    }

    [Fact]
    public void An_interstitial_shows_pauses_the_game_counts_for_the_profile_and_closes()
    {
        using var test = new GameTestHost();
        var ads = AdsTestKit.Start(test);
        var profile = ProfileManager.Instance;
        profile.Initialize();
        profile.TrackingAdsFirst7Day();
        // The baseline is read after the day tracking has run, so the final check measures this
        // one ad.
        var seen = profile.UserData.D7_AdsCount;
        AdsTestKit.WaitForInterstitial(test);
        // Passes the 30 s that must go by before a first interstitial.
        test.StepSeconds(31);

        Assert.True(ads.ShowInterstitialAds(false, "test"));
        test.Step();
        Assert.NotNull(AdsTestKit.Shown(test));
        Assert.True(test.Runtime.IsPaused);
        Assert.True(OVAdsEvent.Instance.IsShowingAds);
        AdsTestKit.CloseShownAd(test);
        test.StepSeconds(0.5);

        Assert.False(test.Runtime.IsPaused);
        Assert.False(OVAdsEvent.Instance.IsShowingAds);
        Assert.Equal(seen + 1, profile.UserData.D7_AdsCount);
        Assert.Contains(AdsTestKit.AdEvents(test), e => e.StartsWith("ads_interstitial_closed(placement=test", StringComparison.Ordinal));
    }
}
