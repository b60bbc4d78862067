using System.Globalization;

namespace Ruvirev.MiniGame.Zavavor;

/// <summary>The pop board's levels: the score each must have reached, and the banner that announces it.</summary>
public static class PopLevels
{
    /// <summary>Levels up to this one take their target from the list; each later one adds <see cref="TARGET_STEP"/>.</summary>
    public const int LISTED_LEVELS = 18;
    public const int TARGET_STEP = 3000;

    public const string FIRST_STAGE_FORMAT = "Level {0} Target {1}";
    public const string STAGE_FORMAT = "Level {0} - Target {1}";

    /// <summary>
    /// The run's total score that <paramref name="level"/> (1 = the first) asks for: the level's entry of
    /// <paramref name="targets"/>, and past the eighteenth the previous target plus 3000. A shorter list goes on
    /// from its last entry the same way.
    /// </summary>
    public static int Target(int level, IReadOnlyList<int> targets)
    {
        if (targets.Count == 0) throw new ArgumentException("A pop board needs at least one level target.", nameof(targets));
        var listed = Math.Min(LISTED_LEVELS, targets.Count);
        var clamped = Math.Max(1, level);
        if (clamped <= listed) return targets[clamped - 1];
        return (int)Math.Min(int.MaxValue, targets[listed - 1] + (long)TARGET_STEP * (clamped - listed));
    }

    /// <summary>The banner of the run's first level.</summary>
    public static string FirstStageText(int target) => Format(FIRST_STAGE_FORMAT, 1, target);

    /// <summary>The banner of every later level: the level as two digits up to 9, plain from 10.</summary>
    public static string StageText(int level, int target) => Format(STAGE_FORMAT, level, target);

    private static string Format(string format, int level, int target) =>
        string.Format(CultureInfo.InvariantCulture, format, level.ToString("00", CultureInfo.InvariantCulture), target);
}
