namespace Ruvirev.MiniGame.Zavavor;

/// <summary>A cell of the pop grid: row 0 is the top row, column 0 the left column.</summary>
public readonly record struct PopCell(int Row, int Column)
{
    public override string ToString() => $"({Row}, {Column})";
}
