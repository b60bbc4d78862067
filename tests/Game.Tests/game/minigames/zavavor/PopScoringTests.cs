/*
 * Checks the score and bonus arithmetic of PopScoring, and the texts built from it, as pure calls
 * with literal inputs.
 */
using Ruvirev.MiniGame.Zavavor;

namespace Game.Tests.game.minigames.zavavor;

public class PopScoringTests
{
    [Theory]
    [InlineData(2, 20)]
    [InlineData(3, 45)]
    [InlineData(10, 500)]
    [InlineData(100, 50000)]
    public void A_group_of_n_pays_5_n_squared(int count, int score)
    {
        Assert.Equal(score, PopScoring.GroupScore(count));
        Assert.Equal($"{count} block + {score}", PopScoring.NoticeText(count));
    }

    /// <summary>
    /// Nine blocks left pay 2000 - 20 × 81 = 380 and ten reach exactly 0. The million row must stay
    /// at 0 although 20 × 10^12 does not fit a 32-bit int.
    /// </summary>
    [Theory]
    [InlineData(0, 2000)]
    [InlineData(1, 1980)]
    [InlineData(2, 1920)]
    [InlineData(5, 1500)]
    [InlineData(9, 380)]
    [InlineData(10, 0)]
    [InlineData(60, 0)]
    [InlineData(1_000_000, 0)]
    public void The_end_of_a_board_pays_2000_less_20_r_squared_never_below_0(int remaining, int bonus)
    {
        Assert.Equal(bonus, PopScoring.EndBonus(remaining));
    }

    [Fact]
    public void The_bonus_line_names_the_bonus_and_the_blocks_left()
    {
        Assert.Equal("1920 bonus remaining 2 block", PopScoring.BonusText(1920, 2));
    }
}
