namespace Ruvirev.MiniGame.Zavavor;

public sealed partial class PopGrid
{
    /// <summary>
    /// The tap rule. A tap on the highlighted group (two or more) removes it. Any other tap clears the highlight and
    /// marks the tapped block's group: two or more stay highlighted, a lone block is let go at once.
    /// </summary>
    public PopPick Pick(int row, int column)
    {
        if (m_marks.Count >= 2 && IsMarked(row, column))
        {
            var removal = RemoveMarked();
            return new PopPick(PopPickKind.Removed, [], removal);
        }
        ClearMarks();
        var marked = MarkGroup(row, column);
        switch (marked.Count)
        {
            case >= 2:
                return new PopPick(PopPickKind.Highlighted, marked, null);
            case 1:
                ClearMarks();
                return new PopPick(PopPickKind.Single, marked, null);
            default:
                return PopPick.Nothing;
        }
    }

    /// <summary>
    /// Marks the block in the cell and, depth first, every unmarked block of its type joined to it through the four
    /// neighbours (up, down, left, right in that order); diagonals never join. Returns the cells marked, in that
    /// order; none for an empty cell or an already marked block.
    /// </summary>
    public IReadOnlyList<PopCell> MarkGroup(int row, int column)
    {
        var type = TypeAt(row, column);
        if (type == EMPTY || m_marked[Index(row, column)]) return [];
        var first = m_marks.Count;
        // An explicit stack, neighbours pushed in reverse and checked when taken, visits the cells in the same order
        // as the recursive fill, without its depth.
        var pending = new Stack<PopCell>();
        pending.Push(new PopCell(row, column));
        while (pending.TryPop(out var cell))
        {
            if (TypeAt(cell.Row, cell.Column) != type || m_marked[Index(cell.Row, cell.Column)]) continue;
            m_marked[Index(cell.Row, cell.Column)] = true;
            m_marks.Add(cell);
            pending.Push(cell with { Column = cell.Column + 1 });
            pending.Push(cell with { Column = cell.Column - 1 });
            pending.Push(cell with { Row = cell.Row + 1 });
            pending.Push(cell with { Row = cell.Row - 1 });
        }
        return m_marks.GetRange(first, m_marks.Count - first);
    }

    /// <summary>Lets every marked block go; nothing stays highlighted.</summary>
    public void ClearMarks()
    {
        foreach (var cell in m_marks) m_marked[Index(cell.Row, cell.Column)] = false;
        m_marks.Clear();
    }
}
