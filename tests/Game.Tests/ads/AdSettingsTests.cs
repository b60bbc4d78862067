/*
 * Checks the ad settings object, its fixed list of network ids and the answers of a bare ads
 * controller, all without starting an ads SDK. The first test reads the settings through the
 * shared instance and then builds one directly, to tell loaded values from defaults.
 */
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Ads;

namespace Game.Tests.ads;

public class AdSettingsTests
{
    [Fact]
    public void The_settings_asset_loads_once_and_a_fresh_one_is_a_test_build_with_no_devices()
    {
        using var test = new GameTestHost();
        var first = OVAdsSettings.Instance;
        // The text is replaced after the first read, so a second load would bring back "changed".
        test.Runtime.Resources.RegisterText(OVAdsSettings.MobileAdsName, "{\"MAX_AdInterstitialID\":\"changed\"}");

        Assert.Same(first, OVAdsSettings.Instance);
        Assert.Equal("local-test-interstitial", OVAdsSettings.Instance.MAX_AdInterstitialID);
        var fresh = new OVAdsSettings();
        Assert.True(fresh.IsTestID);
        Assert.NotNull(fresh.TestDeviceIDs);
        Assert.Empty(fresh.TestDeviceIDs);
    }

    [Fact]
    public void The_ad_network_list_keeps_its_76_entries_with_the_repeated_ones()
    {
        var ids = OVAdsSettings.AdsNetworkID;

        Assert.Equal(76, ids.Count);
        // 76 entries with 72 distinct values leave four repeats, one of them at indexes 2 and 50.
        // Removing duplicates from the list would break both counts.
        Assert.Equal(72, ids.Distinct().Count());
        Assert.Equal(ids[2], ids[50]);
        Assert.All(ids, id => Assert.Matches("^[a-z0-9]{10}\\.skadnetwork$", id));
    }

    [Fact]
    public void A_controller_that_overrides_nothing_has_no_ad_of_any_format()
    {
        using var test = new GameTestHost();
        // The base class is added directly, so its own defaults answer: false for each format and
        // zero for heights.
        var controller = new Engine.GameObject(test.Runtime, "Ads").AddComponent<AdsController>();

        Assert.False(controller.IsInterstitialAdsLoaded());
        Assert.False(controller.IsRewardedVideoLoaded());
        Assert.False(controller.IsBannerLoaded());
        Assert.False(controller.IsMRecLoaded());
        Assert.False(controller.IsAppOpenAdsAvailable());
        Assert.False(controller.IsBannerCollapsibleLoaded());
        Assert.False(controller.IsBannerCollapsibleShowing());
        Assert.Equal(0, controller.GetBannerHeight());
        Assert.Equal(0, controller.GetMRecHeight());
    }
}
