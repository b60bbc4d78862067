using Ruvirev.Core.UI;

namespace Ruvirev.Virurar;

/// <summary>Asks before leaving the drink: quit goes back to the drink choice, continue carries on where the game was.</summary>
public class UIPopUpClose : UIPopUp
{
    public MainGameManager? m_mainGameManager;

    public void Setup(MainGameManager mainGameManager) => m_mainGameManager = mainGameManager;

    public void OnButtonCloseGame()
    {
        SoundManager.Instance.PlayButtonSound();
        AdsManager.Instance.ShowInterstitialAds(false, null);
        OVSceneManager.Instance.LoadScene(SceneID.SelectionScene, null, true);
    }

    public void OnButtonContinue()
    {
        SoundManager.Instance.PlayButtonSound();
        GameObject.SetActive(false);
    }
}
