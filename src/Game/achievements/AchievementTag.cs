namespace Ruvirev.Achievement;

/// <summary>Daily achievements (and their properties) start again every day; the others count for good.</summary>
public enum AchievementTag
{
    Daily = 0,
    Once = 1,
}
