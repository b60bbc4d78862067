namespace Ruvirev.Achievement;

/// <summary>A reward in the loose form some achievement tools export; the manager pays <see cref="RewardDataModel"/> records.</summary>
public class AchievementRewardModel
{
    public string? type;
    public int value;
}
