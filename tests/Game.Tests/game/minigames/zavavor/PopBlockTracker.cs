using Ruvirev.MiniGame.Zavavor;

namespace Game.Tests.game.minigames.zavavor;

/// <summary>
/// Follows every block of a grid by identity through the reported changes, as the board's block objects do, and
/// checks that the changes are playable (a block moves from a full cell into an empty one) and end on the grid.
/// </summary>
internal sealed class PopBlockTracker
{
    private readonly Dictionary<PopCell, (int Id, int Type)> m_blocks = [];

    public PopBlockTracker(PopGrid grid)
    {
        for (var i = 0; i < grid.Rows; i++)
        {
            for (var j = 0; j < grid.Columns; j++)
            {
                if (grid.HasBlock(i, j)) m_blocks[new PopCell(i, j)] = (m_blocks.Count, grid.TypeAt(i, j));
            }
        }
    }

    public int Count => m_blocks.Count;

    public int IdAt(PopCell cell) => m_blocks[cell].Id;

    public void Replay(IEnumerable<PopChange> changes)
    {
        foreach (var change in changes)
        {
            Assert.True(m_blocks.Remove(change.From, out var block), $"{change.Kind} from the empty cell {change.From}");
            if (change.Kind == PopChangeKind.Moved)
            {
                Assert.False(m_blocks.ContainsKey(change.To), $"a block moved from {change.From} onto the full cell {change.To}");
                m_blocks[change.To] = block;
            }
        }
    }

    public void AssertMatches(PopGrid grid)
    {
        for (var i = 0; i < grid.Rows; i++)
        {
            for (var j = 0; j < grid.Columns; j++)
            {
                var cell = new PopCell(i, j);
                if (!grid.HasBlock(i, j)) Assert.False(m_blocks.ContainsKey(cell), $"a block is left behind in {cell}");
                else Assert.Equal(grid.TypeAt(i, j), m_blocks[cell].Type);
            }
        }
    }
}
