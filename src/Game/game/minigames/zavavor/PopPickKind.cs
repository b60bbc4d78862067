namespace Ruvirev.MiniGame.Zavavor;

/// <summary>What a tap on the pop grid did.</summary>
public enum PopPickKind
{
    /// <summary>An empty cell or a cell outside the grid: only an earlier highlight was cleared.</summary>
    Nothing = 0,

    /// <summary>A block with no neighbour of its type: it was marked for a moment (a shake) and nothing stays highlighted.</summary>
    Single = 1,

    /// <summary>The block's group of two or more is now the highlighted group.</summary>
    Highlighted = 2,

    /// <summary>The tap hit the highlighted group, which was removed.</summary>
    Removed = 3,
}
