namespace Ruvirev.MiniGame.Zavavor;

public partial class PSBoard
{
    public const float DEAL_DELAY = 0.5f;

    /// <summary>A continue clears the board and refills the rows from this one down.</summary>
    public const int CONTINUE_FIRST_ROW = 5;

    /// <summary>The first deal: the cells, their tiles and a block in each, all counted.</summary>
    private void GenerateBoard()
    {
        m_grid = new PopGrid(row, column, () => Runtime.Random.Range(1, PopGrid.TYPE_COUNT + 1));
        m_grid.Deal();
        var nodeTemplate = Runtime.Resources.Load<GameObject>(NODE_PATH);
        if (nodeTemplate is null) OVLog.LogWarning($"{LOG_TAG} no cell template at {NODE_PATH}");
        m_listNodes.Clear();
        for (var i = 0; i < row; i++)
        {
            for (var j = 0; j < column; j++)
            {
                PSNode? node = null;
                if (nodeTemplate is not null)
                {
                    var id = NodeOrder(i, j);
                    var cell = Instantiate(nodeTemplate, Transform);
                    cell.Name = "Node " + id;
                    node = cell.GetComponent<PSNode>()!;
                    node.I = i;
                    node.J = j;
                    node.m_board = this;
                    node.GenerateItem(m_grid.TypeAt(i, j), id, true);
                }
                m_listNodes.Add(node);
            }
        }
    }

    /// <summary>Every later level: a new block in every cell, the cells and tiles kept.</summary>
    private void Reset()
    {
        m_grid!.Deal();
        for (var i = 0; i < row; i++)
        {
            for (var j = 0; j < column; j++) DealInto(i, j);
        }
    }

    /// <summary>After a continue: the board cleared, its lower rows dealt again, and the same level, target and score.</summary>
    public override void ContinueGame()
    {
        cleanUpItems();
        RemoveItems();
        if (m_grid is not null)
        {
            m_grid.Deal(CONTINUE_FIRST_ROW);
            for (var i = CONTINUE_FIRST_ROW; i < row; i++)
            {
                for (var j = 0; j < column; j++) DealInto(i, j);
            }
        }
        base.ContinueGame();
        CheckStatus();
    }

    /// <summary>Takes every block off the board, each with its burst.</summary>
    private void RemoveItems()
    {
        m_grid?.Clear();
        foreach (var node in m_listNodes)
        {
            if (node?.Item is { } item) item.DestroyItem();
        }
    }

    private void DealInto(int i, int j)
    {
        if (GetNode(i, j) is not { } node) return;
        node.Item?.DestroyItem();
        node.removeItem();
        node.GenerateItem(m_grid!.TypeAt(i, j), NodeOrder(i, j), false);
    }

    /// <summary>Half a second after the banner has gone, the level's board comes up; a board dealt without a pair ends at once.</summary>
    private IEnumerator DealAfterBanner()
    {
        yield return new WaitForSeconds(DEAL_DELAY);
        if (RunIsOver) yield break;
        if (level == 1) GenerateBoard();
        else Reset();
        CheckStatus();
    }
}
