/*
 * Gives the foam two independent motions. Start hands the swelling to an endless tween on the Y
 * scale, while Update runs a clock and calls ChangeSprite whenever it passes the next due time.
 */
using Engine.Rendering;
using Platform.Tweening;

namespace Ruvirev.Virurar;

/// <summary>The foam on the surface: it swells and settles slowly, and steps through its frames at a steady pace.</summary>
public class SurfaceBehaviour : MonoBehaviour
{
    public SpriteRenderer? m_foamRenderer;
    public float m_ratioScalse = 0.03f;
    public float m_speedChange = 0.4f;
    public Sprite[] m_foamSprite = [];
    internal float m_originScale;
    /// <summary>
    /// A due time on the m_currentCreateValue clock, not an interval: a change at 0.5 with a pace
    /// of 0.4 sets it to 0.9.
    /// </summary>
    internal float m_deltachangeSprite;
    internal float m_currentCreateValue;
    internal int m_indexChangeSprite;
    internal int m_spriteCount;

    protected override void Start()
    {
        // The swollen end of the tween, not the resting scale: 1 becomes 1.03.
        m_originScale = Transform.LocalScale.Y + m_ratioScalse;
        var seconds = Runtime.Random.Range(4, 6);
        Transform.DoScaleY(m_originScale, seconds).SetLoops(-1, LoopType.Yoyo);
        m_spriteCount = m_foamSprite.Length;
    }

    protected override void Update()
    {
        if (m_spriteCount < 1) return;
        m_currentCreateValue += Runtime.Clock.DeltaTime;
        if (!(m_currentCreateValue > m_deltachangeSprite)) return;
        m_deltachangeSprite = m_currentCreateValue + m_speedChange;
        ChangeSprite();
    }

    /// <summary>The next foam frame, now.</summary>
    public void ChangeSprite()
    {
        if (m_foamSprite.Length == 0) return;
        // The index keeps growing and the remainder wraps it: with three frames, index 4 shows
        // frame 1.
        if (m_foamRenderer is { } renderer) renderer.Sprite = m_foamSprite[m_indexChangeSprite % m_foamSprite.Length];
        m_indexChangeSprite += 1;
    }
}
