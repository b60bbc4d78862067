using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>
/// Creates, reuses, orders and hides the game's modal popups on the popup canvas. A popup, once made, stays:
/// closing deactivates it and the next request for a template of the same name shows the same object again.
/// </summary>
public partial class UIPopUpManager : MonoBehaviour
{
    private const string LOG_TAG = "[UIPopUpManager]";

    private static UIPopUpManager? m_instance;

    public Canvas? PopupCanvas;
    public Action? OnPlayButtonSound;
    public GameObject m_objBlackBG = null!;
    public Transform m_tranParent = null!;
    public Transform m_tranBoardFull = null!;
    public GameObject? m_prefBoardNotify;
    internal readonly List<GameObject> m_listPopUp = new();
    private readonly Dictionary<GameObject, Vector3> m_restingScales = new();
    private static float m_targetScreenHeight = 1920f;
    private static float m_targetScreenWidth = 1080f;
    private float m_targetScaleX;
    private Vector3 m_targetScale;

    /// <summary>The live manager of the running game; null when there is none (a manager of an earlier game counts as none).</summary>
    public static UIPopUpManager? Instance =>
        m_instance != null && ReferenceEquals(m_instance!.Runtime, GameRuntime.Current) ? m_instance : null;

    internal Vector3 TargetScale => m_targetScale;

    protected override void Awake()
    {
        m_instance = this;
        // The integer quotient is intended: a portrait phone of ratio below 2 gets popups at 9/16 scale.
        var quotient = Runtime.Screen.Height / Runtime.Screen.Width;
        var ratio = quotient / (m_targetScreenHeight / m_targetScreenWidth);
        m_targetScaleX = MathF.Min(ratio, 1f);
        m_targetScale = new Vector3(m_targetScaleX, m_targetScaleX, 1f);
    }

    protected override void OnDestroy()
    {
        // A newer manager may have taken the static over; only this one's own entry is cleared.
        if (ReferenceEquals(m_instance, this)) m_instance = null;
    }

    public void DisablePopUp(GameObject? obj)
    {
        if (obj != null && m_listPopUp.Contains(obj!)) m_listPopUp[m_listPopUp.IndexOf(obj!)].SetActive(false);
        if (!IsAnyPopupActive() && m_objBlackBG.ActiveSelf) m_objBlackBG.SetActive(false);
    }

    public void DisableBlackImage()
    {
        if (m_objBlackBG.ActiveSelf) m_objBlackBG.SetActive(false);
    }

    public void PlayButtonSound() => OnPlayButtonSound?.Invoke();

    /// <summary>True when a popup is itself switched on, whether or not its parents are.</summary>
    public bool IsAnyPopupActive()
    {
        foreach (var popUp in m_listPopUp)
            if (popUp.ActiveSelf) return true;
        return false;
    }

    /// <summary>Closes, without sound, the most recently requested popup that is on screen.</summary>
    public void CloseNewestPopUp()
    {
        foreach (var popUp in m_listPopUp)
        {
            if (!popUp.ActiveInHierarchy) continue;
            if (popUp.GetComponent<UIPopUp>() is { } component) component.ClosePopUp(false, true);
            else OVLog.LogWarning($"{LOG_TAG} {popUp.Name} has no UIPopUp to close");
            return;
        }
    }
}
