/*
 * Builds achievement records in code, serves them as JSON resources and starts the manager over
 * them. The usual order is to create the host, register the databases, optionally edit the
 * profile, then call StartAchievements. The remaining helpers record unlock events and parse back
 * the progress texts that the manager writes into the profile.
 */
using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Achievement;

namespace Game.Tests.achievements;

/// <summary>Small achievement databases written from records, and the manager started over them.</summary>
internal static class AchievementTestKit
{
    /// <summary>
    /// CurrentValue is where the property stands on a first run, InitValue is what a reset returns
    /// it to.
    /// </summary>
    public static PropertyModel Prop(string id, int value = 0, int init = 0, AchievementTag tag = AchievementTag.Once) =>
        new() { ID = id, CurrentValue = value, InitValue = init, Tag = tag };

    public static OperatorModel Cond(string propertyID, int target, bool soloUse = false) =>
        new() { PropertyID = propertyID, TargetValue = target, IsSoloUse = soloUse };

    public static AchievementDataModel Ach(string id, params OperatorModel[] conditions) => Ach(id, AchievementTag.Once, conditions);

    /// <summary>
    /// The title repeats the id, and ListReward is left unset, so a test that needs a payout
    /// assigns it afterwards.
    /// </summary>
    public static AchievementDataModel Ach(string id, AchievementTag tag, params OperatorModel[] conditions) =>
        new() { ID = id, Title = id, Tag = tag, ListConditions = [.. conditions] };

    public static RewardDataModel Coins(int value) => new() { Type = RewardType.Coin, TypeString = "coin", Value = value };

    /// <summary>Serves these records as the two packaged databases, in place of the game's own.</summary>
    public static void UseDatabases(GameTestHost test, IEnumerable<PropertyModel> properties, IEnumerable<AchievementDataModel> achievements)
    {
        UseDatabaseTexts(test,
            Json.ToJson(new PropertyModelList { ListProperty = [.. properties] }),
            Json.ToJson(new AchievementModelList { ListAchievements = [.. achievements] }));
    }

    public static void UseDatabaseTexts(GameTestHost test, string? properties, string? achievements)
    {
        // A null text registers nothing and leaves the resource as the host has it: absent on a
        // host without built-in resources.
        if (properties is not null) test.Runtime.Resources.RegisterText(GameDataFilePath.ACHIEVEMENT_PROPERTY, properties);
        if (achievements is not null) test.Runtime.Resources.RegisterText(GameDataFilePath.ACHIEVEMENT_DATA, achievements);
    }

    /// <summary>Loads the profile, then builds the achievements.</summary>
    public static AchievementManager StartAchievements(GameTestHost test)
    {
        // The profile goes first because the manager restores its state from the texts held there.
        ProfileManager.Instance.Initialize();
        var manager = AchievementManager.Instance;
        manager.Initialize();
        return manager;
    }

    /// <summary>Ids of the achievements the manager reported unlocked, in order, while it lives.</summary>
    public static List<string> RecordUnlocks(AchievementManager manager)
    {
        // The handler is never removed and the returned list keeps growing, so the caller can read
        // it after later steps.
        var unlocked = new List<string>();
        manager.OnAchievementUnlocked += achievement => unlocked.Add(achievement.ID!);
        return unlocked;
    }

    /// <summary>
    /// Needs a written property text; it is still empty after a first run that saved nothing.
    /// </summary>
    public static PropertyModelList SavedProperties() =>
        Json.FromJson<PropertyModelList>(ProfileManager.Instance.AchievementPropertiesValue!)!;

    /// <summary>
    /// Throws unless exactly one saved record has this id.
    /// </summary>
    public static AchievementUserModel SavedState(string id) =>
        Json.FromJson<AchievementUserModelList>(ProfileManager.Instance.AchievementUserValue!)!.ListAchievements.Single(a => a.ID == id);
}
