using Engine.Rendering;
using Engine.UI;

namespace Ruvirev.MiniGame.Zavavor;

/// <summary>
/// The pop-the-blocks board: a grid of blocks of five types. A tap highlights a group of touching blocks of one
/// type, a second tap on it pops it for 5 x n^2, the blocks above fall and empty columns close to the left. When no
/// two equal blocks touch any more the board pays its bonus; the level is passed when the run's total has reached
/// its target, and the next level deals a new board with a higher target. The rules live in <see cref="PopGrid"/>;
/// the board's cells and blocks follow what it reports.
/// </summary>
public partial class PSBoard : MiniGameController
{
    public const float NODE_SIZE = 132f;
    public const string NODE_PATH = "RirOrer/PSNode";
    private const string LOG_TAG = "[PSBoard]";

    public int row = 10;
    public int column = 10;
    public Vector3 firstNodePosition;
    public Text m_txtTarget = null!;
    public Text m_txtLevel = null!;
    public Text m_txtStage = null!;
    public Text m_txtNotice = null!;
    public Text m_txtBonus = null!;
    public GameObject m_txtLevelCompleted = null!;
    public GameObject m_txtLevelFailed = null!;
    public ParticleSystem? m_vfxCompletedLevel;
    public List<PSNode?> m_listNodes = [];
    public int level;
    public int target;
    public int[] targets = [];
    private PopGrid? m_grid;

    /// <summary>The size of the highlighted group.</summary>
    public int numberOfMarkedToDestroy => m_grid?.Marked.Count ?? 0;

    /// <summary>The highlighted group's cells, in flood-fill order.</summary>
    public IReadOnlyList<PSNode> onActives => m_grid is null ? [] : [.. m_grid.Marked.Select(cell => GetNode(cell.Row, cell.Column)!)];

    /// <summary>The number of blocks in each column, kept by the rules from the first deal on.</summary>
    public IReadOnlyList<int> itemsColumn => m_grid?.ItemsColumn ?? [];

    /// <summary>The rules of the current board; none before the first deal.</summary>
    public PopGrid? Grid => m_grid;

    protected override void Awake()
    {
        ScoreStepToCoin = 500;
        ScoreStepFactor = 1.3f;
        CurrentGameID = MiniGameEnum.Zavavor;
    }

    protected override void NewGame()
    {
        base.NewGame();
        level = 1;
        GetTarget();
        m_txtTarget.Value = Decimal(target);
        CallStageText(PopLevels.FirstStageText(target));
    }

    /// <summary>Cell (i, j) inside the board's frame: a pitch of 1.32, the grid centred on (0, -2).</summary>
    public Vector3 NodeLocalPosition(int i, int j)
    {
        const float pitch = NODE_SIZE * 0.01f;
        if (firstNodePosition == Vector3.Zero)
        {
            firstNodePosition = new Vector3((0f - (column - 1) * NODE_SIZE * 0.5f) * 0.01f, ((row - 1) * NODE_SIZE * 0.5f - 200f) * 0.01f, 0f);
        }
        return new Vector3(firstNodePosition.X + j * pitch, firstNodePosition.Y - i * pitch, 0f);
    }

    public PSNode? GetNode(int i, int j)
    {
        if (!IsInside(i, j)) return null;
        var order = NodeOrder(i, j);
        return order < m_listNodes.Count ? m_listNodes[order] : null;
    }

    public int NodeOrder(int i, int j) => i * column + j;

    public void RemoveNode(int i, int j)
    {
        if (IsInside(i, j) && NodeOrder(i, j) < m_listNodes.Count) m_listNodes[NodeOrder(i, j)] = null;
    }

    public void UpdateNode(int i, int j, int k, int l)
    {
        if (!IsInside(i, j) || NodeOrder(i, j) >= m_listNodes.Count) return;
        if (!IsInside(k, l))
        {
            OVLog.LogWarning($"{LOG_TAG} cannot copy cell ({k}, {l}): it lies outside the {row}x{column} grid");
            return;
        }
        m_listNodes[NodeOrder(i, j)] = GetNode(k, l);
    }

    /// <summary>The world position of the first block at or below row i of column j; zero once the search leaves the grid.</summary>
    public Vector3 ColumnFirstItemPosition(int i, int j)
    {
        for (var r = Math.Max(i, 0); IsInside(r, j); r++)
        {
            if (GetNode(r, j)?.Item is { } item) return item.Transform.Position;
        }
        return Vector3.Zero;
    }

    /// <summary>The block of every cell still listed, in list order; none for an empty cell.</summary>
    public List<PSItem?> GetListItems() => [.. m_listNodes.Where(node => node != null).Select(node => node!.Item)];

    public int RemainBlock() => m_grid?.Remaining ?? 0;

    public int CalculateScore() => PopScoring.GroupScore(numberOfMarkedToDestroy);

    /// <summary>A rough share of players this run beats: ten in a hundred a level passed, and the way to this target.</summary>
    public override int ExceedPercentPlayer() =>
        (int)Math.Min(98L, (level - 1) * 10L + Score * 10L / Math.Max(1, target));

    private bool IsInside(int i, int j) => i >= 0 && i < row && j >= 0 && j < column;

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
