/*
 * Checks the level targets and banner texts of PopLevels by calling its static methods directly
 * with literal inputs, so no game host has to run.
 */
using Ruvirev.MiniGame.Zavavor;

namespace Game.Tests.game.minigames.zavavor;

public class PopLevelsTests
{
    /// <summary>
    /// The list holds 1000, 2000 and so on up to 18000, which makes level 19 the first one past its
    /// end: 18000 + 3000 = 21000, then 24000 for level 20.
    /// </summary>
    private static readonly int[] Targets = Enumerable.Range(1, 18).Select(level => level * 1000).ToArray();

    [Theory]
    [InlineData(1, 1000)]
    [InlineData(9, 9000)]
    [InlineData(18, 18000)]
    [InlineData(19, 21000)]
    [InlineData(20, 24000)]
    public void Each_level_has_its_listed_target_and_from_level_19_the_previous_one_plus_3000(int level, int target)
    {
        Assert.Equal(target, PopLevels.Target(level, Targets));
    }

    [Fact]
    public void A_shorter_list_goes_on_from_its_last_target_and_an_empty_one_is_refused()
    {
        // Level 4 lies two past the end of a two-entry list, so it gets the last entry plus two
        // steps: 500 + 2 × 3000.
        Assert.Equal(500 + 6000, PopLevels.Target(4, [100, 500]));
        Assert.Throws<ArgumentException>(() => PopLevels.Target(1, []));
    }

    [Theory]
    [InlineData(2, 3000, "Level 02 - Target 3000")]
    [InlineData(9, 12500, "Level 09 - Target 12500")]
    [InlineData(10, 15000, "Level 10 - Target 15000")]
    [InlineData(123, 300000, "Level 123 - Target 300000")]
    public void Later_banners_show_the_level_as_two_digits_up_to_9_with_the_dash(int level, int target, string text)
    {
        Assert.Equal(text, PopLevels.StageText(level, target));
    }

    [Fact]
    public void The_first_banner_has_no_dash_and_shows_level_01()
    {
        Assert.Equal("Level 01 Target 1500", PopLevels.FirstStageText(1500));
    }
}
