using Engine.Physics;
using Engine.Rendering;
using Platform.Tweening;

namespace Ruvirev.MiniGame.Zavavor;

/// <summary>
/// One block of the pop board: its type, the cell that holds it, its plain and highlighted looks, and its
/// moves, shake and burst. A tap on it is a tap on its cell.
/// </summary>
public class PSItem : MonoBehaviour
{
    public const float TIME_MOVE = 0.3f;
    public const float MOVE_DELAY = 0.2f;
    public const float DESTROY_DELAY = 0.5f;

    public PSBoard m_Board = null!;
    public PSNode m_Node = null!;
    public int m_Type;
    private bool isMarkedToDestroy;
    private bool destroying;
    public GameObject? explosion;
    public Sprite? s_normal;
    public Sprite? s_active;
    public SpriteRenderer m_renderer = null!;
    private Tween? m_move;
    private Tween? m_shake;

    /// <summary>A block marked into a group shakes once.</summary>
    public bool IsMarkedToDestroy
    {
        get => isMarkedToDestroy;
        set
        {
            isMarkedToDestroy = value;
            if (value) AnimatePicked();
        }
    }

    public bool IsDestroying => destroying;

    public void Setup(PSNode node, PSBoard board, int type, int id)
    {
        m_Node = node;
        m_Board = board;
        m_Type = type;
        GameObject.Name = "PSItem";
        Deactive();
    }

    /// <summary>Slides to its cell after a short pause, from wherever it is, so the gap opens before the blocks close it.</summary>
    public void Move()
    {
        m_move?.Kill();
        m_move = Transform.DoLocalMove(m_Board.NodeLocalPosition(m_Node.I, m_Node.J), TIME_MOVE).SetDelay(MOVE_DELAY).SetEase(Ease.OutBounce);
    }

    public void MoveToBoard() => Transform.LocalPosition = m_Board.NodeLocalPosition(m_Node.I, m_Node.J);

    /// <summary>Leaves the board once: the cell lets it go, it bursts, and its object goes half a second later.</summary>
    public void DestroyItem()
    {
        if (destroying) return;
        destroying = true;
        if (m_Node.Item == this) m_Node.removeItem();
        // Gone from the board at once: its collider no longer takes the taps meant for the block that falls in.
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        Explode();
        StartCoroutine(DestroyAfterBurst());
    }

    public void Explode()
    {
        if (explosion == null) return;
        explosion.Transform.Position = Transform.Position;
        m_renderer.Enabled = false;
        explosion.SetActive(true);
    }

    public void Active() => m_renderer.Sprite = s_active;

    public void Deactive() => m_renderer.Sprite = s_normal;

    /// <summary>A short wobble of its size; a new one first puts the block back at rest, so wobbles never add up.</summary>
    public void AnimatePicked()
    {
        m_shake?.Kill(complete: true);
        m_shake = Transform.DoShakeScale(0.5f, 0.2f, 10, 90f, fadeOut: true);
    }

    protected override void OnMouseDown() => m_Board.pickup(m_Node.I, m_Node.J);

    private IEnumerator DestroyAfterBurst()
    {
        yield return new WaitForSeconds(DESTROY_DELAY);
        Destroy(GameObject);
    }
}
