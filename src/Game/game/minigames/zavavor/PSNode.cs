namespace Ruvirev.MiniGame.Zavavor;

/// <summary>One cell of the pop board, holding at most one block.</summary>
public class PSNode : MonoBehaviour
{
    public const string TILE_PATH = "RirOrer/Tile";
    public const string BLOCK_PATH_PREFIX = "RirOrer/";
    private const string LOG_TAG = "[PSNode]";

    public PSBoard m_board = null!;
    public PSItem? Item;
    public int I;
    public int J;

    public void Setup(PSBoard board, int row, int column, int type, int id, bool printTile)
    {
        I = row;
        J = column;
        m_board = board;
        GenerateItem(type, id, printTile);
    }

    /// <summary>
    /// Deals a block of <paramref name="type"/> into the cell, placed at once; on the first level's first deal the
    /// cell also gets its tile behind it. Nothing when the block's template is missing.
    /// </summary>
    public PSItem? GenerateItem(int type, int id, bool printTile)
    {
        var cell = m_board.NodeLocalPosition(I, J);
        if (m_board.level == 1 && printTile && Runtime.Resources.Load<GameObject>(TILE_PATH) is { } tileTemplate)
        {
            var tile = Instantiate(tileTemplate, Transform);
            tile.Name = "Tile";
            tile.Transform.LocalPosition = new Vector3(cell.X, cell.Y, 1f);
        }
        if (Runtime.Resources.Load<GameObject>(BLOCK_PATH_PREFIX + type) is not { } blockTemplate)
        {
            OVLog.LogWarning($"{LOG_TAG} no block template at {BLOCK_PATH_PREFIX}{type}");
            return null;
        }
        var block = Instantiate(blockTemplate, Transform);
        block.Name = "PSItem";
        var item = block.GetComponent<PSItem>()!;
        item.Setup(this, m_board, type, id);
        item.MoveToBoard();
        Item = item;
        return item;
    }

    public void removeItem() => Item = null;
}
