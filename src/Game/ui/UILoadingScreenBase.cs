namespace Ruvirev.Core.UI;

/// <summary>A full-screen overlay that runs its caller's close callback once when it closes.</summary>
public class UILoadingScreenBase : MonoBehaviour
{
    protected Action? m_onClose;
    protected float m_timeCountdownShow;
    protected bool m_isDisplayTimeClose;

    public virtual void Show(Action? onClose = null, float timeCountdownShow = 0f, bool isDisplayTimeClose = false)
    {
        m_onClose = onClose;
        m_timeCountdownShow = timeCountdownShow;
        m_isDisplayTimeClose = isDisplayTimeClose;
    }

    /// <summary>Callback, then hidden, then the callback forgotten: a second close runs nothing.</summary>
    public virtual void Close()
    {
        m_onClose?.Invoke();
        HideUI();
        m_onClose = null;
    }

    public virtual void HideUI() => GameObject.SetActive(false);
}
