namespace Ruvirev.MiniGame.Zavavor;

public enum PopChangeKind
{
    /// <summary>The block in <see cref="PopChange.From"/> is gone.</summary>
    Removed = 0,

    /// <summary>The block in <see cref="PopChange.From"/> now sits in <see cref="PopChange.To"/>; its old cell is empty.</summary>
    Moved = 1,
}
