/*
 * Checks how claiming an achievement pays coins, marks the record and posts the display event.
 * Each test builds a ClaimGame, which starts a headless game with one unlocked achievement,
 * "drinker", and one locked, "other", then claims through the manager and reads the balance from
 * ProfileManager.Instance. SlowWalletProfile can take the place of the game's own profile to delay
 * or fail the currency check.
 */
using System.Collections;
using Engine;
using Engine.Diagnostics;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Achievement;
using static Game.Tests.achievements.AchievementTestKit;

namespace Game.Tests.achievements;

public class AchievementManagerClaimTests
{
    private sealed class ClaimGame : IDisposable
    {
        /// <param name="installProfile">puts a profile of the test's own in place before the game starts one</param>
        public ClaimGame(Action<GameTestHost>? installProfile = null)
        {
            // Runs before anything else touches the game, so that the installed profile is the one
            // ProfileManager.Instance gives when analytics and achievements start.
            installProfile?.Invoke(Test);
            var rewarded = Ach("drinker", Cond("drinks", 1));
            // The Life reward sits between the two coin rewards, so a full claim adds 100 + 50 =
            // 150 coins and must get past a reward of another type to do so.
            rewarded.ListReward = [Coins(100), new RewardDataModel { Type = RewardType.Life, Value = 1 }, Coins(50)];
            UseDatabases(Test, [Prop("drinks")], [rewarded, Ach("other", Cond("drinks", 9))]);
            profile.ProfileTestKit.StartAnalytics(Test);
            Manager = StartAchievements(Test);
            // One drink meets the condition of "drinker" (1) and leaves "other" at 1 of 9. The
            // listener is registered only afterwards, so DisplayPosts leaves out whatever the
            // unlocking posts.
            Manager.SetPropertyValue("drinks", 1);
            EventDispatcher.Instance.RegisterListener(OVEventID.AchievementDisplayStatus, _ => DisplayPosts++);
        }

        public GameTestHost Test { get; } = new();

        public AchievementManager Manager { get; }

        public int DisplayPosts { get; private set; }

        public AchievementDataModel Record(string id) => Manager.GetAchievementData().Single(r => r.ID == id);

        public void Dispose() => Test.Dispose();
    }

    [Fact]
    public void A_claim_pays_each_coin_reward_once_through_the_wallet()
    {
        using var game = new ClaimGame();
        Assert.True(game.Manager.ClaimAchievement(game.Record("drinker")));

        Assert.Equal(150, ProfileManager.Instance.Coin);
        var earned = game.Test.Analytics.Calls.Where(c => c.Name == TrackingEventName.EARN_VIRTUAL_CURRENCY).ToList();
        // Two earnings of 100 and 50, in reward order, show that each reward goes through the
        // wallet separately; a single earning of 150 would fail here.
        Assert.Equal([100L, 50L], earned.Select(call => call.Parameters.Single(p => p.Name == "value").LongValue));
        Assert.All(earned, call => Assert.Contains("source=achievement", call.Parameters.Select(p => p.ToString())));
        Assert.Equal(1, game.DisplayPosts);
        Assert.True(game.Record("drinker").IsClaimed);
        Assert.True(SavedState("drinker").IsClaimed);
    }

    /// <summary>A wallet whose check answers a frame after it is asked: accepting, or failing with <see cref="Failure"/>.</summary>
    private sealed class SlowWalletProfile : ProfileManager
    {
        public Exception? Failure { get; set; }

        /// <summary>
        /// Hands back an unfinished task, so the caller has to carry on before the answer is known;
        /// the coroutine completes it after its yield.
        /// </summary>
        public override Task<bool> ValidateCurrency(string currencyName, int previousValue, int value, string source)
        {
            var answer = new TaskCompletionSource<bool>();
            StartCoroutine(AnswerNextFrame(answer));
            return answer.Task;
        }

        private IEnumerator AnswerNextFrame(TaskCompletionSource<bool> answer)
        {
            yield return null;
            if (Failure is null) answer.SetResult(true);
            else answer.SetException(Failure);
        }
    }

    /// <summary>
    /// An accepted check ends with 150 coins and a failed one with 0, but the claim itself returns
    /// true in both cases, because it does not wait for the wallet.
    /// </summary>
    [Theory]
    [InlineData(null, 150)]
    [InlineData("the wallet is closed", 0)]
    public void A_claim_whose_wallet_check_answers_a_frame_later_reports_the_answer_it_gets(string? failure, int coins)
    {
        using var log = new LogCapture();
        using var game = new ClaimGame(test => new GameObject(test.Runtime, nameof(ProfileManager)).AddComponent<SlowWalletProfile>().Failure =
            failure is null ? null : new InvalidOperationException(failure));
        var claimed = false;
        Assert.IsType<SlowWalletProfile>(ProfileManager.Instance);
        // Posted to the main thread, so the claim runs inside the following step and not in the
        // test's own call.
        game.Test.Runtime.MainThread.Post(_ => claimed = game.Manager.ClaimAchievement(game.Record("drinker")), null);
        game.Test.Step();

        Assert.True(claimed);
        // The claim has returned but the wallet has not answered: no coins are paid yet and no
        // error is logged.
        Assert.Equal(0, ProfileManager.Instance.Coin);
        Assert.False(log.Has(LogLevel.Error, "coin reward"));

        game.Test.Step(2);
        Assert.Equal(coins, ProfileManager.Instance.Coin);
        // Without a failure the fragment ends after the colon, so the check then rules out a
        // failure message with any cause.
        Assert.Equal(failure is not null, log.Has(LogLevel.Error, $"drinker: coin reward did not complete: {failure}"));
    }

    [Fact]
    public void A_second_claim_and_a_claim_of_an_unknown_achievement_are_refused()
    {
        using var game = new ClaimGame();
        game.Manager.ClaimAchievement(game.Record("drinker"));

        Assert.False(game.Manager.ClaimAchievement(game.Record("drinker")));
        // The unknown record carries a reward of its own; paying it would bring the balance to 650
        // in place of 150.
        Assert.False(game.Manager.ClaimAchievement(new AchievementDataModel { ID = "nowhere", ListReward = [Coins(500)] }));
        Assert.False(game.Manager.ClaimAchievement(null));

        Assert.Equal(150, ProfileManager.Instance.Coin);
        Assert.Equal(1, game.DisplayPosts);
    }

    [Fact]
    public void A_claim_pays_the_managers_own_record_whatever_the_given_copy_says()
    {
        using var game = new ClaimGame();
        // Shares only the ID with the manager's record. A balance of 150 shows that the rewards
        // came from that record and not from the 9999 given here.
        var forged = new AchievementDataModel { ID = "drinker", IsClaimed = false, ListReward = [Coins(9999)] };

        Assert.True(game.Manager.ClaimAchievement(forged));

        Assert.Equal(150, ProfileManager.Instance.Coin);
        Assert.True(game.Record("drinker").IsClaimed);
    }

    [Fact]
    public void Only_an_unlocked_unclaimed_achievement_keeps_the_claims_open()
    {
        using var game = new ClaimGame();
        // False while "drinker" is unlocked and unclaimed. The Daily question is true at the same
        // moment, since neither achievement here is given that tag and nothing is left to claim
        // under it.
        Assert.False(game.Manager.IsAchievementCompletedHasClaimed());
        Assert.True(game.Manager.IsAchievementCompletedHasClaimed(AchievementTag.Daily));

        game.Manager.ClaimAchievement(game.Record("drinker"));

        // "other" is still unclaimed but also still locked, so it does not hold the answer at
        // false.
        Assert.True(game.Manager.IsAchievementCompletedHasClaimed());
    }
}
