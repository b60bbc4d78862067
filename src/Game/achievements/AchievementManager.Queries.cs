using Ruvirev.Achievement;

namespace Ruvirev;

public partial class AchievementManager
{
    /// <summary>The records of the wired achievements, in wiring order (the manager's own objects).</summary>
    public List<AchievementDataModel> GetAchievementData() => m_AchievementsIDs.Select(id => m_achievementsDic[id].Data).ToList();

    public List<AchievementDataModel> GetAchievementData(AchievementTag tag) => GetAchievementData().Where(record => record.Tag == tag).ToList();

    public Achievement.Achievement? GetAchievement(string id) => m_achievementsDic.GetValueOrDefault(id);

    /// <summary>Between 0 and 1; 0 for an unknown id.</summary>
    public float GetAchievementProgress(string achievementID) => GetAchievement(achievementID)?.GetCurrentProgress() ?? 0f;

    public string? GetAchievementProgressString(string achievementID) => GetAchievement(achievementID)?.GetProgressString();

    public Property? GetProperty(string id) => m_Properties.GetValueOrDefault(id);

    /// <summary>The property's value; -1 for an unknown id.</summary>
    public int GetPropertyValue(string propertyID) => GetProperty(propertyID)?.Value ?? -1;

    /// <summary>The live records of every property, in creation order.</summary>
    public List<PropertyModel> GetAllPropertiesData() => m_PropertiesIDs.Select(id => m_Properties[id].Data).ToList();

    /// <summary>False while some achievement is unlocked and not yet claimed.</summary>
    public bool IsAchievementCompletedHasClaimed() => !m_achievementsDic.Values.Any(IsWaitingForClaim);

    public bool IsAchievementCompletedHasClaimed(AchievementTag tag) =>
        !m_achievementsByTagDic.TryGetValue(tag, out var achievements) || !achievements.Any(IsWaitingForClaim);

    /// <summary>Kept for callers of the framework; it checks nothing and always gives an empty list.</summary>
    public List<Achievement.Achievement> CheckAllAchievements() => [];

    private static bool IsWaitingForClaim(Achievement.Achievement achievement) => achievement.Data is { IsUnlocked: true, IsClaimed: false };
}
