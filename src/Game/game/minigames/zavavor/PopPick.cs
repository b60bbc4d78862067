namespace Ruvirev.MiniGame.Zavavor;

/// <summary>
/// The outcome of one tap: the cells it marked in flood-fill order (the group it highlighted, or the lone block it
/// shook), or the removal when it hit the highlighted group.
/// </summary>
public sealed record PopPick(PopPickKind Kind, IReadOnlyList<PopCell> Marked, PopRemoval? Removal)
{
    public static readonly PopPick Nothing = new(PopPickKind.Nothing, [], null);
}
