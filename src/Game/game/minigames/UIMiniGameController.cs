using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace Ruvirev.MiniGame;

/// <summary>
/// The mini-game's interface: the score, best score and coin texts, the dimming layer, and the continue, question
/// and result boards, which are objects of the scene shown and hidden by activating them.
/// </summary>
public class UIMiniGameController : MonoBehaviour
{
    public Text m_txtScore = null!;
    public Text m_txtBestScore = null!;
    public Text m_txtCoinReward = null!;
    public ParticleSystem? m_vfxCoinRewarded;
    public GameObject m_imgBlack = null!;
    public UIPopUpQuestion m_boardQuestion = null!;
    public UIMiniGameResult m_boardEndGame = null!;
    public UIMiniGameContinue m_boardContinue = null!;
    public MiniGameController? m_gameController;
    private MiniGameState m_oldGameState;

    protected override void Start() => m_gameController ??= FindObjectOfType<MiniGameController>();

    public void DisplayScore(int score) => m_txtScore.Value = score.ToString(CultureInfo.InvariantCulture);

    public void DisplayBestScore(int bestScore) => m_txtBestScore.Value = bestScore.ToString(CultureInfo.InvariantCulture);

    public void DisplayCoinReward(int coin, bool hasEffect)
    {
        m_txtCoinReward.Value = coin.ToString(CultureInfo.InvariantCulture);
        if (hasEffect && m_vfxCoinRewarded != null) m_vfxCoinRewarded.Play();
    }

    public void OnCheckContinueGame() => MiniGameBoards.PopIn(m_imgBlack, m_boardContinue.GameObject);

    public void OnContinueGame()
    {
        m_imgBlack.SetActive(false);
        m_gameController!.ContinueGame();
    }

    /// <summary>Ends the run on the result board, which stores a new best, and offers an interstitial under the usual rules.</summary>
    public void GameOver()
    {
        var game = m_gameController!;
        game.CurrentGameState = MiniGameState.GameOver;
        m_imgBlack.SetActive(true);
        m_boardEndGame.GameObject.SetActive(true);
        m_boardEndGame.SetUp(game.CurrentGameID, game.Score, game.CoinRewarded);
        AdsManager.Instance.ShowInterstitialAds(false, null);
    }

    public void OpenBoardQuestion()
    {
        m_oldGameState = m_gameController!.CurrentGameState;
        m_gameController.CurrentGameState = MiniGameState.OpenPopup;
        MiniGameBoards.PopIn(m_imgBlack, m_boardQuestion.GameObject);
    }

    /// <summary>The board hides itself through its own buttons; this gives the game its state back.</summary>
    public void CloseBoardQuestion()
    {
        m_gameController!.CurrentGameState = m_oldGameState;
        m_imgBlack.SetActive(false);
    }

    public void OnButtonExitGame()
    {
        SoundManager.Instance.PlayButtonSound();
        GameOver();
    }

    /// <summary>Starts the scene again at once, without the loading scene.</summary>
    public void OnButtonReloadGame()
    {
        SoundManager.Instance.PlayButtonSound();
        MiniGameBoards.ReloadActiveScene(Runtime);
    }

    public void OnButtonBackHome() => SoundManager.Instance.PlayButtonSound();

    public void OnButtonRank() => SoundManager.Instance.PlayButtonSound();
}
