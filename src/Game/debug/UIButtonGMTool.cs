using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>The button that opens the testers' tool; it shows only in debug mode, which is off unless a developer switches it on.</summary>
public class UIButtonGMTool : MonoBehaviour
{
    private const string LOG_TAG = "[UIButtonGMTool]";

    public GameObject? m_popupTemplate;

    protected override void OnEnable() => GameObject.SetActive(OVGameConfig.Instance.IsDebugMode);

    public void OnButtonGMTool()
    {
        if (UIPopUpManager.Instance is not { } popUps)
        {
            OVLog.LogWarning($"{LOG_TAG} no popup manager in this scene; the tool stays closed");
            return;
        }
        popUps.CreatePopUp(m_popupTemplate, keepScale: true, isBoardFull: false);
    }
}
