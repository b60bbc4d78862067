using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>
/// The trophy button: plays the button sound and opens the achievements over the dimmed scene. Its dot shows
/// while some achievement is unlocked and not yet claimed, and follows each claim.
/// </summary>
public class UIButtonAchievements : MonoBehaviour
{
    private const string LOG_TAG = "[UIButtonAchievements]";

    public GameObject? m_popupTemplate;
    public GameObject? m_objRewardWaiting;

    protected override void OnEnable()
    {
        this.RegisterListener(OVEventID.AchievementDisplayStatus, ShowRewardWaiting);
        ShowRewardWaiting(null);
    }

    protected override void OnDisable()
    {
        if (EventDispatcher.HasInstance) this.RemoveListener(OVEventID.AchievementDisplayStatus, ShowRewardWaiting);
    }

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

    private void ShowRewardWaiting(object? _)
    {
        if (m_objRewardWaiting is null) return;
        var manager = AchievementManager.Instance;
        manager.InitializeOnce();
        m_objRewardWaiting.SetActive(!manager.IsAchievementCompletedHasClaimed());
    }
}
