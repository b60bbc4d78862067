using System.Globalization;
using Engine.UI;

namespace Ruvirev.MiniGame;

/// <summary>The result board: the run's score, and the best score, which it stores when the run beat it.</summary>
public class UIMiniGameResult : MonoBehaviour
{
    public const string SCORE_FORMAT = "Youre score: {0}";
    public const string NEW_BEST_SCORE = "New Best Score!";
    public const string BEST_SCORE = "Best Score!";

    public Text m_txtScore = null!;
    public Text m_txtCurrentBestScore = null!;
    public Text m_txtBestScore = null!;
    public MiniGameEnum m_gameID;

    /// <summary>The coin tally is handed over with the run but neither shown nor credited here.</summary>
    public void SetUp(MiniGameEnum gameID, int score, int coinRewarded)
    {
        m_gameID = gameID;
        m_txtScore.Value = string.Format(CultureInfo.InvariantCulture, SCORE_FORMAT, score);
        var profile = ProfileManager.Instance;
        var name = MiniGameName.GetMiniGameName(gameID);
        var stored = profile.GetHighScoreMiniGame(name);
        int shownBest;
        if (stored < score)
        {
            m_txtBestScore.Value = NEW_BEST_SCORE;
            profile.SaveNewHighScoreMiniGame(name, score);
            shownBest = score;
        }
        else
        {
            m_txtBestScore.Value = BEST_SCORE;
            shownBest = stored;
        }
        m_txtCurrentBestScore.Value = shownBest.ToString(CultureInfo.InvariantCulture);
        profile.SaveLocalUserData(false);
    }

    public void OnButtonHome()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.MenuHome, null, true);
    }

    public void OnButtonReplay()
    {
        SoundManager.Instance.PlayButtonSound();
        MiniGameBoards.ReloadActiveScene(Runtime);
    }
}
