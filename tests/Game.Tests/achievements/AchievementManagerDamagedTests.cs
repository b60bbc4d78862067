/*
 * Checks how the achievement manager copes when its databases or the saved state are missing,
 * unreadable or partly broken. ReturningPlayer stores a profile with coins and progress and
 * registers the given database texts; the tests then start the manager and compare what it and the
 * profile hold afterwards. Profile and manager are reached through static instances, so the host
 * is created before either is touched.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Achievement;
using static Game.Tests.achievements.AchievementTestKit;

namespace Game.Tests.achievements;

public class AchievementManagerDamagedTests
{
    private static readonly string GOOD_PROPERTIES = Json.ToJson(new PropertyModelList { ListProperty = [Prop("drinks")] });
    private static readonly string GOOD_ACHIEVEMENTS = Json.ToJson(new AchievementModelList { ListAchievements = [Ach("drinker", Cond("drinks", 1))] });
    private static readonly string SAVED_PROPERTIES = Json.ToJson(new PropertyModelList { ListProperty = [Prop("drinks", 4)] });
    /// <summary>
    /// The claimed flag differs from the default, so a test can tell a restored record from a
    /// freshly built one.
    /// </summary>
    private static readonly string SAVED_STATE = Json.ToJson(new AchievementUserModelList { ListAchievements = [new() { ID = "drinker", IsClaimed = true }] });

    /// <summary>A returning player with coins and saved progress, and the given database texts (null: no such resource).</summary>
    private static GameTestHost ReturningPlayer(string? properties, string? achievements)
    {
        // Without the built-in resources, a null text really means a missing database; otherwise
        // the game's own one could be loaded in its place.
        var test = new GameTestHost(withBuiltInResources: false);
        var profile = new UserDataModel { Coin = 75, AchievementPropertiesValue = SAVED_PROPERTIES, AchievementUserValue = SAVED_STATE };
        test.SaveStore.Save(Json.ToJson(profile), GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);
        UseDatabaseTexts(test, properties, achievements);
        return test;
    }

    /// <summary>
    /// Each row damages one database and keeps the other good, so a failure points at one cause. An
    /// achievement list that parses but is empty counts as damage too.
    /// </summary>
    public static TheoryData<string?, string?> DamagedDatabases => new()
    {
        { null, GOOD_ACHIEVEMENTS },
        { GOOD_PROPERTIES, null },
        { "{ not json", GOOD_ACHIEVEMENTS },
        { GOOD_PROPERTIES, "[1, 2, 3]" },
        { "{\"ListProperty\": null}", GOOD_ACHIEVEMENTS },
        { GOOD_PROPERTIES, "{\"ListAchievements\": []}" },
        { GOOD_PROPERTIES, "" },
    };

    [Theory]
    [MemberData(nameof(DamagedDatabases))]
    public void A_damaged_database_logs_and_leaves_the_coins_and_the_saved_progress_alone(string? properties, string? achievements)
    {
        using var log = new LogCapture();
        using var test = ReturningPlayer(properties, achievements);

        var manager = StartAchievements(test);
        manager.LogProgress(AchievementID.DRINK_FINISHED);
        // Even a forced save must not write here: with no usable database, it would replace the
        // player's stored progress with an empty one.
        manager.SaveAchievementData(forceSave: true);

        Assert.True(log.Has(LogLevel.Error, "[AchievementManager]"));
        var profile = ProfileManager.Instance;
        Assert.Equal(75, profile.Coin);
        Assert.Equal(SAVED_PROPERTIES, profile.AchievementPropertiesValue);
        Assert.Equal(SAVED_STATE, profile.AchievementUserValue);
    }

    [Fact]
    public void Broken_records_in_a_database_are_left_out_and_the_rest_still_works()
    {
        // Null records and records with a null ID are dropped, while "bare" stays although both
        // its lists are null.
        using var test = ReturningPlayer(
            """{"ListProperty":[null,{"ID":null,"CurrentValue":3},{"ID":"drinks"}]}""",
            """{"ListAchievements":[null,{"ID":null},{"ID":"bare","ListConditions":null,"ListReward":null},{"ID":"drinker","ListConditions":[null,{"PropertyID":"drinks","TargetValue":1}],"ListReward":[null]},{"ID":"ok","ListConditions":[{"PropertyID":"drinks","TargetValue":5}],"ListReward":[{"Type":1,"Value":-40},{"Type":1,"Value":10}]}]}""");

        var manager = StartAchievements(test);
        manager.SetPropertyValue("drinks", 5);

        Assert.Equal(["bare", "drinker", "ok"], manager.GetAchievementData().Select(r => r.ID));
        Assert.Equal("0/0", manager.GetAchievementProgressString("bare"));
        // The saved value 4 and the new value 5 both meet the target of 1, so it is the null
        // condition that keeps "drinker" locked.
        Assert.False(manager.GetAchievement("drinker")!.IsUnlocked);
        Assert.True(manager.GetAchievement("ok")!.IsUnlocked);
        Assert.True(manager.ClaimAchievement(manager.GetAchievement("ok")!.Data));
        // 75 + 10 = 85: the null reward of "drinker" is never paid, and the reward of -40 in "ok"
        // takes nothing away.
        Assert.Equal(85, ProfileManager.Instance.Coin);
    }

    /// <summary>
    /// The two saved texts fail independently: a bad state loses the claim but keeps drinks at 4,
    /// and bad values give 0 but keep the claim.
    /// </summary>
    [Theory]
    [InlineData("garbage", null, 4, false)]
    [InlineData(null, "{\"ListProperty\": 7}", 0, true)]
    [InlineData(null, "[null]", 0, true)]
    public void Damaged_saved_state_gives_the_defaults_and_a_log_line(string? state, string? values, int drinks, bool claimed)
    {
        using var log = new LogCapture();
        using var test = ReturningPlayer(GOOD_PROPERTIES, GOOD_ACHIEVEMENTS);
        var profile = ProfileManager.Instance;
        // The stored profile is loaded before its texts are overwritten. StartAchievements
        // initializes it again, and the test relies on that second call keeping the edits.
        profile.Initialize();
        if (state is not null) profile.AchievementUserValue = state;
        if (values is not null) profile.AchievementPropertiesValue = values;

        var manager = StartAchievements(test);

        Assert.True(log.Has(LogLevel.Error, "[AchievementManager]"));
        Assert.Equal(drinks, manager.GetPropertyValue("drinks"));
        Assert.Equal(claimed, manager.GetAchievement("drinker")!.Data.IsClaimed);
        Assert.Equal(75, profile.Coin);
    }
}
