using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Achievement;
using static Game.Tests.achievements.AchievementTestKit;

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

        foreach (var property in manager.GetAllPropertiesData().ToList()) manager.SetPropertyValue(property.ID!, 1000);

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
        var manager = AchievementManager.Instance;

        for (var i = 0; i < 3; i++) manager.LogProgress(AchievementID.DRINK_FINISHED);
        manager.LogProgress(AchievementID.CUP_SAVED, saveData: false);

        Assert.Equal(3, manager.GetPropertyValue(AchievementID.DRINK_FINISHED));
        Assert.Equal(3, manager.GetPropertyValue(AchievementID.DAILY_PREFIX + AchievementID.DRINK_FINISHED));
        Assert.True(manager.GetAchievement("first_sip")!.IsUnlocked);
        Assert.True(manager.GetAchievement("daily_thirsty")!.IsUnlocked);
        Assert.Equal(1, manager.GetPropertyValue(AchievementID.CUP_SAVED));
        var saved = SavedProperties().ListProperty;
        Assert.Equal(3, saved.Single(p => p.ID == AchievementID.DRINK_FINISHED).CurrentValue);
        Assert.Equal(0, saved.Single(p => p.ID == AchievementID.CUP_SAVED).CurrentValue);
    }

    [Fact]
    public void Days_played_come_from_the_profile()
    {
        using var test = new GameTestHost();
        test.SaveStore.Save(Json.ToJson(new UserDataModel { DaysPlayed = 3, LastTimePlay = DateStamp.Format(test.Runtime.Clock.LocalNow) }),
            GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);

        var manager = StartAchievements(test);

        Assert.Equal(3, manager.GetPropertyValue(AchievementID.DAYS_PLAYED));
        Assert.True(manager.GetAchievement("welcome_back")!.IsUnlocked);
        Assert.False(manager.GetAchievement("loyal_friend")!.IsUnlocked);
    }
}
