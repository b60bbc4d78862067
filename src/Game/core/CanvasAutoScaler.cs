using Engine.UI;

namespace Ruvirev;

/// <summary>Picks, when its canvas is created, whether the canvas scales by width (tall screens) or by height (wide screens).</summary>
public class CanvasAutoScaler : MonoBehaviour
{
    private const float TALL_SCREEN_RATIO = 1.6f;

    public bool m_isManualScale;
    public float m_scaleTablet = 1f;
    public float m_scaleMobile;

    protected override void Awake()
    {
        if (!m_isManualScale) DoScale();
    }

    public void DoScale()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler is null) return;
        var ratio = (float)Runtime.Screen.Height / Runtime.Screen.Width;
        scaler.MatchWidthOrHeight = ratio < TALL_SCREEN_RATIO ? m_scaleTablet : m_scaleMobile;
    }
}
