/*
 * Opens the block-popping scene and plays it by script, each screen stopping at a different moment
 * of a level. Actions wait until DEALT, when the board is there to be tapped, and the frame counts
 * are offsets from it. A pop takes two taps, one to highlight a group and one to pop it, and
 * TapLargest chooses between them from the marks on the grid. PlayToTheEnd repeats it within a
 * single action, so everything shown afterwards is timed from that frame.
 */
using Ruvirev;
using Ruvirev.MiniGame;
using Ruvirev.MiniGame.Zavavor;

namespace Screens.Groups;

/// <summary>The pop-the-blocks mini-game: its first board, a highlighted group, its banners and its boards.</summary>
internal sealed class MiniGameScreens : IScreenGroup
{
    /// <summary>The frame after the first board is dealt: the banner takes 2.5 s.</summary>
    private const int DEALT = 160;

    private const int FailedTarget = 5000;

    public IEnumerable<Screen> Screens =>
    [
        new("minigame-stage-banner", "the pop mini-game opening: the level 1 banner slid in over the empty board", Pop, Frames: 50),
        new("minigame-level-start", "the pop board at the start of level 1, ten by ten blocks of five kinds", Pop, Frames: DEALT + 5),
        new("minigame-highlight", "the largest group highlighted after one tap, its size and value over the board", stage =>
        {
            Pop(stage);
            stage.At(DEALT, () => TapLargest(Board(stage)));
        }, Frames: DEALT + 45),
        new("minigame-popped", "a tenth of a second after a second tap pops the group: bursts, the blocks above falling", stage =>
        {
            // The first tap at 160 highlights, the second at 200 pops, and the picture at 206
            // falls six frames, or 0.1 s, later.
            Pop(stage);
            stage.At(DEALT, () => TapLargest(Board(stage)));
            stage.At(DEALT + 40, () => TapLargest(Board(stage)));
        }, Frames: DEALT + 46),
        new("minigame-level-completed", "the board played to its end: the bonus paid, the level-completed banner risen, confetti", stage =>
        {
            Pop(stage);
            stage.At(DEALT, () => PlayToTheEnd(Board(stage)));
        }, Frames: DEALT + 120 + 50),
        new("minigame-bonus", "the board played to its end: the bonus for the blocks left over the board", stage =>
        {
            Pop(stage);
            stage.At(DEALT, () => PlayToTheEnd(Board(stage)));
        }, Frames: DEALT + 40),
        new("minigame-next-level-banner", "level 2's banner sliding in after the level-completed banner, over the emptied board", stage =>
        {
            Pop(stage);
            stage.At(DEALT, () => PlayToTheEnd(Board(stage)));
        }, Frames: DEALT + 120 + 90 + 40),
        new("minigame-level-failed", "the board played to its end short of its target: the level-failed banner risen over the blocks left", stage =>
        {
            Pop(stage);
            stage.At(DEALT, () =>
            {
                // A target this board cannot reach, as a later level's would be.
                Board(stage).target = FailedTarget;
                // The shown text is set apart from the target itself, so both must change for the
                // picture to agree with the result.
                Board(stage).m_txtTarget.Value = FailedTarget.ToString(System.Globalization.CultureInfo.InvariantCulture);
                PlayToTheEnd(Board(stage));
            });
        }, Frames: DEALT + 120 + 50),
        new("minigame-continue", "the continue board: five seconds to revive the run with a rewarded ad", stage =>
        {
            Pop(stage);
            stage.At(DEALT, () => Ui(stage).OnCheckContinueGame());
        }, Frames: DEALT + 40),
        new("minigame-result", "the result board after a few pops and the exit button: the score and a new best", stage =>
        {
            Pop(stage);
            // Taps in two successive frames highlight and then pop one group, giving the run a
            // score before the exit button is pressed at frame 200.
            stage.At(DEALT, () => TapLargest(Board(stage)));
            stage.At(DEALT + 1, () => TapLargest(Board(stage)));
            stage.At(DEALT + 40, () => Ui(stage).OnButtonExitGame());
        }, Frames: DEALT + 80),
    ];

    private static void Pop(ScreenStage stage) => stage.FirstScene = SceneID.Minigame_Pop;

    /// <summary>
    /// The lookup is made anew on each call and finds nothing until the scene has loaded, so it
    /// belongs inside scheduled actions.
    /// </summary>
    private static PSBoard Board(ScreenStage stage) => stage.Runtime.FindObjectOfType<PSBoard>()!;

    private static UIMiniGameController Ui(ScreenStage stage) => stage.Runtime.FindObjectOfType<UIMiniGameController>()!;

    /// <summary>Taps the highlighted group to pop it, or else the largest group to highlight it, as a player after points would.</summary>
    private static void TapLargest(PSBoard board)
    {
        var grid = board.Grid!;
        // Two or more marks mean a group is already highlighted; picking one of its blocks pops
        // it.
        if (grid.Marked.Count >= 2)
        {
            board.pickup(grid.Marked[0].Row, grid.Marked[0].Column);
            return;
        }
        var best = (Row: 0, Column: 0, Size: 0);
        for (var i = 0; i < grid.Rows; i++)
        {
            for (var j = 0; j < grid.Columns; j++)
            {
                // MarkGroup leaves its marks on the grid, so they are cleared after each
                // measurement; leftovers would spoil the next count and look like a highlighted
                // group.
                var size = grid.MarkGroup(i, j).Count;
                grid.ClearMarks();
                // The strict comparison keeps the first of equal groups: sizes 3, 5, 5 in scan
                // order give the first 5, so a given board is played the same way each time.
                if (size > best.Size) best = (i, j, size);
            }
        }
        board.pickup(best.Row, best.Column);
    }

    /// <summary>
    /// Each group costs two passes, one to highlight and one to pop, so ten groups take twenty. The
    /// loop condition also keeps TapLargest from being called when only single blocks remain.
    /// </summary>
    private static void PlayToTheEnd(PSBoard board)
    {
        // A highlighted pair no longer counts as a pair left, so the loop also pops what is still highlighted.
        while (board.Grid!.HasPair() || board.Grid.Marked.Count >= 2) TapLargest(board);
    }
}
