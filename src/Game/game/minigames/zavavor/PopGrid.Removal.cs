namespace Ruvirev.MiniGame.Zavavor;

public sealed partial class PopGrid
{
    /// <summary>
    /// Removes the marked blocks. Rows are taken from the top: each marked block goes and the blocks above it fall
    /// one cell, so every column stays packed and no falling block is marked. Then the empty columns close.
    /// </summary>
    public PopRemoval RemoveMarked()
    {
        var count = m_marks.Count;
        var changes = new List<PopChange>(count * 2);
        for (var i = 0; i < Rows; i++)
        {
            for (var j = 0; j < Columns; j++)
            {
                if (!m_marked[Index(i, j)]) continue;
                m_marked[Index(i, j)] = false;
                m_types[Index(i, j)] = EMPTY;
                m_itemsColumn[j] -= 1;
                changes.Add(PopChange.Removed(new PopCell(i, j)));
                for (var c = i; c >= 1; c--)
                {
                    if (m_types[Index(c - 1, j)] == EMPTY) continue;
                    MoveBlock(new PopCell(c - 1, j), new PopCell(c, j), changes);
                }
            }
        }
        m_marks.Clear();
        var shifts = CloseEmptyColumns();
        return new PopRemoval(count, changes, shifts, HasPair());
    }

    /// <summary>
    /// Closes every empty column: each sweep from the left moves the blocks of the column right of an empty one into
    /// it, and as many sweeps run as there are empty columns, so they all end on the right.
    /// </summary>
    public IReadOnlyList<PopChange> CloseEmptyColumns()
    {
        var shifts = new List<PopChange>();
        var emptyColumns = m_itemsColumn.Count(count => count == 0);
        for (var sweep = 0; sweep < emptyColumns; sweep++)
        {
            for (var l = 0; l < Columns - 1; l++)
            {
                if (m_itemsColumn[l] != 0) continue;
                for (var m = 0; m < Rows; m++)
                {
                    if (m_types[Index(m, l + 1)] != EMPTY) MoveBlock(new PopCell(m, l + 1), new PopCell(m, l), shifts);
                }
                m_itemsColumn[l] = m_itemsColumn[l + 1];
                m_itemsColumn[l + 1] = 0;
            }
        }
        return shifts;
    }

    private void MoveBlock(PopCell from, PopCell to, List<PopChange> changes)
    {
        m_types[Index(to.Row, to.Column)] = m_types[Index(from.Row, from.Column)];
        m_types[Index(from.Row, from.Column)] = EMPTY;
        changes.Add(PopChange.Moved(from, to));
    }
}
