namespace Ruvirev.Achievement;

/// <summary>One counter as the property database describes it and the saved state keeps it.</summary>
public class PropertyModel
{
    public string? ID;
    public int CurrentValue;
    public int InitValue;
    public AchievementTag Tag;

    public void Copy(PropertyModel other)
    {
        ID = other.ID;
        CurrentValue = other.CurrentValue;
        InitValue = other.InitValue;
        Tag = other.Tag;
    }
}
