/*
 * Follows achievement state through first run, save, restart, restore and profile replacement.
 * Most tests register three small databases, start the manager through the test kit, change
 * property values and then read both the live manager and the JSON texts kept in the profile.
 * Property values and achievement records are saved as two separate texts, and unlocks are worked
 * out again from the values on restore. A restart gives a second host, after which the databases
 * must be registered again and the instances fetched anew.
 */
using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Achievement;
using static Game.Tests.achievements.AchievementTestKit;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.achievements;

public class AchievementManagerStateTests
{
    /// <summary>
    /// The starting values matter: toppings begins at 7, already past the target of 5, while drinks
    /// and cups each begin one short of theirs. That lets the tests tell a first run from a
    /// restore.
    /// </summary>
    private static void UseSmallDatabases(GameTestHost test) => UseDatabases(test,
        [Prop("drinks", value: 2), Prop("cups", value: 1), Prop("toppings", value: 7)],
        [Ach("drinker", Cond("drinks", 3)), Ach("collector", Cond("cups", 2)), Ach("snacker", Cond("toppings", 5))]);

    [Fact]
    public void The_first_run_takes_the_database_as_it_stands_and_stamps_the_day_without_a_reset()
    {
        using var test = new GameTestHost();
        UseSmallDatabases(test);
        var manager = StartAchievements(test);

        // A first run writes a record for each of the three achievements but leaves the property
        // text empty, which is how the two saved texts can differ.
        Assert.Equal(3, Json.FromJson<AchievementUserModelList>(ProfileManager.Instance.AchievementUserValue!)!.ListAchievements.Count);
        Assert.True(string.IsNullOrEmpty(ProfileManager.Instance.AchievementPropertiesValue));
        Assert.Equal(7, manager.GetPropertyValue("toppings"));
        // Holds even for toppings, at 7 of 5: values taken from the database on a first run
        // complete no condition.
        Assert.All(manager.OperatorsDic.Values, op => Assert.False(op.IsCompleted));
        Assert.False(manager.GetAchievement("snacker")!.IsUnlocked);
        Assert.True(DateStamp.TryParse(test.Runtime.Prefs.GetString(OVPlayerPrefsDefine.DAILY_ACHIEVEMENTS), out _));
    }

    [Fact]
    public void Saved_progress_comes_back_on_the_next_launch_with_unlocks_derived_from_the_values()
    {
        using var first = new GameTestHost();
        UseSmallDatabases(first);
        var manager = StartAchievements(first);
        manager.SetPropertyValue("drinks", 3);
        manager.SetPropertyValue("cups", 2);
        manager.ClaimAchievement(manager.GetAchievement("collector")!.Data);
        // The save comes after the start window has passed, and the host is stepped before the
        // restart so that the save can finish.
        PassStartWindow(first);
        manager.SaveAchievementData();
        first.Host.StepSeconds(0.5);

        using var second = first.Restart();
        UseSmallDatabases(second);
        // Unlocks are raised while the manager initializes, so the recorder has to subscribe
        // before StartAchievements; afterwards the list would stay empty.
        var unlocked = RecordUnlocks(AchievementManager.Instance);
        var restored = StartAchievements(second);

        Assert.Equal((3, 2, 7), (restored.GetPropertyValue("drinks"), restored.GetPropertyValue("cups"), restored.GetPropertyValue("toppings")));
        // The order is that of the database. "snacker" joins now because its restored 7 meets the
        // target of 5, unlike on the first run.
        Assert.Equal(["drinker", "collector", "snacker"], unlocked);
        Assert.True(restored.GetAchievement("collector")!.Data.IsClaimed);
        Assert.False(restored.GetAchievement("drinker")!.Data.IsClaimed);
    }

    [Fact]
    public void A_property_missing_from_the_save_restores_to_0_and_a_saved_unlock_that_no_longer_holds_comes_back_locked()
    {
        using var test = new GameTestHost();
        UseSmallDatabases(test);
        var profile = ProfileManager.Instance;
        profile.Initialize();
        // With a save present, cups and toppings fall to 0 and not to the database values 1 and 7.
        profile.AchievementPropertiesValue = Json.ToJson(new PropertyModelList { ListProperty = [Prop("drinks", value: 1)] });
        profile.AchievementUserValue = Json.ToJson(new AchievementUserModelList
        {
            ListAchievements = [new AchievementUserModel { ID = "drinker", IsUnlocked = true, IsClaimed = true }],
        });

        var manager = StartAchievements(test);

        Assert.Equal(0, manager.GetPropertyValue("cups"));
        Assert.Equal(0, manager.GetPropertyValue("toppings"));
        var drinker = manager.GetAchievement("drinker")!.Data;
        // The saved unlock is dropped because drinks is 1 of 3, but the claim is kept, so the
        // reward can't be collected twice.
        Assert.False(drinker.IsUnlocked);
        Assert.True(drinker.IsClaimed);
        // Starting also rewrites the saved text, which now lists all three properties in database
        // order.
        Assert.Equal([1, 0, 0], SavedProperties().ListProperty.Select(p => p.CurrentValue));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Logging_adds_to_the_property_and_saves_only_when_asked(bool saveData, bool saved)
    {
        using var test = new GameTestHost();
        UseDatabases(test, [Prop("revive")], [Ach("reviver", Cond("revive", 9))]);
        var manager = StartAchievements(test);

        // Adds 1 by default and saves nothing: in the first row the profile text is still empty
        // after both calls, and 1 + 2 gives 3.
        manager.LogAchievement("revive");
        manager.LogAchievement("revive", 2, saveData);

        Assert.Equal(3, manager.GetPropertyValue("revive"));
        Assert.Equal(saved, !string.IsNullOrEmpty(ProfileManager.Instance.AchievementPropertiesValue));
    }

    [Fact]
    public void Unknown_ids_answer_with_nothing()
    {
        using var test = new GameTestHost();
        UseSmallDatabases(test);
        var manager = StartAchievements(test);

        manager.LogAchievement("nothing", 5);
        manager.SetPropertyValue("nothing", 5);
        manager.MarkAchievementAsClaimed("nothing");

        // -1 marks an unknown property, as 0 is a valid value. Progress gives 0 and the lookups
        // give null instead of throwing.
        Assert.Equal(-1, manager.GetPropertyValue("nothing"));
        Assert.Equal(0f, manager.GetAchievementProgress("nothing"));
        Assert.Null(manager.GetAchievementProgressString("nothing"));
        Assert.Null(manager.GetAchievement("nothing"));
        // True here while no achievement is unlocked, so this answer doesn't mean that something
        // has been claimed.
        Assert.True(manager.IsAchievementCompletedHasClaimed());
        Assert.Empty(manager.CheckAllAchievements());
    }

    [Fact]
    public void Reloading_the_game_builds_the_achievements_again_from_the_replaced_profile()
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        test.Host.Boot();
        UseSmallDatabases(test);
        var manager = StartAchievements(test);
        manager.SetPropertyValue("drinks", 3);

        // The replacement lists no achievement records and no drinks, so nothing from the old
        // profile may survive the reload.
        var replaced = new UserDataModel
        {
            AchievementUserValue = Json.ToJson(new AchievementUserModelList()),
            AchievementPropertiesValue = Json.ToJson(new PropertyModelList { ListProperty = [Prop("cups", value: 4)] }),
        };
        ProfileManager.Instance.SyncData(replaced, isReloadGame: true);

        // The manager fetched before the sync is read again without a new start, so SyncData has
        // to rebuild this same instance.
        Assert.Equal(0, manager.GetPropertyValue("drinks"));
        Assert.Equal(4, manager.GetPropertyValue("cups"));
        Assert.True(manager.GetAchievement("collector")!.IsUnlocked);
        Assert.False(manager.GetAchievement("drinker")!.IsUnlocked);
    }
}
