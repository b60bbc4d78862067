using Engine.Rendering;
using Engine.UI;

namespace Ruvirev.Virurar;

/// <summary>
/// Fits the glass to how it is drawn: its three walls move onto anchors laid out in the interface, and the liquid
/// takes the art of the drink the player chose.
/// </summary>
public class GlassShapeController : MonoBehaviour
{
    public const int WALL_COUNT = 3;

    public RectTransform[] arrayPosColliderInUI = [];
    public Transform[] m_arrayCollider = [];
    public Canvas? m_mainCanvas;
    public Camera? m_mainCamera;
    public SpriteRenderer[] m_waterSurfaces = [];
    public SurfaceDataModel[] m_arrayWaterData = [];

    protected override void Start()
    {
        if (m_mainCanvas is null || arrayPosColliderInUI.Length < WALL_COUNT || m_arrayCollider.Length < WALL_COUNT)
            OVLog.LogWarning($"Glass '{Name}' needs a canvas, {WALL_COUNT} anchors and {WALL_COUNT} walls; its walls stay where they are");
        else
            for (var i = 0; i < WALL_COUNT; i++)
                m_arrayCollider[i].Position = UIExtensions.WorldToUISpace(m_mainCanvas, arrayPosColliderInUI[i].Position);
        var level = ProfileManager.Instance.CurrentLevel;
        if (level < 0 || level >= m_arrayWaterData.Length)
            OVLog.LogWarning($"Glass '{Name}': drink {level} is not among the {m_arrayWaterData.Length} drinks; it keeps the liquid it was built with");
        else if (m_waterSurfaces.Length > 0)
            m_waterSurfaces[0].Sprite = m_arrayWaterData[level].Background;
    }
}
