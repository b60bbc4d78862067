using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>The trophy button: plays the button sound and opens the achievements over the dimmed scene.</summary>
public class UIButtonAchievements : MonoBehaviour
{
    private const string LOG_TAG = "[UIButtonAchievements]";

    public GameObject? m_popupTemplate;

    public void OnButtonAchievements()
    {
        SoundManager.Instance.PlayButtonSound();
        if (UIPopUpManager.Instance is not { } popUps)
        {
            OVLog.LogWarning($"{LOG_TAG} no popup manager in this scene; the achievements stay closed");
            return;
        }
        popUps.CreatePopUp(m_popupTemplate, PopUpAppearType.ScaleSmallToBig);
    }
}
