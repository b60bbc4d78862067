using Ruvirev.Core.UI;

namespace Ruvirev.Virurar;

/// <summary>Shown when the glass is empty: OK pours a new drink.</summary>
public class UIPopUpEndGame : UIPopUp
{
    public MainGameManager? m_mainGameManager;

    public void SetUp(MainGameManager manager)
    {
        m_mainGameManager = manager;
        AdsManager.Instance.ShowInterstitialAds(false, null);
    }

    public void OnButtonOke()
    {
        m_mainGameManager?.LoadWater();
        SoundManager.Instance.PlayButtonSound();
        GameObject.SetActive(false);
    }
}
