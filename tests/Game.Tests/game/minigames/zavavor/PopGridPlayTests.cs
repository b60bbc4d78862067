/*
 * Plays seeded grids without any scene, using Pick alone, and checks counts, scores and packing
 * along the way. One test clears boards by the largest group; the other taps at random and replays
 * the reported changes on a PopBlockTracker, which must end up matching the grid. Fixed seeds keep
 * a failure repeatable.
 */
using Ruvirev.MiniGame.Zavavor;
using static Game.Tests.game.minigames.zavavor.PopGridFixture;

namespace Game.Tests.game.minigames.zavavor;

/// <summary>Whole boards played through the tap rule alone, with the grid's own view of its blocks checked after every move.</summary>
public class PopGridPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void Tapping_the_largest_group_twice_plays_a_seeded_board_to_its_end_and_pays_the_bonus_of_what_is_left(int seed)
    {
        var grid = Seeded(10, 10, seed);
        var score = 0;
        var removed = 0;
        while (LargestGroup(grid) is { Size: >= 2 } largest)
        {
            var highlight = grid.Pick(largest.Row, largest.Column);
            Assert.Equal(PopPickKind.Highlighted, highlight.Kind);
            Assert.Equal(largest.Size, highlight.Marked.Count);
            var removal = grid.Pick(largest.Row, largest.Column).Removal!;
            Assert.Equal(largest.Size, removal.Count);
            score += removal.Score;
            removed += removal.Count;
            // The grid's own answer is held against a fresh search made after the removal.
            Assert.Equal(LargestGroup(grid) is { Size: >= 2 }, removal.HasPairLeft);
        }

        Assert.False(grid.HasPair());
        Assert.Equal(100 - removed, grid.Remaining);
        var bonus = PopScoring.EndBonus(grid.Remaining);
        Assert.Equal(grid.Remaining >= 10 ? 0 : 2000 - 20 * grid.Remaining * grid.Remaining, bonus);
        // A group of n pays 5 x n x n, at least 10 per block, and one big group pays more than the
        // same blocks split up. Groups of 3 and 2 score 65, between 40 and 125.
        Assert.InRange(score, 20 * (removed / 2), PopScoring.GroupScore(removed));
    }

    [Fact]
    public void Many_random_removals_keep_every_column_packed_and_every_block_accounted_for()
    {
        var random = new Random(99);
        for (var board = 0; board < 150; board++)
        {
            var grid = Seeded(random.Next(1, 11), random.Next(1, 11), random.Next());
            var tracker = new PopBlockTracker(grid);
            var removedTotal = 0;
            // Random taps often hit empty cells or lone blocks, or only move the highlight, so the
            // cap keeps a board from running on.
            for (var tap = 0; tap < 400 && grid.HasPair(); tap++)
            {
                var before = grid.Remaining;
                var pick = grid.Pick(random.Next(grid.Rows), random.Next(grid.Columns));
                if (pick.Removal is { } removal)
                {
                    tracker.Replay(removal.Changes);
                    // Shifts start from the cells blocks hold after the falls, so they are
                    // replayed second.
                    tracker.Replay(removal.Shifts);
                    removedTotal += removal.Count;
                    Assert.Equal(before - removal.Count, grid.Remaining);
                    Assert.Equal(grid.HasPair(), removal.HasPairLeft);
                }
                AssertPacked(grid);
                tracker.AssertMatches(grid);
            }
            Assert.Equal(grid.Rows * grid.Columns - removedTotal, tracker.Count);
        }
    }

    private static (int Row, int Column, int Size)? LargestGroup(PopGrid grid)
    {
        (int Row, int Column, int Size)? best = null;
        for (var i = 0; i < grid.Rows; i++)
        {
            for (var j = 0; j < grid.Columns; j++)
            {
                var size = GroupSize(grid, i, j);
                // Empty cells have size 0 and never win, so a cleared grid gives null and ends the
                // caller's loop.
                if (size > (best?.Size ?? 0)) best = (i, j, size);
            }
        }
        return best;
    }
}
