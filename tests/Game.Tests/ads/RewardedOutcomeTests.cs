/*
 * Checks how the real controller settles a rewarded show when the reward and the close arrive in
 * different orders. ShowRewarded waits for a loaded ad, shows it, optionally lets it earn its
 * reward and closes it; the tests then step on and read the recorded outcomes. Times are real
 * seconds, compared with the moment the hub heard the close.
 */
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Ads;

namespace Game.Tests.ads;

/// <summary>The controller's decision of a rewarded show, against the local mediation SDK: exactly one outcome per show.</summary>
public class RewardedOutcomeTests
{
    private sealed class Show
    {
        /// <summary>
        /// Every callback adds an entry, so a second outcome for one show is caught.
        /// </summary>
        public List<(string Outcome, double At)> Outcomes { get; } = [];
    }

    [Theory]
    [InlineData("reward before the close", true, null, "success", 0.1)]
    [InlineData("reward 0.05 s after the close", true, 0.05, "success", 0.05)]
    [InlineData("closed before the reward", false, null, "failure", 0.1)]
    [InlineData("reward after the decision", true, 0.3, "failure", 0.1)]
    public void The_outcome_of_a_show(string situation, bool watchedToEnd, double? rewardAfterClose, string outcome, double secondsAfterClose)
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test, script: ads => ads.Script(AdsTestKit.REWARDED).RewardAfterCloseSeconds = rewardAfterClose);
        // Subscribed before the show because ShowRewarded closes the ad before it returns.
        var closedAt = ListenForClose(test);
        var show = ShowRewarded(test, watchedToEnd);
        // Runs past both the 0.1 s decision and the 0.3 s late reward, so an extra outcome would
        // have appeared.
        test.StepSeconds(1);

        var (result, at) = Assert.Single(show.Outcomes);
        Assert.True(result == outcome, situation);
        Assert.InRange(at - closedAt(), secondsAfterClose - 0.02, secondsAfterClose + 0.04);
    }

    [Fact]
    public void A_late_reward_never_counts_for_the_next_show()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test, script: ads => ads.Script(AdsTestKit.REWARDED).RewardAfterCloseSeconds = 0.3);
        var first = ShowRewarded(test, watchedToEnd: true);
        test.StepSeconds(1);
        test.Ads.Script(AdsTestKit.REWARDED).RewardAfterCloseSeconds = null;

        // The first show's reward came 0.3 s after its close, within the second stepped above. If
        // the controller kept it, this unwatched show would succeed.
        var second = ShowRewarded(test, watchedToEnd: false);
        test.StepSeconds(1);

        Assert.Equal(["failure"], first.Outcomes.Select(o => o.Outcome));
        Assert.Equal(["failure"], second.Outcomes.Select(o => o.Outcome));
    }

    [Fact]
    public void A_display_failure_fails_before_the_hub_hears_it_and_leaves_the_ad_counted_as_loaded()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test, script: ads => ads.Script(AdsTestKit.REWARDED).DisplayFails = true);
        var controller = AdsManager.CurrentAdsController!;
        Assert.True(test.StepUntil(controller.IsRewardedVideoLoaded));
        var order = new List<string>();
        OVAdsEvent.Rewarded.OnAdShowFailedEvent += error => order.Add("hub:" + error.Message);

        controller.ShowRewardedVideo(() => order.Add("success"), () => order.Add("failure"));
        test.Step(2);

        // The caller's failure action runs before the hub event, so a hub handler can rely on the
        // request being settled.
        Assert.Equal(["failure", "hub:DisplayFailed"], order);
        Assert.True(controller.IsRewardedVideoLoaded());
        Assert.Null(AdsTestKit.Shown(test));
    }

    /// <summary>Shows the loaded rewarded ad; the player watches it to its reward or closes it at once.</summary>
    private static Show ShowRewarded(GameTestHost test, bool watchedToEnd)
    {
        var controller = AdsManager.CurrentAdsController!;
        // Also waits out the reload that follows an earlier show.
        Assert.True(test.StepUntil(controller.IsRewardedVideoLoaded));
        var show = new Show();
        var clock = test.Runtime.Clock;
        // The clock is read inside the callbacks, so the time noted is that of delivery.
        controller.ShowRewardedVideo(() => show.Outcomes.Add(("success", clock.RealtimeSinceStartup)), () => show.Outcomes.Add(("failure", clock.RealtimeSinceStartup)));
        test.Step();
        var ad = AdsTestKit.Shown(test);
        Assert.NotNull(ad);
        if (watchedToEnd) Assert.True(test.StepUntil(() => ad.RewardEarned(clock.RealtimeSinceStartup)));
        Assert.True(test.Ads.Display.CloseCurrent());
        return show;
    }

    /// <summary>When the hub last heard a rewarded close, in real seconds.</summary>
    private static Func<double> ListenForClose(GameTestHost test)
    {
        // If no close is heard, NaN carries through the subtraction and the range check fails.
        var at = double.NaN;
        OVAdsEvent.Rewarded.OnAdClosedEvent += _ => at = test.Runtime.Clock.RealtimeSinceStartup;
        // A function, because the time is known only after the show that follows.
        return () => at;
    }
}
