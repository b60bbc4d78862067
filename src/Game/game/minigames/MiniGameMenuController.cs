namespace Ruvirev.MiniGame;

/// <summary>A menu of mini-games: its buttons lead to a game's scene through the loading scene.</summary>
public class MiniGameMenuController : MonoBehaviour
{
    protected override void Awake() => AdsManager.Instance.ShowAdsInterstitialChangeScene(false, null);

    /// <summary>Opens the scene through the loading scene; the game's name is not needed for that.</summary>
    public void ChangeScene(int sceneID, string gameName)
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(sceneID, null, true);
    }

    public void OnButtonBack() => SoundManager.Instance.PlayButtonSound();

    public void OnButtonRediduv()
    {
    }

    public void OnButtonRivoriz()
    {
    }

    public void OnButtonZavavor()
    {
    }
}
