using Engine;
using Ruvirev.MiniGame.Zavavor;

namespace Window.Tests.Support;

/// <summary>Once the board is dealt, clicks the first block of its largest group with real mouse events and notes the group.</summary>
public sealed class PopTapProbe : MonoBehaviour
{
    private int dealtFrames;

    public PopCell? Tapped { get; private set; }

    public int GroupSize { get; private set; }

    protected override void Update()
    {
        var board = FindObjectOfType<PSBoard>();
        if (board?.Grid is not { } grid) return;
        dealtFrames++;
        if (dealtFrames == 3) (Tapped, GroupSize) = Largest(grid);
        if (Tapped is not { } cell || dealtFrames is not (5 or 8)) return;
        var camera = Runtime.Rendering.MainCamera!;
        var screen = camera.WorldToScreenPoint(board.GetNode(cell.Row, cell.Column)!.Item!.Transform.Position);
        FakeInput.Button(Raylib_cs.Raylib.GetWindowPosition() + new System.Numerics.Vector2(screen.X, screen.Y), down: dealtFrames == 5);
    }

    /// <summary>The first cell of the board's largest group and the group's size.</summary>
    public static (PopCell, int) Largest(PopGrid grid)
    {
        var best = (new PopCell(0, 0), 0);
        for (var i = 0; i < grid.Rows; i++)
        {
            for (var j = 0; j < grid.Columns; j++)
            {
                var size = grid.MarkGroup(i, j).Count;
                grid.ClearMarks();
                if (size > best.Item2) best = (new PopCell(i, j), size);
            }
        }
        return best;
    }
}
