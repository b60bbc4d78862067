namespace Ruvirev.MiniGame.Zavavor;

/// <summary>One step of what happened to the grid, in the order it happened; the board's blocks replay them.</summary>
public readonly record struct PopChange(PopChangeKind Kind, PopCell From, PopCell To)
{
    public static PopChange Removed(PopCell cell) => new(PopChangeKind.Removed, cell, cell);

    public static PopChange Moved(PopCell from, PopCell to) => new(PopChangeKind.Moved, from, to);
}
