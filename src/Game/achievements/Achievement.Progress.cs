using System.Globalization;

namespace Ruvirev.Achievement;

public partial class Achievement
{
    /// <summary>
    /// Between 0 and 1: each condition weighs the same, a held one counts whole, the others by how far their
    /// property has come towards the target. 0 without conditions.
    /// </summary>
    public float GetCurrentProgress()
    {
        if (m_totalOperator <= 0) return 0f;
        var share = 1f / m_totalOperator;
        var progress = 0f;
        foreach (var op in WiredOperators())
        {
            if (op is null) continue;
            progress += share * (op.IsCompleted ? 1f : Fraction(op.CurrentValue, op.TargetValue));
        }
        return progress;
    }

    /// <summary>"reached/needed" summed over the conditions, the first number never above the second; "0/0" without conditions.</summary>
    public string GetProgressString()
    {
        var reached = 0L;
        var needed = 0L;
        var index = 0;
        foreach (var op in WiredOperators())
        {
            reached += op?.CurrentValue ?? 0;
            needed += m_data.ListConditions[index++]?.TargetValue ?? 0;
        }
        var shown = Math.Min(reached, needed);
        return shown.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A part of a condition, kept within 0 and 1 (a target of 0 or less has no part to show until it holds).</summary>
    private static float Fraction(int value, int target) => target <= 0 ? 0f : Math.Clamp((float)value / (float)target, 0f, 1f);
}
