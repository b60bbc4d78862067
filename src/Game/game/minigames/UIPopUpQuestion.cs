using Engine.UI;

namespace Ruvirev.MiniGame;

/// <summary>A two-button question over the mini-game; either button runs its action, if any, and hides the board.</summary>
public class UIPopUpQuestion : MonoBehaviour
{
    public Text m_txtTitle = null!;
    public Text m_txtContent = null!;
    private Action? m_onAgreeAction;
    private Action? m_onDeclineAction;

    public void SetUp(string title, string content, Action? agreeAction, Action? declineAction)
    {
        m_txtTitle.Value = title;
        m_txtContent.Value = content;
        m_onAgreeAction = agreeAction;
        m_onDeclineAction = declineAction;
    }

    public void OnButtonAgree() => Answer(m_onAgreeAction);

    public void OnButtonDecline() => Answer(m_onDeclineAction);

    private void Answer(Action? action)
    {
        SoundManager.Instance.PlayButtonSound();
        action?.Invoke();
        GameObject.SetActive(false);
    }
}
