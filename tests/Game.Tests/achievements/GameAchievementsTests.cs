/*
 * Runs the achievements against the databases packed with the game instead of small hand-written
 * ones. The tests drive the manager with the counters and calls the game uses, and check the daily
 * twins of counters, the count of days played and what is stored on quitting. Time is moved
 * through the host clock or by restarting at a later start time. Changes to the shipped ids,
 * targets or rewards can therefore break these tests.
 */
using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Achievement;
using static Game.Tests.achievements.AchievementTestKit;
using static Game.Tests.game.shell.ShellTestKit;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.achievements;

/// <summary>The game's own databases and the calls its scenes make.</summary>
public class GameAchievementsTests
{
    [Fact]
    public void Every_shipped_achievement_is_wired_and_can_be_reached_by_the_games_counters()
    {
        using var test = new GameTestHost();
        var manager = StartAchievements(test);
        var database = Json.FromJson<AchievementModelList>(test.Runtime.Resources.LoadText(GameDataFilePath.ACHIEVEMENT_DATA))!;

        // The list is copied first so that setting values can't disturb the enumeration. 1000 has
        // to reach every shipped target; a higher one would fail the unlock check below.
        foreach (var property in manager.GetAllPropertiesData().ToList()) manager.SetPropertyValue(property.ID!, 1000);

        // A shipped record dropped while loading would make the counts differ.
        Assert.Equal(database.ListAchievements.Count, manager.AchievementsDic.Count);
        Assert.All(manager.GetAchievementData(), record => Assert.True(record.IsUnlocked, record.ID));
        Assert.All(manager.GetAchievementData(), record => Assert.Contains(record.ListReward, r => r.Type == RewardType.Coin && r.Value > 0));
        Assert.Contains(manager.GetAchievementData(), record => record.Tag == AchievementTag.Daily);
    }

    [Fact]
    public void Logging_progress_builds_the_achievements_and_raises_the_counter_and_its_daily_twin()
    {
        using var test = new GameTestHost();
        ProfileManager.Instance.Initialize();
        // StartAchievements is skipped on purpose: the first LogProgress must build the manager by
        // itself.
        var manager = AchievementManager.Instance;

        for (var i = 0; i < 3; i++) manager.LogProgress(AchievementID.DRINK_FINISHED);
        manager.LogProgress(AchievementID.CUP_SAVED, saveData: false);

        Assert.Equal(3, manager.GetPropertyValue(AchievementID.DRINK_FINISHED));
        // One call raises two properties, the plain id and the same id with the daily prefix, so
        // three calls leave both at 3.
        Assert.Equal(3, manager.GetPropertyValue(AchievementID.DAILY_PREFIX + AchievementID.DRINK_FINISHED));
        Assert.True(manager.GetAchievement("first_sip")!.IsUnlocked);
        Assert.True(manager.GetAchievement("daily_thirsty")!.IsUnlocked);
        Assert.Equal(1, manager.GetPropertyValue(AchievementID.CUP_SAVED));
        var saved = SavedProperties().ListProperty;
        Assert.Equal(3, saved.Single(p => p.ID == AchievementID.DRINK_FINISHED).CurrentValue);
        // The live value is 1 but the stored one is 0, as the last call asked for no save and
        // nothing has saved since.
        Assert.Equal(0, saved.Single(p => p.ID == AchievementID.CUP_SAVED).CurrentValue);
    }

    [Fact]
    public void Days_played_come_from_the_profile()
    {
        using var test = new GameTestHost();
        // LastTimePlay is set to the present day so that starting doesn't add a day, and the 3
        // stays a 3.
        test.SaveStore.Save(Json.ToJson(new UserDataModel { DaysPlayed = 3, LastTimePlay = DateStamp.Format(test.Runtime.Clock.LocalNow) }),
            GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);

        var manager = StartAchievements(test);

        Assert.Equal(3, manager.GetPropertyValue(AchievementID.DAYS_PLAYED));
        Assert.True(manager.GetAchievement("welcome_back")!.IsUnlocked);
        // Still locked at 3 days, so its target is higher than that of "welcome_back".
        Assert.False(manager.GetAchievement("loyal_friend")!.IsUnlocked);
    }

    /// <summary>
    /// 30 hours later is a new play day and 20 hours later is not, so merely opening the game again
    /// doesn't raise the count.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(20, 1)]
    public void A_new_play_day_counts_when_the_player_opens_the_game_again_a_day_later(int hoursLater, int daysPlayed)
    {
        using var first = new GameTestHost();
        StartAchievements(first);
        PassStartWindow(first);
        ProfileManager.Instance.SaveLocalUserData(true);
        first.Host.StepSeconds(0.3);

        using var second = first.Restart(GameTestHost.DefaultStartUtc.AddHours(hoursLater));
        FillMissingScenes(second);
        // No StartAchievements in this session: the count has to come from the normal boot into
        // the menu, where the achievements button is found.
        GameManager.Instance.InitializeBasic();
        ProfileManager.Instance.Initialize();
        second.Host.Boot(SceneID.MenuHome);
        second.Step(2);

        Assert.NotNull(second.Runtime.FindObjectOfType<UIButtonAchievements>());
        Assert.Equal(daysPlayed, AchievementManager.Instance.GetPropertyValue(AchievementID.DAYS_PLAYED));
    }

    /// <summary>
    /// The count starts at 1 and grows with each full day: 23 hours give 1, 25 give 2 and 49 give
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(23, 1)]
    [InlineData(25, 2)]
    [InlineData(49, 3)]
    public void A_game_left_open_counts_its_play_days_at_the_next_progress(int hoursOpen, int daysPlayed)
    {
        using var test = new GameTestHost();
        var manager = StartAchievements(test);

        for (var hour = 0; hour < hoursOpen; hour++)
        {
            // Moves one hour at a time, with a frame and a progress call after each, so a day that
            // passes is picked up by the next call rather than by a restart.
            test.Runtime.Clock.AdvancePaused(3600);
            test.Step();
            manager.LogProgress(AchievementID.TOPPING_EATEN, saveData: false);
        }

        Assert.Equal(daysPlayed, manager.GetPropertyValue(AchievementID.DAYS_PLAYED));
        Assert.Equal(daysPlayed, ProfileManager.Instance.UserData.DaysPlayed);
        Assert.Equal(daysPlayed >= 3, manager.GetAchievement("welcome_back")!.IsUnlocked);
    }

    [Theory]
    [InlineData(SceneID.MainGame)]
    [InlineData(SceneID.MenuHome)]
    public void Toppings_eaten_without_a_save_are_stored_when_the_game_quits(int scene)
    {
        using var first = new GameTestHost();
        first.RegisterEmptyScenes();
        first.Host.Boot(scene);
        var manager = StartAchievements(first);
        PassStartWindow(first);
        // Nothing here asks for a save, so the three toppings can reach the second session only
        // through the quit that Restart performs.
        for (var i = 0; i < 3; i++) manager.LogProgress(AchievementID.TOPPING_EATEN, saveData: false);

        using var second = first.Restart();
        var restored = StartAchievements(second);

        Assert.Equal(3, restored.GetPropertyValue(AchievementID.TOPPING_EATEN));
        Assert.Equal(3, restored.GetPropertyValue(AchievementID.DAILY_PREFIX + AchievementID.TOPPING_EATEN));
    }
}
