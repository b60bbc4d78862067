/*
 * Plays one app-open ad from load to close with a scripted payment in millionths and checks the
 * revenue both paid events report. Both handlers append to one list, so the final comparison
 * covers value, currency and order together.
 */
using Game.Tests.Support;
using Ruvirev.Ads;

namespace Game.Tests.ads;

public class AdRevenueTests
{
    /// <summary>A payment of the mobile ads SDK in millionths, taken through single precision, on the format's paid event and then the global one.</summary>
    [Theory]
    [InlineData(25000L, 0.02500000037252903)]
    [InlineData(1234567L, 1.2345670461654663)]
    [InlineData(0L, 0.0)]
    public void Micros_become_revenue_through_single_precision(long micros, double revenue)
    {
        using var test = new GameTestHost();
        var paid = new List<string>();
        OVAdsEvent.AppOpen.OnAdPaidEvent += data => paid.Add(FormattableString.Invariant($"app-open {data.Revenue:R} {data.Currency}"));
        OVAdsEvent.OnAdPaidEvent += data => paid.Add(FormattableString.Invariant($"global {data.Revenue:R} {data.Currency}"));
        var ads = AdsTestKit.Start(test, config => config.AppOpenEnable = true, network => network.Script(AdsTestKit.APP_OPEN).RevenueMicros = micros);
        Assert.True(test.StepUntil(() => ads.IsAppOpenAdsLoaded));

        ads.ShowAppOpenAds();
        test.Step();
        AdsTestKit.CloseShownAd(test);
        test.Step();

        // The round-trip format matches the handlers' text digit for digit. 25000 millionths must
        // arrive as the float 0.025 widened to double, 0.02500000037252903; dividing in double
        // would give 0.025 and fail.
        var text = revenue.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal([$"app-open {text} USD", $"global {text} USD"], paid);
    }
}
