namespace Ruvirev.Achievement;

/// <summary>The saved state of one achievement.</summary>
public class AchievementUserModel
{
    public string? ID;
    public bool IsClaimed;
    public bool IsUnlocked;
}
