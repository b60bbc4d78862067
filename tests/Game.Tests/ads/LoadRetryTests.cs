/*
 * Checks how long a failed ad load waits before the next try, first as a bare calculation and then
 * in the running game. The second test scripts the local SDK to refuse fills and reads the waits
 * from the times of the recorded load calls.
 */
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.ads;

public class LoadRetryTests
{
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(2, 4f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(9, 64f)]
    public void The_wait_after_consecutive_failures_doubles_up_to_64_seconds(int failures, float seconds)
    {
        using var test = new GameTestHost();
        // Any failure count can be passed directly, so no ad has to load: 5 gives 2^5 = 32, while
        // 6 and 9 both give the cap of 64.
        var unit = new Engine.GameObject(test.Runtime, "unit").AddComponent<AdmobBannerAds>();
        Assert.Equal(seconds, unit.GetRetryTime(failures));
    }

    /// <summary>The main interstitial, failing to fill: its loads come 2, 4, 8, 16, 32, 64 and 64 s apart, then 2 s again after a success.</summary>
    [Fact]
    public void Failed_interstitial_loads_are_retried_at_the_growing_waits_and_a_success_starts_over()
    {
        using var test = new GameTestHost();
        var script = test.Ads.Script(AdsTestKit.INTERSTITIAL);
        AdsTestKit.Start(test, script: _ =>
        {
            script.Fill = false;
            script.LoadDelay = 0;
        });
        // The seven waits add up to 190 s, so eight loads fit into 200. The next is due near 254
        // s, inside the following 70 s, and succeeds.
        StepGame(test, 200);
        script.Fill = true;
        StepGame(test, 70);
        script.Fill = false;
        AdsManager.CurrentAdsController!.ShowInterstitialAds();
        StepGame(test, 5);
        AdsTestKit.CloseShownAd(test);
        var closedAt = test.Runtime.Clock.RealtimeSinceStartup;
        StepGame(test, 10);

        var loads = test.Ads.Calls.Where(c => c.Operation == "INTER.Load" && c.UnitId == AdsTestKit.INTERSTITIAL).Select(c => c.Realtime).ToList();
        var gaps = loads.Zip(loads.Skip(1), (a, b) => b - a).ToList();
        double[] expected = [2, 4, 8, 16, 32, 64, 64];
        // A retry may come late by some frames but never early.
        for (var i = 0; i < expected.Length; i++) Assert.InRange(gaps[i], expected[i], expected[i] + 1);
        // A success, then the reload after the show's close fails: the next wait is 2 s again.
        var afterClose = loads.Where(t => t >= closedAt - 0.5).ToList();
        Assert.InRange(afterClose[1] - afterClose[0], 2, 3);
    }

    private static void StepGame(GameTestHost test, double seconds)
    {
        for (var t = 0.0; t < seconds; t += 0.25) test.Host.Step(0.25);
    }
}
