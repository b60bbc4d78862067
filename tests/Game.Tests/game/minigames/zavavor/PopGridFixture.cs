using Ruvirev.MiniGame.Zavavor;

namespace Game.Tests.game.minigames.zavavor;

/// <summary>Pop grids for tests: drawn from rows of digits, or from a seeded source; and the checks every grid must pass.</summary>
internal static class PopGridFixture
{
    /// <summary>A grid dealt with the digits of <paramref name="rows"/>, top row first.</summary>
    public static PopGrid FromRows(params string[] rows)
    {
        var types = string.Concat(rows).Select(c => c - '0').ToArray();
        var next = 0;
        var grid = new PopGrid(rows.Length, rows[0].Length, () => types[next++]);
        grid.Deal();
        return grid;
    }

    public static PopGrid Seeded(int rows, int columns, int seed)
    {
        var random = new Random(seed);
        var grid = new PopGrid(rows, columns, () => random.Next(1, PopGrid.TYPE_COUNT + 1));
        grid.Deal();
        return grid;
    }

    /// <summary>The grid as rows of digits, "." for an empty cell.</summary>
    public static string[] Rows(PopGrid grid) =>
        Enumerable.Range(0, grid.Rows)
            .Select(i => string.Concat(Enumerable.Range(0, grid.Columns).Select(j => grid.HasBlock(i, j) ? (char)('0' + grid.TypeAt(i, j)) : '.')))
            .ToArray();

    /// <summary>The size of the cell's group by a plain breadth-first search of its own, to check the grid's fill against.</summary>
    public static int GroupSize(PopGrid grid, int row, int column)
    {
        var type = grid.TypeAt(row, column);
        if (type == PopGrid.EMPTY) return 0;
        var seen = new HashSet<(int, int)> { (row, column) };
        var queue = new Queue<(int Row, int Column)>([(row, column)]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var (r, c) in new[] { (cell.Row - 1, cell.Column), (cell.Row + 1, cell.Column), (cell.Row, cell.Column - 1), (cell.Row, cell.Column + 1) })
            {
                if (grid.TypeAt(r, c) == type && seen.Add((r, c))) queue.Enqueue((r, c));
            }
        }
        return seen.Count;
    }

    /// <summary>Blocks sit packed at the bottom of their columns as counted, and no empty column stands left of a filled one.</summary>
    public static void AssertPacked(PopGrid grid)
    {
        var seenEmptyColumn = false;
        for (var j = 0; j < grid.Columns; j++)
        {
            var count = grid.ItemsColumn[j];
            for (var i = 0; i < grid.Rows; i++)
            {
                Assert.True(grid.HasBlock(i, j) == (i >= grid.Rows - count),
                    $"column {j} counts {count} blocks but cell ({i}, {j}) is {(grid.HasBlock(i, j) ? "full" : "empty")}:\n{string.Join('\n', Rows(grid))}");
            }
            if (count == 0) seenEmptyColumn = true;
            else Assert.False(seenEmptyColumn, $"column {j} holds blocks right of an empty column:\n{string.Join('\n', Rows(grid))}");
        }
    }
}
