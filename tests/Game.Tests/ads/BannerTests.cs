/*
 * Follows the normal banner through its life: height before it exists, creation, loading, moving
 * between bottom and top, removal, and the switch between two ad networks. Most tests start the
 * ads through AdsTestKit, push configuration records into the facade and read the resulting slot
 * from the simulated network. Position 1 puts the banner at the bottom, 2 at the top, and 0
 * removes it. Loads take time, so visibility is awaited by stepping frames.
 */
using System.Numerics;
using Game.Tests.Support;
using Platform.Ads.Display;
using Ruvirev;

namespace Game.Tests.ads;

public class BannerTests
{
    /// <summary>The banner height in pixels: the adaptive height (50, 90 on tablets, when it gives none) at the screen's dpi, halves to even.</summary>
    [Theory]
    [InlineData(440, 50f, false, 138)]
    [InlineData(420, 52f, false, 136)]
    [InlineData(320, 50f, false, 100)]
    [InlineData(320, 0f, true, 180)]
    [InlineData(320, 0f, false, 100)]
    public void The_banner_height_before_any_banner_exists(int dpi, float adaptiveHeight, bool tablet, int pixels)
    {
        using var test = new GameTestHost();
        // The width keeps the screen 360 dp wide at each density, for example 440 * 360 / 160 =
        // 990 pixels. The height then scales by dpi / 160: 50 * 2.75 = 137.5 goes to 138, while 52
        // * 2.625 = 136.5 goes to 136, the even neighbour in both cases.
        test.Runtime.Screen.SetSize(dpi * 360 / 160, 2000);
        test.Ads.Mediation.ScriptedAdaptiveBannerHeight = adaptiveHeight;
        test.Ads.Mediation.IsTablet = tablet;
        var controller = new Engine.GameObject(test.Runtime, "Ads").AddComponent<MAXAdsController>();

        Assert.Equal(pixels, controller.GetBannerHeight());
    }

    [Fact]
    public void The_mrec_is_centred_with_its_bottom_50_pixels_above_the_banner()
    {
        using var test = new GameTestHost();
        test.Runtime.Screen.SetSize(1080, 2340);
        AdsTestKit.Start(test, config => config.BannerPosition = 1, ads =>
        {
            ads.Mediation.ScriptedScreenDensity = 2.75f;
            ads.Mediation.ScriptedAdaptiveBannerHeight = 46f;
        });
        test.Step();

        Assert.Equal(138, AdsManager.Instance.GetBannerHeight());
        // Positions use the scripted density of 2.75, but heights use 3 pixels per dp: 46 * 3 =
        // 138 and 250 * 3 = 750. Vertically, 2340 / 2.75 is about 850.9 dp; taking off the 250 dp
        // ad and (138 + 50) / 2.75, about 68.4 dp, leaves about 532.5, expected as 532.
        Assert.Equal(new Vector2(47f, 532f), test.Ads.Mediation.MRec.SlotOf(AdsTestKit.MREC)!.PositionDp);
        // 480 dpi on this 1080-pixel-wide screen.
        Assert.Equal(750, AdsManager.Instance.GetMRecHeight());
    }

    [Fact]
    public void A_banner_asked_for_before_the_SDK_is_ready_shows_once_loaded_and_follows_the_position()
    {
        using var test = new GameTestHost();
        // The script callback runs before the game's start-up of the ads, so this request arrives
        // while no SDK has been started.
        AdsTestKit.Start(test, config => config.BannerPosition = 1, _ => AdsManager.Instance.ShowBanner());
        var banner = () => test.Ads.Mediation.Banner.SlotOf(AdsTestKit.BANNER);
        Assert.True(test.StepUntil(() => banner() is { IsShown: true }));
        Assert.False(banner()!.AtTop);

        // A new position drops the loaded ad at once, so the slot has to load again before it
        // shows at the top.
        AdsManager.Instance.SetupConfig(new RemoteConfigDataModel { BannerPosition = 2 });
        Assert.False(banner()!.IsLoaded);
        Assert.True(test.StepUntil(() => banner() is { IsShown: true }));
        Assert.True(banner()!.AtTop);

        // ShowBanner is not called again after the removal, so the earlier request must outlive
        // the destroyed slot. The position that follows is the one the banner had before, which
        // must still count as a change.
        AdsManager.Instance.SetupConfig(new RemoteConfigDataModel { BannerPosition = 0 });
        Assert.Null(banner());
        AdsManager.Instance.SetupConfig(new RemoteConfigDataModel { BannerPosition = 2 });
        Assert.True(test.StepUntil(() => banner() is { IsShown: true }), "a destroyed banner forgets its position and comes back");
    }

    [Fact]
    public void A_configuration_the_game_adopts_later_reaches_the_banner()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test, config => config.BannerPosition = 1);
        AdsManager.Instance.ShowBanner();
        var banner = () => test.Ads.Mediation.Banner.SlotOf(AdsTestKit.BANNER);
        Assert.True(test.StepUntil(() => banner() is { IsShown: true, AtTop: false }));

        // The record goes in through the game manager here, not straight to the facade, so this
        // covers the hand-over between them.
        GameManager.Instance.UpdateNewRemoteconfig(new RemoteConfigDataModel { BannerPosition = 2 }, false);

        Assert.True(test.StepUntil(() => banner() is { IsShown: true, AtTop: true }));
    }

    [Fact]
    public void A_hide_between_the_creation_and_the_load_keeps_the_loaded_banner_hidden()
    {
        using var test = new GameTestHost();
        // The two-second delay leaves a gap in which the hide arrives after the show but before
        // the load ends.
        AdsTestKit.Start(test, config => config.BannerPosition = 1, ads => ads.Script(AdsTestKit.BANNER).LoadDelay = 2);
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.HideBanner();
        test.StepSeconds(3);

        var banner = test.Ads.Mediation.Banner.SlotOf(AdsTestKit.BANNER)!;
        // Checked first, because a banner that had not loaded would be hidden anyway and prove
        // nothing.
        Assert.True(banner.IsLoaded);
        Assert.False(banner.IsShown);
    }

    [Fact]
    public void The_banner_network_switch_moves_a_wanted_banner_from_one_network_to_the_other()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test, config => config.BannerPosition = 1);
        AdsManager.Instance.ShowBanner();
        // The slot is captured once, so the later checks show that the same banner is hidden and
        // then shown again, not replaced.
        var mediation = test.Ads.Mediation.Banner.SlotOf(AdsTestKit.BANNER)!;
        Assert.True(test.StepUntil(() => mediation.IsShown));
        // Waiting for the second network's banner to load beforehand lets the switch take effect
        // within a single step.
        Assert.True(test.StepUntil(() => GoogleBanner(test) is { IsLoaded: true }));

        AdsManager.Instance.SetupConfig(new RemoteConfigDataModel { BannerPosition = 1, UseBannerAdmob = true });
        test.Step();
        Assert.False(mediation.IsShown);
        Assert.True(GoogleBanner(test)!.IsShown);

        AdsManager.Instance.SetupConfig(new RemoteConfigDataModel { BannerPosition = 1, UseBannerAdmob = false });
        test.Step();
        Assert.True(mediation.IsShown);
        Assert.False(GoogleBanner(test)!.IsShown);
    }

    /// <summary>
    /// Gives null until a slot with this unit id exists, which is why the wait above matches on a
    /// pattern instead of reading the slot directly.
    /// </summary>
    private static BannerSlot? GoogleBanner(GameTestHost test) =>
        test.Ads.Display.Slots.FirstOrDefault(s => s.UnitId == AdsTestKit.ADMOB_BANNER);
}
