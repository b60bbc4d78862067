using System.Globalization;

namespace Ruvirev.MiniGame.Zavavor;

/// <summary>What the pop board pays: a group by its size, and the end of a board by the blocks left on it.</summary>
public static class PopScoring
{
    public const int GROUP_FACTOR = 5;
    public const int CLEAR_BONUS = 2000;
    public const int BONUS_FACTOR = 20;

    /// <summary>5 x n^2 for a group of n blocks.</summary>
    public static int GroupScore(int count) => GROUP_FACTOR * count * count;

    /// <summary>2000 - 20 x r^2 for r blocks left, never below 0: a cleared board pays 2000, ten blocks or more nothing.</summary>
    public static int EndBonus(int remaining) => (int)Math.Max(0L, CLEAR_BONUS - (long)BONUS_FACTOR * remaining * remaining);

    /// <summary>The line over a highlighted group: its size and what removing it pays, as "3 block + 45".</summary>
    public static string NoticeText(int count) =>
        string.Create(CultureInfo.InvariantCulture, $"{count} block + {GroupScore(count)}");

    /// <summary>The line when a board runs out, as "1920 bonus remaining 2 block".</summary>
    public static string BonusText(int bonus, int remaining) =>
        string.Create(CultureInfo.InvariantCulture, $"{bonus} bonus remaining {remaining} block");
}
