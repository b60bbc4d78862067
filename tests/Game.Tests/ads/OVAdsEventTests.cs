/*
 * Pins down how the ad event hub treats its handlers: the order they run in, removal, exceptions,
 * subscriptions from several threads and the reset with a new game. The last tests fix the text
 * form of errors and impressions. The hub's events are static, so each test of them creates a
 * GameTestHost first, which leaves no handler from an earlier game.
 */
using System.Globalization;
using Game.Tests.Support;
using Ruvirev.Ads;

namespace Game.Tests.ads;

public class OVAdsEventTests
{
    [Fact]
    public void Handlers_run_in_subscription_order_and_removal_takes_one_occurrence()
    {
        using var test = new GameTestHost();
        var calls = new List<string>();
        Action<OVAdInfo> first = info => calls.Add("first:" + info.AdID);
        Action<OVAdInfo> second = info => calls.Add("second:" + info.AdID);

        // Raised with no handler yet: it must neither throw nor leave an entry.
        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo());
        OVAdsEvent.Interstitial.OnAdShowEvent += first;
        OVAdsEvent.Interstitial.OnAdShowEvent += second;
        OVAdsEvent.Interstitial.OnAdShowEvent += first;
        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo { AdID = "a" });
        // Takes the last matching entry, so first, second, first becomes first, second. Had the
        // earliest gone, "b" would reach second before first.
        OVAdsEvent.Interstitial.OnAdShowEvent -= first;
        // This lambda is a different delegate from those added, so the removal changes nothing.
        OVAdsEvent.Interstitial.OnAdShowEvent -= info => calls.Add("never added");
        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo { AdID = "b" });

        Assert.Equal(["first:a", "second:a", "first:a", "first:b", "second:b"], calls);
    }

    [Fact]
    public void A_throwing_handler_reaches_the_raiser_and_stops_the_ones_after_it()
    {
        using var test = new GameTestHost();
        var reached = false;
        OVAdsEvent.Rewarded.OnAdRequestFailedEvent += _ => throw new InvalidOperationException("handler");
        OVAdsEvent.Rewarded.OnAdRequestFailedEvent += _ => reached = true;

        // The exception comes out of the raising call itself, so code that raises an event must
        // expect a handler's failure there.
        Assert.Throws<InvalidOperationException>(() => OVAdsEvent.Rewarded.OnAdRequestFailed(new OVAdError("id", "timeout")));
        Assert.False(reached);
    }

    [Fact]
    public void Subscriptions_from_many_threads_are_all_kept()
    {
        using var test = new GameTestHost();
        var count = 0;

        Parallel.For(0, 2000, i =>
        {
            Action handler = () => Interlocked.Increment(ref count);
            OVAdsEvent.AppOpen.OnAdRequestEvent += handler;
            // The 1000 odd passes remove what they added and the 1000 even ones leave theirs. An
            // add that overwrote another thread's add would make the count fall short.
            if (i % 2 == 1) OVAdsEvent.AppOpen.OnAdRequestEvent -= handler;
        });
        // Parallel.For returns only after its last pass, so no subscription is still under way
        // here.
        OVAdsEvent.AppOpen.OnAdRequest();

        Assert.Equal(1000, count);
    }

    [Fact]
    public void A_collapsible_banner_impression_arrives_on_the_banner_group_then_globally()
    {
        using var test = new GameTestHost();
        var order = new List<string>();
        OVAdsEvent.OnAdPaidEvent += data => order.Add("global:" + data.Format);
        OVAdsEvent.Banner.OnAdPaidEvent += data => order.Add("banner:" + data.Format);
        var impression = new OVAdImpressionData { Mediation = OVAdsMediation.Admob, Format = OVAdsConfig.AD_FORMAT_BANNER, Revenue = 0.001 };

        // Raising on the group does not pass the impression on globally, nor the other way round.
        // Whoever reports it has to raise both, and the order of those raises decides the order
        // heard, not the order of subscription.
        OVAdsEvent.Banner.OnAdPaid(impression);
        OVAdsEvent.OnAdPaid(impression);
        OVAdsEvent.OnAdPaid(impression with { Format = OVAdsConfig.AD_FORMAT_MREC });

        Assert.Equal(["banner:BANNER", "global:BANNER", "global:MREC"], order);
    }

    [Fact]
    public void A_new_game_starts_with_no_handlers_and_no_full_screen_ad()
    {
        // The first game ends with its throwing handler still subscribed; if it survived, the
        // raise below would throw.
        using (new GameTestHost())
            OVAdsEvent.OnSDKInitializeSuccessEvent += () => throw new InvalidOperationException("left over");

        using var test = new GameTestHost();
        OVAdsEvent.OnSDKInitializeSuccess();

        Assert.False(OVAdsEvent.Instance.IsShowingAds);
    }

    [Theory]
    [InlineData("x", "timeout", "ID: x\n Error by: timeout")]
    [InlineData(null, null, "ID: \n Error by: ")]
    public void An_error_reads_as_two_lines(string? id, string? message, string expected) =>
        Assert.Equal(expected, new OVAdError(id, message).ToString());

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void An_impression_reads_with_the_invariant_revenue(string cultureName)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 0.25 with a comma, so this row fails if the text follows the current
            // culture. The finally block puts the culture back even when an assertion fails.
            CultureInfo.CurrentCulture = new CultureInfo(cultureName);
            // A default value has null strings, which print as nothing, and the enum's zero member
            // as its mediation.
            Assert.Equal("[AdInfo Mediation Applovin, ID: , networkName: , placement: , revenue: 0]", default(OVAdImpressionData).ToString());
            var paid = new OVAdImpressionData
            {
                Mediation = OVAdsMediation.Admob,
                Revenue = 0.25,
                NetworkName = OVAdsConfig.AD_NETWORK_GOOGLE,
                UnitName = "unit",
                Format = "BANNER",
                Currency = "USD",
                Placement = "home",
            };
            Assert.Equal("[AdInfo Mediation Admob, ID: unit, networkName: Google AdMob, placement: home, revenue: 0.25]", paid.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
