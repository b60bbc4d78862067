namespace Ruvirev.Achievement;

/// <summary>One achievement as the database describes it, carrying its live state.</summary>
public class AchievementDataModel
{
    public string? ID;
    public string? AchievementListID;
    public string? Title;
    public string? Description;
    public string? Icon;
    public List<OperatorModel> ListConditions = [];
    public List<RewardDataModel> ListReward = [];
    public bool IsClaimed;
    public bool IsUnlocked;
    public AchievementTag Tag;

    public void Copy(AchievementUserModel user)
    {
        ID = user.ID;
        IsClaimed = user.IsClaimed;
        IsUnlocked = user.IsUnlocked;
    }

    /// <summary>Copies the identity, conditions, rewards and state; the texts and the tag stay.</summary>
    public void Copy(AchievementDataModel other)
    {
        ID = other.ID;
        ListConditions = other.ListConditions;
        ListReward = other.ListReward;
        IsClaimed = other.IsClaimed;
        IsUnlocked = other.IsUnlocked;
    }
}
