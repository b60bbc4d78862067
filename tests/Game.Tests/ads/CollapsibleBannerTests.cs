using Game.Tests.Support;
using Platform.Ads.Display;
using Ruvirev;
using Ruvirev.Ads;

namespace Game.Tests.ads;

public class CollapsibleBannerTests
{
    /// <summary>
    /// The cycle as the game runs it: asked for at start-up before its unit has an id (it loads once the id comes),
    /// swapped in for the normal banner, collapsed by the player, replaced 5 s later by the normal banner, and loaded
    /// afresh for the next scene. A second collapse meanwhile starts nothing more.
    /// </summary>
    [Fact]
    public void Load_swap_collapse_wait_destroy_normal_banner_back_and_fresh_load()
    {
        using var test = new GameTestHost();
        var ads = AdsTestKit.Start(test, config => config.BannerPosition = 1);
        ads.SetupBannerCollapsibleEvent();
        ads.ShowBanner();
        Assert.True(test.StepUntil(ads.IsBannerCollapsibleAvailable), "the collapsible load asked before the id never ran");
        var banner = test.Ads.Mediation.Banner.SlotOf(AdsTestKit.BANNER)!;
        Assert.True(test.StepUntil(() => banner.IsShown));

        Assert.True(ads.CheckShowBannerCollapsible());
        test.Step();
        var collapsible = Collapsible(test)!;
        Assert.False(banner.IsShown);
        Assert.True(collapsible.IsShown);
        Assert.True(collapsible.IsExpanded);

        collapsible.Collapse();
        test.StepSeconds(2);
        OVAdsEvent.BannerCollapsible.OnAdClosed(new OVAdInfo());
        test.StepSeconds(2.8);
        Assert.Same(collapsible, Collapsible(test));
        Assert.False(banner.IsShown);
        test.StepSeconds(0.4);

        Assert.True(banner.IsShown);
        Assert.NotSame(collapsible, Collapsible(test));
        Assert.Equal(1, test.Ads.Calls.Count(c => c.Operation == "Banner.Destroy" && c.UnitId == AdsTestKit.COLLAPSIBLE));
        Assert.Equal(2, test.Ads.Calls.Count(c => c.Operation == "Banner.LoadAd" && c.UnitId == AdsTestKit.COLLAPSIBLE));
        Assert.True(test.StepUntil(ads.IsBannerCollapsibleAvailable));
        Assert.False(Collapsible(test)!.IsShown);
    }

    [Fact]
    public void At_the_top_the_collapsible_banner_never_loads_and_the_normal_banner_stays()
    {
        using var test = new GameTestHost();
        var ads = AdsTestKit.Start(test, config => config.BannerPosition = 2);
        ads.SetupBannerCollapsibleEvent();
        test.StepSeconds(3);

        Assert.False(ads.CheckShowBannerCollapsible());
        Assert.DoesNotContain(test.Ads.Calls, c => c.Operation == "Banner.LoadAd" && c.UnitId == AdsTestKit.COLLAPSIBLE);
    }

    /// <summary>The facade's gates by banner position, and the debug switch that skips ads.</summary>
    [Theory]
    [InlineData(0, false, false, false, "")]
    [InlineData(1, false, true, true, "ShowBanner,HideBanner,ShowBannerCollapsible,ShowMRec")]
    [InlineData(2, false, true, false, "ShowBanner,ShowMRec")]
    [InlineData(1, true, true, true, "HideBanner")]
    public void Banner_gates(int position, bool skipAds, bool bannerAvailable, bool swaps, string calls)
    {
        using var fixture = new FacadeFixture(config => config.BannerPosition = position);
        if (skipAds) InterstitialRulesTests.SkipAds();
        fixture.Controller.CollapsibleLoaded = true;

        fixture.Ads.ShowBanner();
        Assert.Equal(swaps, fixture.Ads.CheckShowBannerCollapsible());
        fixture.Ads.ShowMRec();

        Assert.Equal(bannerAvailable, fixture.Ads.IsBannerAvailable());
        Assert.Equal(skipAds ? 0 : 150, fixture.Ads.GetBannerHeight());
        Assert.Equal(skipAds ? 0 : 600, fixture.Ads.GetMRecHeight());
        Assert.Equal(calls, string.Join(",", fixture.Controller.Calls));
    }

    private static BannerSlot? Collapsible(GameTestHost test) =>
        test.Ads.Display.Slots.FirstOrDefault(s => s.UnitId == AdsTestKit.COLLAPSIBLE);
}
