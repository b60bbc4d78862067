namespace Ruvirev.Achievement;

/// <summary>The achievement database as one JSON object.</summary>
public class AchievementModelList
{
    public List<AchievementDataModel> ListAchievements = [];
}
