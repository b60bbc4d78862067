/*
 * Pins the rules by which conditions turn property values into unlocks and progress. Each test
 * registers a tiny database, starts the manager, moves property values and reads the result from
 * the achievement or from its operators. An operator watches one property against one target and
 * is held in OperatorsDic under that pair, so equal conditions share it. Values flow from the
 * property to the operator and on to the achievement, which unlocks once its conditions are all
 * done.
 */
using Game.Tests.Support;
using Ruvirev.Achievement;
using static Game.Tests.achievements.AchievementTestKit;

namespace Game.Tests.achievements;

public class AchievementModelTests
{
    [Fact]
    public void An_achievement_unlocks_when_all_its_conditions_hold_and_not_before()
    {
        using var test = new GameTestHost();
        UseDatabases(test, [Prop("drinks"), Prop("cups")], [Ach("host", Cond("drinks", 5), Cond("cups", 3))]);
        var manager = StartAchievements(test);
        var unlocked = RecordUnlocks(manager);

        manager.SetPropertyValue("drinks", 5);
        manager.SetPropertyValue("cups", 2);
        Assert.False(manager.GetAchievement("host")!.IsUnlocked);
        // Drinks is done at 5 of 5 and cups is not at 2 of 3, so one operator counts; the increase
        // below adds the default 1 and completes the second.
        Assert.Equal(1, manager.GetAchievement("host")!.NumOperatorCompleted);

        manager.IncreaseAchievementProperty("cups");
        Assert.True(manager.GetAchievement("host")!.IsUnlocked);
        Assert.Equal(["host"], unlocked);
    }

    [Fact]
    public void A_condition_is_done_once_and_undone_once_and_the_achievement_stays_unlocked()
    {
        using var test = new GameTestHost();
        UseDatabases(test, [Prop("revive")], [Ach("reviver", Cond("revive", 4))]);
        var manager = StartAchievements(test);
        // The key must match both the property and the target of the condition; the handlers are
        // attached before any value moves, so no change is missed.
        var op = manager.OperatorsDic[new OperatorKey("revive", 4)];
        var (done, undone) = (0, 0);
        op.OnOperatorDone += _ => done++;
        op.OnOperatorUndone += _ => undone++;

        // Against the target of 4: 2 raises nothing, 4 raises done, 5 stays done without a second
        // event, and 1 raises undone.
        manager.SetPropertyValue("revive", 2);
        manager.SetPropertyValue("revive", 4);
        manager.SetPropertyValue("revive", 5);
        manager.SetPropertyValue("revive", 1);

        Assert.Equal((1, 1), (done, undone));
        Assert.True(manager.GetAchievement("reviver")!.IsUnlocked);
        Assert.Equal(1, op.CurrentValue);
    }

    /// <summary>
    /// Progress is the mean of the capped ratios: values 3 and 7 against 10 and 5 give (0.3 + 1) /
    /// 2 = 0.65. The text sums capped values over targets instead, (3 + 5) / (10 + 5), hence
    /// "10/15". No conditions give 0 and "0/0", not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 3 }, new[] { 10, 10 }, 0.65f, "13/20")]
    [InlineData(new[] { 3, 7 }, new[] { 10, 5 }, 0.65f, "10/15")]
    [InlineData(new[] { 12, 9 }, new[] { 10, 5 }, 1f, "15/15")]
    [InlineData(new[] { 0, 0, 4 }, new[] { 2, 2, 8 }, 1f / 6f, "4/12")]
    [InlineData(new int[0], new int[0], 0f, "0/0")]
    public void Progress_weighs_each_condition_alike_and_its_text_never_passes_the_target(int[] values, int[] targets, float progress, string text)
    {
        using var test = new GameTestHost();
        var properties = values.Select((_, i) => Prop("p" + i)).ToList();
        var conditions = targets.Select((target, i) => Cond("p" + i, target)).ToArray();
        UseDatabases(test, properties, [Ach("many", conditions)]);
        var manager = StartAchievements(test);

        for (var i = 0; i < values.Length; i++) manager.SetPropertyValue("p" + i, values[i]);

        // Compared to five decimals, since a value such as 1/6 has no exact float.
        Assert.Equal(progress, manager.GetAchievementProgress("many"), 5);
        Assert.Equal(text, manager.GetAchievementProgressString("many"));
    }

    [Fact]
    public void Conditions_whose_ids_run_together_keep_separate_operators()
    {
        using var test = new GameTestHost();
        // Property and target joined as text would both read "a123", so a joined string key would
        // merge the two conditions into one operator. The structured key keeps them apart.
        UseDatabases(test, [Prop("a1"), Prop("a12")], [Ach("long", Cond("a1", 23)), Ach("short", Cond("a12", 3))]);
        var manager = StartAchievements(test);

        manager.SetPropertyValue("a12", 3);

        Assert.Equal(2, manager.OperatorsDic.Count);
        Assert.False(manager.GetAchievement("long")!.IsUnlocked);
        Assert.True(manager.GetAchievement("short")!.IsUnlocked);
        Assert.Equal(0f, manager.GetAchievementProgress("long"));
    }

    [Theory]
    [InlineData(false, new[] { "first", "second" })]
    [InlineData(true, new[] { "first" })]
    public void Equal_conditions_share_one_operator_which_a_solo_use_one_tells_only_the_first(bool soloUse, string[] expected)
    {
        using var test = new GameTestHost();
        // Both conditions have the key ("revive", 3), so they meet in one operator although only
        // the first sets the solo flag. With that flag the operator stops after telling "first",
        // and "second" stays locked.
        UseDatabases(test, [Prop("revive")], [Ach("first", Cond("revive", 3, soloUse)), Ach("second", Cond("revive", 3))]);
        var manager = StartAchievements(test);
        var unlocked = RecordUnlocks(manager);

        manager.LogAchievement("revive", 3);

        Assert.Single(manager.OperatorsDic);
        Assert.Equal(expected, unlocked);
    }

    [Fact]
    public void A_condition_on_an_unknown_property_never_holds_and_adds_nothing()
    {
        using var test = new GameTestHost();
        UseDatabases(test, [Prop("drinks")], [Ach("broken", Cond("drinks", 2), Cond("nowhere", 1))]);
        var manager = StartAchievements(test);

        manager.SetPropertyValue("drinks", 2);

        var broken = manager.GetAchievement("broken")!;
        Assert.False(broken.IsUnlocked);
        // The unknown property counts as 0 of 1: (2/2 + 0/1) / 2 = 0.5, and the text still
        // includes its target, giving 2 of 3.
        Assert.Equal(0.5f, broken.GetCurrentProgress());
        Assert.Equal("2/3", broken.GetProgressString());
    }

    [Fact]
    public void Reset_locks_and_unclaims_and_a_target_at_the_initial_value_is_met_again_at_once()
    {
        using var test = new GameTestHost();
        UseDatabases(test, [Prop("drinks", init: 0), Prop("cups", init: 2)], [Ach("drinker", Cond("drinks", 3)), Ach("easy", Cond("cups", 2))]);
        var manager = StartAchievements(test);
        manager.SetPropertyValue("drinks", 3);
        manager.SetPropertyValue("cups", 5);
        manager.MarkAchievementAsClaimed("drinker");

        // Reset puts the properties of the achievement back to their InitValue, not to 0: drinks
        // returns to 0 and cups to 2.
        manager.GetAchievement("drinker")!.Reset();
        manager.GetAchievement("easy")!.Reset();

        var drinker = manager.GetAchievement("drinker")!.Data;
        Assert.False(drinker.IsUnlocked || drinker.IsClaimed);
        Assert.Equal(0, manager.GetPropertyValue("drinks"));
        Assert.Equal(2, manager.GetPropertyValue("cups"));
        // Cups at 2 meets the target of 2 straight after the reset, so "easy" is unlocked again; a
        // reset achievement isn't necessarily a locked one.
        Assert.True(manager.GetAchievement("easy")!.IsUnlocked);
    }
}
