namespace Ruvirev.MiniGame.Zavavor;

/// <summary>
/// The removal of a highlighted group: its blocks taken out and the blocks above falling, then the empty columns
/// closed to the left, and whether a pair is left to play.
/// </summary>
public sealed record PopRemoval(int Count, IReadOnlyList<PopChange> Changes, IReadOnlyList<PopChange> Shifts, bool HasPairLeft)
{
    public int Score => PopScoring.GroupScore(Count);
}
