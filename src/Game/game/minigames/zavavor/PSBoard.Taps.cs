namespace Ruvirev.MiniGame.Zavavor;

public partial class PSBoard
{
    public const string BLOCK_POP_SOUND = "event:/SFXs/BlockPop";

    /// <summary>
    /// A tap on cell (i, j): on the highlighted group it pops the group; anywhere else it clears the highlight and
    /// highlights the tapped block's group, or gives a lone block a shake. Handled whenever blocks are on the board.
    /// </summary>
    public void pickup(int i, int j)
    {
        if (m_grid is null) return;
        var pick = m_grid.Pick(i, j);
        if (pick.Removal is { } removal)
        {
            destroySelectedItems(removal);
            ClearHighlightLook();
            return;
        }
        ClearHighlightLook();
        MarkToDestroy(pick.Marked);
        if (pick.Kind == PopPickKind.Highlighted) activeSelectedItems();
        else if (pick.Kind == PopPickKind.Single) ClearHighlightLook();
    }

    /// <summary>Lets the highlighted group go.</summary>
    public void cleanUpItems()
    {
        m_grid?.ClearMarks();
        ClearHighlightLook();
    }

    public void ShowNotice(string notice)
    {
        m_txtNotice.Value = notice;
        FadeNotice(1f);
    }

    public void HideNotice() => FadeNotice(0f);

    /// <summary>Each block the rules marked gives its shake.</summary>
    private void MarkToDestroy(IReadOnlyList<PopCell> marked)
    {
        foreach (var cell in marked)
        {
            if (GetNode(cell.Row, cell.Column)?.Item is { } item) item.IsMarkedToDestroy = true;
        }
    }

    /// <summary>The group lights up and the notice says what popping it pays.</summary>
    private void activeSelectedItems()
    {
        foreach (var node in onActives) node.Item?.Active();
        ShowNotice(PopScoring.NoticeText(numberOfMarkedToDestroy));
    }

    /// <summary>The notice fades and every block still marked goes back to its plain look.</summary>
    private void ClearHighlightLook()
    {
        if (m_listNodes.Count == 0) return;
        HideNotice();
        foreach (var node in m_listNodes)
        {
            if (node?.Item is not { IsMarkedToDestroy: true } item) continue;
            item.IsMarkedToDestroy = false;
            item.Deactive();
        }
    }

    /// <summary>The popped blocks burst, the blocks above fall, the score grows, the empty columns close.</summary>
    private void destroySelectedItems(PopRemoval removal)
    {
        SoundManager.Instance.PlaySound(BLOCK_POP_SOUND);
        Replay(removal.Changes);
        IncreaseScore(removal.Score);
        ShiftItems(removal.Shifts);
        CheckStatus();
    }

    private void ShiftItems(IReadOnlyList<PopChange> shifts) => Replay(shifts);

    /// <summary>Makes the cells and blocks follow the rules' changes, in the order they happened.</summary>
    private void Replay(IReadOnlyList<PopChange> changes)
    {
        foreach (var change in changes)
        {
            var from = GetNode(change.From.Row, change.From.Column);
            if (from?.Item is not { } item) continue;
            if (change.Kind == PopChangeKind.Removed)
            {
                item.IsMarkedToDestroy = false;
                item.DestroyItem();
                continue;
            }
            if (GetNode(change.To.Row, change.To.Column) is not { } to) continue;
            to.Item = item;
            item.m_Node = to;
            item.Transform.SetParent(to.Transform);
            from.removeItem();
            item.Move();
        }
    }
}
