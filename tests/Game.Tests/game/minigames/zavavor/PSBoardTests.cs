/*
 * Checks the pop board as it runs inside its scene: dealing, tapping, scoring, passing or failing
 * a level, leaving and continuing. Each test builds its own PopSceneFixture, changes scene data
 * such as the targets or the board's size before the first frame where it needs to, then steps
 * time by hand and compares the board's fields and texts with its PopGrid. Some tests tap through
 * the pointer, others call pickup directly to play a board quickly. The helpers at the end size
 * groups by GroupSize's separate search, so expected scores don't lean on the grid's own marking.
 */
using System.Numerics;
using Ruvirev;
using Ruvirev.MiniGame;
using Ruvirev.MiniGame.Zavavor;
using Ruvirev.Scenes;
using static Game.Tests.game.minigames.zavavor.PopGridFixture;

namespace Game.Tests.game.minigames.zavavor;

/// <summary>
/// The step lengths follow the board's timeline: the deal comes 2.5 s after a level's banner
/// starts, the completed or failed banner is up within 2.1 s of the last pair going, a passed level
/// gives way to the next within another 1.5 s, and a failed one to the result board within another
/// 2.1 s. A changed delay in the game means changed sums here.
/// </summary>
public class PSBoardTests
{
    [Fact]
    public void A_run_opens_on_level_1_with_the_first_banner_and_deals_the_board_two_and_a_half_seconds_later()
    {
        using var scene = new PopSceneFixture();
        // 2.4 s stops just short of the deal at 2.5 s, so Grid must still be null; the 0.2 s
        // stepped further down crosses that moment.
        scene.StepSeconds(2.4);
        Assert.Equal(1, scene.Board.level);
        Assert.Equal(MinigamePopScene.TARGETS[0], scene.Board.target);
        Assert.Equal("1000", scene.Board.m_txtTarget.Value);
        // The opening banner has no dash, while the one for level 2 reads "Level 02 - Target ...";
        // both texts are matched exactly.
        Assert.Equal("Level 01 Target 1000", scene.Board.m_txtStage.Value);
        Assert.Null(scene.Board.Grid);

        scene.StepSeconds(0.2);
        Assert.Equal(100, scene.Board.m_listNodes.Count);
        Assert.Equal(Enumerable.Repeat(10, 10), scene.Board.itemsColumn);
        for (var i = 0; i < 10; i++)
        {
            for (var j = 0; j < 10; j++)
            {
                var node = scene.Board.GetNode(i, j)!;
                Assert.Equal((i, j), (node.I, node.J));
                Assert.Equal($"Node {i * 10 + j}", node.GameObject.Name);
                // The link is checked from both ends, because a block that changes cells needs its
                // node's Item and its own m_Node to agree.
                Assert.Same(node, node.Item!.m_Node);
                Assert.Equal(scene.Grid.TypeAt(i, j), node.Item.m_Type);
                Assert.Equal(scene.Board.NodeLocalPosition(i, j), node.Item.Transform.LocalPosition);
                Assert.NotNull(node.Transform.Find("Tile"));
            }
        }
        // Row 0 is the top row. The corners lie 11.88 units apart on both axes, which over nine
        // gaps gives a pitch of 1.32 per cell.
        AssertNear(new Vector3(-5.94f, 3.94f, 0f), scene.Board.NodeLocalPosition(0, 0));
        AssertNear(new Vector3(5.94f, -7.94f, 0f), scene.Board.NodeLocalPosition(9, 9));
        Assert.Single(scene.Test.Analytics.Calls, call => call.Name == "level_start");
    }

    [Fact]
    public void Taps_through_the_pointer_highlight_a_group_then_pop_it_and_the_blocks_above_fall_into_place()
    {
        using var scene = new PopSceneFixture();
        scene.StartAndDeal();
        var (row, column, size) = LargestGroup(scene.Grid);

        scene.Tap(row, column);
        Assert.Equal(size, scene.Board.numberOfMarkedToDestroy);
        Assert.All(scene.Board.onActives, node => Assert.Same(node.Item!.s_active, node.Item.m_renderer.Sprite));
        // A group of n blocks is worth 5 x n x n, so four blocks announce "4 block + 80".
        Assert.Equal($"{size} block + {5 * size * size}", scene.Board.m_txtNotice.Value);

        // The second tap lands on the last marked block instead of the one tapped first, showing
        // that the group can be popped from another of its cells.
        var last = scene.Board.onActives[^1];
        scene.Tap(last.I, last.J);
        Assert.Equal(5 * size * size, scene.Board.Score);
        Assert.Equal(0, scene.Board.numberOfMarkedToDestroy);
        Assert.Equal(100 - size, scene.Board.RemainBlock());

        // Scores and counts change with the tap, but the drawn blocks need time to fall; positions
        // are compared only after that.
        scene.StepSeconds(1.0);
        AssertBlocksFollowTheGrid(scene);
    }

    [Fact]
    public void A_tap_on_another_block_moves_the_highlight_and_a_lone_block_only_shakes()
    {
        using var scene = new PopSceneFixture();
        scene.StartAndDeal();
        var groups = Groups(scene.Grid);
        // Groups has one entry per block, so the same group turns up several times. Asking for
        // another type makes sure the second tap hits a different group.
        var first = groups.First(g => g.Size >= 2);
        var second = groups.First(g => g.Size >= 2 && g.Type != first.Type);
        scene.Tap(first.Row, first.Column);
        scene.Tap(second.Row, second.Column);
        Assert.Equal(second.Size, scene.Board.numberOfMarkedToDestroy);
        Assert.Equal(100, scene.Board.RemainBlock());
        Assert.All(scene.Board.m_listNodes, node => Assert.Equal(scene.Grid.IsMarked(node!.I, node.J), node.Item!.IsMarkedToDestroy));

        // A dealt board may have no lone block. FirstOrDefault then gives a tuple of zeros, whose
        // Size of 0 fails the pattern, and this part is skipped.
        if (groups.FirstOrDefault(g => g.Size == 1) is { Size: 1 } single)
        {
            var item = scene.Board.GetNode(single.Row, single.Column)!.Item!;
            scene.Tap(single.Row, single.Column);
            Assert.Equal(0, scene.Board.numberOfMarkedToDestroy);
            Assert.False(item.IsMarkedToDestroy);
            Assert.Same(item.s_normal, item.m_renderer.Sprite);
            scene.StepSeconds(0.6);
            Assert.Equal(Vector3.One, item.Transform.LocalScale);
        }
    }

    [Fact]
    public void Playing_the_largest_group_to_the_end_of_a_board_pays_the_bonus_and_passes_to_level_2()
    {
        using var scene = new PopSceneFixture();
        // Targets go in before the first frame, since the opening level takes its target from
        // them. 100 is low enough for a single group of five, worth 125, to pass.
        scene.Board.targets = [100, 900_000];
        scene.StartAndDeal();
        var removed = PlayLargestGroupsToTheEnd(scene, out var scored);
        var remaining = 100 - removed;
        // The bonus falls with the square of what is left: 0 blocks pay 2000, 9 pay 2000 - 1620 =
        // 380, and 10 or more pay nothing.
        var bonus = Math.Max(0, 2000 - 20 * remaining * remaining);

        // The bonus is already in the score here, before the completed banner appears, so it is
        // paid when the last pair goes.
        Assert.Equal(scored + bonus, scene.Board.Score);
        Assert.Equal($"{bonus} bonus remaining {remaining} block", scene.Board.m_txtBonus.Value);
        Assert.Equal("", scene.Board.m_txtNotice.Value);

        scene.StepSeconds(2.1);
        Assert.Equal(0, scene.Board.RemainBlock());
        Assert.True(scene.Board.m_txtLevelCompleted.ActiveSelf);
        Assert.Equal(1, AchievementManager.Instance.GetPropertyValue(AchievementID.BOARD_CLEARED));
        scene.StepSeconds(1.5);
        Assert.False(scene.Board.m_txtLevelCompleted.ActiveSelf);
        Assert.Equal(2, scene.Board.level);
        Assert.Equal(900_000, scene.Board.target);
        Assert.Equal("2", scene.Board.m_txtLevel.Value);
        Assert.Equal("Level 02 - Target 900000", scene.Board.m_txtStage.Value);
        Assert.Equal(2, scene.Test.Analytics.Calls.Count(call => call.Name == "level_start"));

        scene.StepSeconds(2.6);
        Assert.Equal(100, scene.Board.RemainBlock());
        AssertBlocksFollowTheGrid(scene);
    }

    [Fact]
    public void Missing_the_target_shows_the_failed_banner_then_the_result_board_with_the_run_stored_as_best()
    {
        using var scene = new PopSceneFixture();
        // Out of reach by design: even 100 blocks popped as one group bring 50,000, and 2000 more
        // as bonus.
        scene.Board.targets = [900_000];
        scene.StartAndDeal();
        PlayLargestGroupsToTheEnd(scene, out _);
        var score = scene.Board.Score;

        scene.StepSeconds(2.1);
        Assert.True(scene.Board.m_txtLevelFailed.ActiveSelf);
        Assert.True(AchievementManager.Instance.GetPropertyValue(AchievementID.BOARD_CLEARED) < 1, "a failed board counts as no cleared board");
        Assert.True(scene.Board.RemainBlock() > 0);
        scene.StepSeconds(2.1);
        Assert.False(scene.Board.m_txtLevelFailed.ActiveSelf);
        Assert.True(scene.Ui.m_boardEndGame.GameObject.ActiveSelf);
        Assert.Equal($"Youre score: {score}", scene.Ui.m_boardEndGame.m_txtScore.Value);
        Assert.Equal("New Best Score!", scene.Ui.m_boardEndGame.m_txtBestScore.Value);
        Assert.Equal(score, ProfileManager.Instance.GetHighScoreMiniGame("Zavavor"));
        Assert.Equal(MiniGameState.GameOver, scene.Board.CurrentGameState);
    }

    [Fact]
    public void Leaving_while_the_failed_banner_shows_keeps_the_result_board_as_it_was_set_up()
    {
        using var scene = new PopSceneFixture();
        scene.Board.targets = [900_000];
        scene.StartAndDeal();
        PlayLargestGroupsToTheEnd(scene, out _);
        scene.StepSeconds(2.1);
        Assert.True(scene.Board.m_txtLevelFailed.ActiveSelf);

        scene.Ui.OnButtonExitGame();
        // 2.5 s outlasts the 2.1 s after which a failed board opens the result board by itself.
        // Had that step still run, it would have set up the board again, now with this run's score
        // already stored as best.
        scene.StepSeconds(2.5);

        Assert.Equal("New Best Score!", scene.Ui.m_boardEndGame.m_txtBestScore.Value);
        Assert.True(scene.Ui.m_boardEndGame.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The three moments fall before the completed banner, while it shows, and 1.0 s into level 2's
    /// stage banner, ahead of its deal.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2.1)]
    [InlineData(2.1 + 1.5 + 1.0)]
    public void Leaving_after_a_passed_board_starts_nothing_behind_the_result_board(double secondsAfterTheEnd)
    {
        using var scene = new PopSceneFixture();
        scene.Board.targets = [100, 900_000];
        scene.StartAndDeal();
        PlayLargestGroupsToTheEnd(scene, out _);
        scene.StepSeconds(secondsAfterTheEnd);
        var level = scene.Board.level;
        var blocks = scene.Board.RemainBlock();

        scene.Ui.OnButtonExitGame();
        // From the earliest exit, at 0.5 s, the steps still pending would need 1.6 + 1.5 + 2.6 =
        // 5.7 s to reach the next deal, so 8 s would reveal any that survived.
        scene.StepSeconds(8.0);

        Assert.Equal(level, scene.Board.level);
        Assert.Equal(blocks, scene.Board.RemainBlock());
        Assert.False(scene.Board.m_txtLevelCompleted.ActiveSelf || scene.Board.m_txtLevelFailed.ActiveSelf, "no level banner over the result board");
        Assert.True(scene.Ui.m_boardEndGame.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_board_dealt_without_any_pair_ends_at_once_instead_of_waiting_for_a_tap()
    {
        using var scene = new PopSceneFixture();
        scene.Board.row = 1;
        scene.Board.column = 1;
        // One block left pays 2000 - 20 = 1980. That passes 1000, the running total of 3960 passes
        // 2300, and 5940 fails the third target, which ends the run.
        scene.Board.targets = [1000, 2300, 900_000];
        scene.StartAndDeal();
        Assert.Equal(1980, scene.Board.Score);
        Assert.Equal("1980 bonus remaining 1 block", scene.Board.m_txtBonus.Value);

        // Completed banner, change of level, then stage banner and deal; the second board pays its
        // bonus as soon as it is dealt.
        scene.StepSeconds(2.1 + 1.5 + 2.6);
        Assert.Equal(2, scene.Board.level);
        Assert.Equal(2 * 1980, scene.Board.Score);
        // The same round again reaches level 3's deal, and the last two waits cover its failed
        // banner and the result board.
        scene.StepSeconds(2.1 + 1.5 + 2.6 + 2.1 + 2.1);
        Assert.Equal(3, scene.Board.level);
        Assert.True(scene.Ui.m_boardEndGame.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_continue_clears_the_board_and_refills_its_lower_five_rows()
    {
        using var scene = new PopSceneFixture();
        scene.StartAndDeal();
        scene.Board.ContinueGame();
        scene.StepSeconds(0.6);

        Assert.Equal(Enumerable.Repeat(5, 10), scene.Board.itemsColumn);
        AssertPacked(scene.Grid);
        AssertBlocksFollowTheGrid(scene);
        Assert.Equal(MiniGameState.Playing, scene.Board.CurrentGameState);
        Assert.Equal(1, scene.Board.level);
    }

    [Fact]
    public void A_continues_refill_without_any_pair_ends_the_board_at_once()
    {
        using var scene = new PopSceneFixture();
        // The top five rows stay empty in a refill, so six rows and one column leave a single
        // block, which cannot form a pair.
        scene.Board.row = 6;
        scene.Board.column = 1;
        scene.StartAndDeal();
        // Read after the deal, because a column of six may itself come up without a pair and have
        // paid 2000 - 720 = 1280 already.
        var before = scene.Board.Score;

        scene.Board.ContinueGame();

        Assert.Equal(1, scene.Board.RemainBlock());
        Assert.Equal(before + 1980, scene.Board.Score);
        Assert.Equal("1980 bonus remaining 1 block", scene.Board.m_txtBonus.Value);
    }

    /// <summary>
    /// The rows agree with ten points per level already passed plus ten times score over target,
    /// rounded down: level 3 with 2000 of 3800 gives 20 + 5.26, so 25. Level 12 would go past 100
    /// and is held at 98.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1000, 0)]
    [InlineData(1, 500, 1000, 5)]
    [InlineData(3, 2000, 3800, 25)]
    [InlineData(12, 99_000, 21800, 98)]
    public void The_share_of_players_beaten_grows_ten_a_level_and_stops_at_98(int level, int score, int target, int percent)
    {
        using var scene = new PopSceneFixture();
        scene.Board.level = level;
        scene.Board.Score = score;
        scene.Board.target = target;
        Assert.Equal(percent, scene.Board.ExceedPercentPlayer());
    }

    [Fact]
    public void The_cell_queries_answer_outside_the_grid_without_failing()
    {
        using var scene = new PopSceneFixture();
        scene.StartAndDeal();
        var board = scene.Board;
        Assert.Null(board.GetNode(-1, 0));
        Assert.Null(board.GetNode(0, 10));
        Assert.Equal(board.GetNode(0, 3)!.Item!.Transform.Position, board.ColumnFirstItemPosition(0, 3));
        Assert.Equal(Vector3.Zero, board.ColumnFirstItemPosition(10, 3));
        // A move to a cell outside the grid must leave the block where it is, not drop it: all 100
        // are still listed.
        board.UpdateNode(0, 0, 20, 20);
        Assert.Equal(100, board.GetListItems().Count);
        board.RemoveNode(0, 0);
        Assert.Equal(99, board.GetListItems().Count);
        board.pickup(-3, 42);
        Assert.Equal(0, board.numberOfMarkedToDestroy);
    }

    /// <summary>
    /// Cell positions are computed in floats, so they are compared within a small distance instead
    /// of exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>Taps the largest group twice until no pair is left; the blocks removed and the points scored for them.</summary>
    private static int PlayLargestGroupsToTheEnd(PopSceneFixture scene, out int scored)
    {
        var removed = 0;
        scored = 0;
        while (scene.Grid.HasPair())
        {
            var (row, column, size) = LargestGroup(scene.Grid);
            // The first call highlights and the second removes. HasPair guarantees a group of at
            // least two, so the pair of calls cannot end on a lone block and loop forever.
            scene.Board.pickup(row, column);
            scene.Board.pickup(row, column);
            removed += size;
            scored += 5 * size * size;
            // Play goes by the grid and not by drawn positions, so it need not wait for falling
            // blocks. The bonus is left out of scored; callers add it.
            scene.StepSeconds(0.05);
        }
        return removed;
    }

    /// <summary>Once the moves are over, every block sits on the cell that holds it, with the grid's type, and nothing else is left.</summary>
    private static void AssertBlocksFollowTheGrid(PopSceneFixture scene)
    {
        var board = scene.Board;
        var grid = scene.Grid;
        for (var i = 0; i < grid.Rows; i++)
        {
            for (var j = 0; j < grid.Columns; j++)
            {
                var node = board.GetNode(i, j)!;
                Assert.Equal(grid.HasBlock(i, j), node.Item != null);
                if (node.Item is not { } item) continue;
                Assert.Same(node, item.m_Node);
                Assert.Same(node.Transform, item.Transform.Parent);
                Assert.Equal(grid.TypeAt(i, j), item.m_Type);
                Assert.Equal(board.NodeLocalPosition(i, j), item.Transform.LocalPosition);
            }
        }
        // Counting the scene's items catches a block object that no node refers to any more, which
        // the loop above cannot see.
        Assert.Equal(grid.Remaining, scene.Runtime.FindObjectsOfType<PSItem>().Length);
    }

    private static (int Row, int Column, int Size) LargestGroup(PopGrid grid)
    {
        // MaxBy keeps the first of equals, so ties go to the topmost, then leftmost block. It
        // throws on an empty list, so the grid must hold a block.
        var largest = Groups(grid).MaxBy(g => g.Size);
        return (largest.Row, largest.Column, largest.Size);
    }

    private static List<(int Row, int Column, int Size, int Type)> Groups(PopGrid grid)
    {
        var groups = new List<(int, int, int, int)>();
        for (var i = 0; i < grid.Rows; i++)
        {
            for (var j = 0; j < grid.Columns; j++)
            {
                // A group of four adds four entries, one per cell, each a valid place to tap.
                if (grid.HasBlock(i, j)) groups.Add((i, j, GroupSize(grid, i, j), grid.TypeAt(i, j)));
            }
        }
        return groups;
    }
}
