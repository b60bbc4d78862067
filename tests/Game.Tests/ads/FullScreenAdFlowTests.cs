using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Ads;

namespace Game.Tests.ads;

public class FullScreenAdFlowTests
{
    [Fact]
    public void An_interstitial_shows_pauses_the_game_and_closes()
    {
        using var test = new GameTestHost();
        var ads = AdsTestKit.Start(test);
        AdsTestKit.WaitForInterstitial(test);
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
        Assert.Contains(AdsTestKit.AdEvents(test), e => e.StartsWith("ads_interstitial_closed", StringComparison.Ordinal));
    }
}
