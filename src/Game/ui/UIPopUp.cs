using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>Base of every popup: its close button and close sound, and hooks for refreshing the view and for analytics.</summary>
public class UIPopUp : MonoBehaviour
{
    private const string LOG_TAG = "[UIPopUp]";

    public Button? m_btnClosePopUp;

    protected override void Start()
    {
        if (m_btnClosePopUp != null) m_btnClosePopUp!.OnClick.AddListener(OnButtonClosePopUp);
    }

    protected override void OnEnable()
    {
        UpdateView();
        TrackingShowPopup();
    }

    public virtual void UpdateView()
    {
    }

    /// <summary>Hides the popup through the manager; <paramref name="closeByButtonBack"/> is for popups that treat the back key apart.</summary>
    public virtual void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        if (hasSound) SoundManager.Instance.PlayButtonSound();
        if (UIPopUpManager.Instance is { } manager) manager.DisablePopUp(GameObject);
        else OVLog.LogWarning($"{LOG_TAG} no popup manager to hide {GameObject.Name}");
        TrackingClosePopup();
    }

    public virtual void TrackingShowPopup()
    {
    }

    public virtual void TrackingClosePopup()
    {
    }

    public void OnButtonClosePopUp() => ClosePopUp(true, false);
}
