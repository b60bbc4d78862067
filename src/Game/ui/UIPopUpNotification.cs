using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>The ready-made title-and-message popup; whatever closes it runs the confirm action afterwards.</summary>
public class UIPopUpNotification : UIPopUp
{
    public Text m_txtTitle = null!;
    public Text m_txtDescription = null!;
    public Action? OnButtonConfirmed;

    public void SetUp(string title, string description, Action? action = null)
    {
        m_txtTitle.Value = title;
        m_txtDescription.Value = description;
        OnButtonConfirmed = action;
    }

    /// <summary>The action is kept: the next notification replaces it.</summary>
    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, false);
        OnButtonConfirmed?.Invoke();
    }
}
