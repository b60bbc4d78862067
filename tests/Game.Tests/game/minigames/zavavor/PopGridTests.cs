/*
 * Pins down the rules of PopGrid on small boards written as digits, one digit per block type and
 * top row first. Most tests tap with Pick, where a first tap highlights a group and a second one
 * on it removes it, then compare the grid's rows, marks and counts. Where blocks move, a
 * PopBlockTracker built before the removal replays the reported changes, which proves which block
 * went where and not only that the types fit.
 */
using Ruvirev.MiniGame.Zavavor;
using static Game.Tests.game.minigames.zavavor.PopGridFixture;

namespace Game.Tests.game.minigames.zavavor;

public class PopGridTests
{
    /// <summary>
    /// The order is fixed too: from each block the search tries up, down, left, then right. In the
    /// last case (1, 1) goes up to (0, 1), left to (0, 0) and down to (1, 0), then returns to (0,
    /// 1) for (0, 2) and (1, 2).
    /// </summary>
    [Theory]
    [InlineData("123/123/114", 0, 0, "(0, 0) (1, 0) (2, 0) (2, 1)")]
    [InlineData("123/123/114", 2, 1, "(2, 1) (2, 0) (1, 0) (0, 0)")]
    [InlineData("3111/3131/3331", 2, 2, "(2, 2) (1, 2) (2, 1) (2, 0) (1, 0) (0, 0)")]
    [InlineData("12/21", 0, 0, "(0, 0)")]
    [InlineData("555/555", 1, 1, "(1, 1) (0, 1) (0, 0) (1, 0) (0, 2) (1, 2)")]
    public void A_group_is_every_block_of_its_type_joined_up_down_left_or_right_in_depth_first_order(string rows, int row, int column, string expected)
    {
        var grid = FromRows(rows.Split('/'));
        var marked = grid.MarkGroup(row, column);
        Assert.Equal(expected, string.Join(' ', marked));
        Assert.Equal(GroupSize(grid, row, column), marked.Count);
    }

    [Fact]
    public void A_full_board_of_one_type_is_one_group_and_clears_for_the_whole_bonus()
    {
        var grid = FromRows("4444", "4444", "4444");
        Assert.Equal(PopPickKind.Highlighted, grid.Pick(1, 2).Kind);
        Assert.Equal(12, grid.Marked.Count);

        var removal = grid.Pick(0, 0).Removal!;
        Assert.Equal(12, removal.Count);
        // 5 x 12 x 12.
        Assert.Equal(720, removal.Score);
        Assert.False(removal.HasPairLeft);
        Assert.Equal(0, grid.Remaining);
        Assert.Equal(2000, PopScoring.EndBonus(grid.Remaining));
    }

    [Fact]
    public void The_first_tap_highlights_a_second_tap_on_the_group_removes_it()
    {
        var grid = FromRows("112", "332");
        var first = grid.Pick(0, 0);
        Assert.Equal(PopPickKind.Highlighted, first.Kind);
        Assert.Equal([new PopCell(0, 0), new PopCell(0, 1)], first.Marked);
        Assert.True(grid.IsMarked(0, 1));

        var second = grid.Pick(0, 1);
        Assert.Equal(PopPickKind.Removed, second.Kind);
        Assert.Equal(2, second.Removal!.Count);
        Assert.Equal(20, second.Removal.Score);
        Assert.Empty(grid.Marked);
        // Nothing stood above the removed pair, so no block falls, and column 1 keeps its 3 and
        // stays in place.
        Assert.Equal(["..2", "332"], Rows(grid));
    }

    [Fact]
    public void A_tap_on_another_group_moves_the_highlight_there()
    {
        var grid = FromRows("112", "332");
        grid.Pick(0, 0);
        var moved = grid.Pick(1, 2);
        Assert.Equal(PopPickKind.Highlighted, moved.Kind);
        // The tapped cell comes first in the marks, then the block above it.
        Assert.Equal([new PopCell(1, 2), new PopCell(0, 2)], grid.Marked);
        Assert.False(grid.IsMarked(0, 0));
        Assert.Equal(6, grid.Remaining);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lone_block_is_marked_for_a_moment_and_leaves_nothing_highlighted(bool withEarlierHighlight)
    {
        var grid = FromRows("112", "345");
        if (withEarlierHighlight) grid.Pick(0, 0);
        var pick = grid.Pick(1, 1);
        Assert.Equal(PopPickKind.Single, pick.Kind);
        // The pick reports the lone cell so the board can react to it, while the grid itself keeps
        // no mark.
        Assert.Equal([new PopCell(1, 1)], pick.Marked);
        Assert.Empty(grid.Marked);
        Assert.False(grid.IsMarked(0, 0));
        Assert.Equal(6, grid.Remaining);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 3)]
    public void A_tap_on_an_empty_cell_or_outside_the_grid_only_clears_the_highlight(int row, int column)
    {
        var grid = FromRows("112", "332");
        grid.Pick(0, 0);
        // This second tap removes the 1s, which empties (0, 0) for the first case; the next tap
        // highlights the two 3s so that there is a highlight to clear.
        grid.Pick(0, 1);
        grid.Pick(1, 0);
        Assert.Equal(2, grid.Marked.Count);
        Assert.Same(PopPick.Nothing, grid.Pick(row, column));
        Assert.Empty(grid.Marked);
        Assert.Equal(4, grid.Remaining);
    }

    [Fact]
    public void A_block_that_falls_several_rows_in_one_removal_ends_on_its_final_cell()
    {
        var grid = FromRows("32", "14", "15", "12");
        var tracker = new PopBlockTracker(grid);
        var top = tracker.IdAt(new PopCell(0, 0));
        // Taking the three 1s from the left column drops the 3 from row 0 to row 3. The column
        // still holds a block, so no column shifts.
        grid.Pick(1, 0);
        var removal = grid.Pick(3, 0).Removal!;
        tracker.Replay(removal.Changes);
        tracker.Replay(removal.Shifts);

        Assert.Equal([".2", ".4", ".5", "32"], Rows(grid));
        Assert.Equal(top, tracker.IdAt(new PopCell(3, 0)));
        tracker.AssertMatches(grid);
        Assert.Empty(removal.Shifts);
        Assert.False(removal.HasPairLeft);
    }

    [Fact]
    public void A_removal_that_empties_two_neighbouring_columns_closes_both_and_the_columns_right_of_them_move_left_by_two()
    {
        var grid = FromRows("12234", "32244");
        var tracker = new PopBlockTracker(grid);
        var third = tracker.IdAt(new PopCell(0, 3));
        var fourth = tracker.IdAt(new PopCell(1, 4));
        grid.Pick(0, 1);
        // The four 2s fill columns 1 and 2, so columns 3 and 4 become 1 and 2 with their rows
        // unchanged.
        var removal = grid.Pick(1, 2).Removal!;
        tracker.Replay(removal.Changes);
        tracker.Replay(removal.Shifts);

        Assert.Equal(["134..", "344.."], Rows(grid));
        Assert.Equal([2, 2, 2, 0, 0], grid.ItemsColumn);
        Assert.Equal(third, tracker.IdAt(new PopCell(0, 1)));
        Assert.Equal(fourth, tracker.IdAt(new PopCell(1, 2)));
        tracker.AssertMatches(grid);
        Assert.True(removal.HasPairLeft);
    }

    /// <summary>
    /// Diagonal neighbours don't count: in "12/23" the two 2s touch only at a corner.
    /// </summary>
    [Theory]
    [InlineData("12/21", false)]
    [InlineData("12/23", false)]
    [InlineData("12/13", true)]
    [InlineData("11/23", true)]
    [InlineData("5", false)]
    public void The_board_runs_out_when_no_two_blocks_of_a_type_touch(string rows, bool hasPair)
    {
        Assert.Equal(hasPair, FromRows(rows.Split('/')).HasPair());
    }

    [Fact]
    public void A_refill_deals_only_the_lower_rows_and_counts_them()
    {
        var draws = 0;
        // The remainder plus one keeps each draw within 1 to TYPE_COUNT, and the counter shows how
        // many cells were dealt.
        var grid = new PopGrid(10, 4, () => ++draws % PopGrid.TYPE_COUNT + 1);
        grid.Deal();
        grid.Pick(9, 0);
        grid.Deal(5);

        // The full deal draws 10 x 4, and the refill draws only for rows 5 to 9, 5 x 4.
        Assert.Equal(40 + 20, draws);
        Assert.Empty(grid.Marked);
        Assert.Equal([5, 5, 5, 5], grid.ItemsColumn);
        PopGridFixture.AssertPacked(grid);
    }

    [Fact]
    public void Clearing_takes_every_block_off_and_reports_where_they_were()
    {
        var grid = FromRows("12", "34");
        grid.Pick(0, 0);
        Assert.Equal(4, grid.Clear().Count);
        Assert.Equal(0, grid.Remaining);
        Assert.Equal([0, 0], grid.ItemsColumn);
    }

    [Fact]
    public void A_random_source_that_draws_outside_the_five_types_is_refused()
    {
        // 6 is the first value past the range. Creating the grid draws nothing that throws; the
        // refusal comes from Deal.
        var grid = new PopGrid(2, 2, () => 6);
        Assert.Throws<InvalidOperationException>(() => grid.Deal());
    }
}
