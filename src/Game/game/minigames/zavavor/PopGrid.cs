namespace Ruvirev.MiniGame.Zavavor;

/// <summary>
/// The rules of the pop board, apart from anything drawn: a grid of blocks of five types, packed at the bottom of
/// their columns, with the highlighted group, the tap rule, the removal with its fall, the closing of empty columns
/// and the end-of-board check. Every change is reported in the order it happened, so the board's blocks follow.
/// The block types come from the random source handed in.
/// </summary>
public sealed partial class PopGrid
{
    public const int EMPTY = 0;
    public const int TYPE_COUNT = 5;

    private readonly int[] m_types;
    private readonly bool[] m_marked;
    private readonly int[] m_itemsColumn;
    private readonly List<PopCell> m_marks = [];
    private readonly Func<int> m_drawType;

    /// <param name="drawType">Draws a block type from 1 to <see cref="TYPE_COUNT"/>, one call per dealt block, row by row from the top.</param>
    public PopGrid(int rows, int columns, Func<int> drawType)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rows, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        Rows = rows;
        Columns = columns;
        m_drawType = drawType;
        m_types = new int[rows * columns];
        m_marked = new bool[rows * columns];
        m_itemsColumn = new int[columns];
    }

    public int Rows { get; }

    public int Columns { get; }

    /// <summary>The number of blocks in each column.</summary>
    public IReadOnlyList<int> ItemsColumn => m_itemsColumn;

    /// <summary>The highlighted group (or the block being marked), in flood-fill order.</summary>
    public IReadOnlyList<PopCell> Marked => m_marks;

    public int Remaining => m_itemsColumn.Sum();

    public bool Contains(int row, int column) => row >= 0 && row < Rows && column >= 0 && column < Columns;

    /// <summary>The type of the block in the cell, 1 to 5, or <see cref="EMPTY"/> for an empty cell or one outside the grid.</summary>
    public int TypeAt(int row, int column) => Contains(row, column) ? m_types[Index(row, column)] : EMPTY;

    public bool HasBlock(int row, int column) => TypeAt(row, column) != EMPTY;

    public bool IsMarked(int row, int column) => Contains(row, column) && m_marked[Index(row, column)];

    /// <summary>
    /// Empties the grid and deals a new block into every cell from <paramref name="firstRow"/> down, row by row:
    /// the whole grid from row 0, the lower rows only for a refill.
    /// </summary>
    public void Deal(int firstRow = 0)
    {
        ClearMarks();
        var first = Math.Clamp(firstRow, 0, Rows);
        for (var i = 0; i < Rows; i++)
        {
            for (var j = 0; j < Columns; j++) m_types[Index(i, j)] = i >= first ? DrawType() : EMPTY;
        }
        Array.Fill(m_itemsColumn, Rows - first);
    }

    /// <summary>Takes every block off the grid; returns the cells that held one.</summary>
    public IReadOnlyList<PopCell> Clear()
    {
        ClearMarks();
        var cleared = new List<PopCell>();
        for (var i = 0; i < Rows; i++)
        {
            for (var j = 0; j < Columns; j++)
            {
                if (m_types[Index(i, j)] == EMPTY) continue;
                m_types[Index(i, j)] = EMPTY;
                cleared.Add(new PopCell(i, j));
            }
        }
        Array.Clear(m_itemsColumn);
        return cleared;
    }

    /// <summary>True while some block has a neighbour, above, below, left or right, holding an unmarked block of its type.</summary>
    public bool HasPair()
    {
        for (var i = 0; i < Rows; i++)
        {
            for (var j = 0; j < Columns; j++)
            {
                var type = m_types[Index(i, j)];
                if (type == EMPTY) continue;
                if (IsPartner(i - 1, j, type) || IsPartner(i + 1, j, type) || IsPartner(i, j - 1, type) || IsPartner(i, j + 1, type)) return true;
            }
        }
        return false;
    }

    private bool IsPartner(int row, int column, int type) => TypeAt(row, column) == type && !m_marked[Index(row, column)];

    private int DrawType()
    {
        var type = m_drawType();
        if (type is < 1 or > TYPE_COUNT) throw new InvalidOperationException($"The pop grid's random source drew block type {type}; types run from 1 to {TYPE_COUNT}.");
        return type;
    }

    private int Index(int row, int column) => row * Columns + column;
}
