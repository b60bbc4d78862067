using Engine.Rendering;

namespace MiniGame;

/// <summary>The mini-game scene's camera, with a way to size its view by height or by the screen's width.</summary>
public class CameraController : MonoBehaviour
{
    public float m_targetRatio = 1.7777778f;
    public Camera? m_camera;

    protected override void Awake() => m_camera ??= GetComponent<Camera>();

    /// <summary>With <paramref name="isWidth"/> the view's half height becomes value x width / height (32-bit); else value.</summary>
    public void SetSizeCamera(float value, bool isWidth)
    {
        if (m_camera == null) return;
        m_camera.OrthographicSize = isWidth ? value * ((float)Runtime.Screen.Width / Runtime.Screen.Height) : value;
    }
}
