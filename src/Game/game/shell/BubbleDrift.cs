using Engine.UI;

namespace Ruvirev;

/// <summary>Sways the backdrop's bubble layer slowly, so a waiting screen never looks frozen.</summary>
public class BubbleDrift : MonoBehaviour
{
    /// <summary>How far the layer moves each way; it is made this much larger than the screen so no edge shows.</summary>
    public const float REACH = 36f;

    private RectTransform m_rect = null!;
    private Vector2 m_rest;

    protected override void Awake()
    {
        m_rect = (RectTransform)Transform;
        m_rest = m_rect.AnchoredPosition;
    }

    protected override void Update()
    {
        var time = Runtime.Clock.UnscaledTime;
        m_rect.AnchoredPosition = m_rest + new Vector2(MathF.Sin(time * 0.45f) * REACH * 0.4f, MathF.Sin(time * 0.7f) * REACH * 0.8f);
    }
}
