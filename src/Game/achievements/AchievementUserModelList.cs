namespace Ruvirev.Achievement;

/// <summary>The saved state of every achievement, in database order.</summary>
public class AchievementUserModelList
{
    public List<AchievementUserModel> ListAchievements = [];
}
