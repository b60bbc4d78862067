namespace Ruvirev.Achievement;

/// <summary>One condition of an achievement: the property reaches at least the target.</summary>
public class OperatorModel
{
    /// <summary>Set when the condition is wired, from the property id and the target.</summary>
    public string? ID;
    public string? PropertyID;
    public int TargetValue;

    /// <summary>The operator tells only the first achievement wired to it.</summary>
    public bool IsSoloUse;
}
