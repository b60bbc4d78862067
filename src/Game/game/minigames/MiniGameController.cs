namespace Ruvirev.MiniGame;

/// <summary>
/// Base of every mini-game's controller: the run's score, the best score on display, the coin tally with its
/// growing steps, and the lose, continue and game-over flow. A run is one life of the scene.
/// </summary>
public class MiniGameController : MonoBehaviour
{
    public const int COIN_REWARD = 5;
    private const int MAX_CONTINUES = 10;

    public UIMiniGameController m_uiController = null!;
    private MiniGameEnum m_currentGameID;
    private MiniGameState m_currentGameState = MiniGameState.Playing;
    private int m_score;
    private int m_bestScore;
    private int m_coinRewarded;
    protected int m_numContinue;
    public int ScoreStepToCoin = 100;
    public float ScoreStepFactor = 1.0f;
    private int m_scoreIndexToCoin = 1;

    public MiniGameEnum CurrentGameID
    {
        get => m_currentGameID;
        set => m_currentGameID = value;
    }

    public MiniGameState CurrentGameState
    {
        get => m_currentGameState;
        set => m_currentGameState = value;
    }

    public int Score
    {
        get => m_score;
        set => m_score = value;
    }

    /// <summary>The stored best, raised live while the score passes it; only the result board stores it.</summary>
    public int BestScore
    {
        get => m_bestScore;
        set => m_bestScore = value;
    }

    public int CoinRewarded
    {
        get => m_coinRewarded;
        set => m_coinRewarded = value;
    }

    /// <summary>A run starts: the change-scene interstitial, the level start (always level 1 for a mini-game), the collapsible banner.</summary>
    protected override void Start()
    {
        AdsManager.Instance.ShowAdsInterstitialChangeScene(false, null);
        TrackingManager.Instance.LogLevelStart(1);
        NewGame();
        AdsManager.Instance.CheckShowBannerCollapsible();
    }

    protected virtual void NewGame()
    {
        CurrentGameState = MiniGameState.Playing;
        ResetUI();
    }

    protected virtual void ResetUI()
    {
        Score = 0;
        BestScore = GetHighScore();
        m_scoreIndexToCoin = 1;
        CoinRewarded = 0;
        m_uiController.DisplayScore(Score);
        m_uiController.DisplayBestScore(BestScore);
        m_uiController.DisplayCoinReward(CoinRewarded, false);
    }

    /// <summary>Offers a continue while fewer than ten were granted in this scene's life; otherwise the run is over.</summary>
    protected virtual void LoseGame(bool canContinue)
    {
        CurrentGameState = MiniGameState.GameOver;
        if (canContinue && m_numContinue < MAX_CONTINUES)
        {
            m_numContinue += 1;
            m_uiController.OnCheckContinueGame();
            return;
        }
        GameOver();
    }

    public virtual void ContinueGame() => CurrentGameState = MiniGameState.Playing;

    public virtual void GameOver() => m_uiController.GameOver();

    /// <summary>How many players in a hundred this run beats; a game that knows says so.</summary>
    public virtual int ExceedPercentPlayer() => 0;

    protected void IncreaseScore(int scoreAdd)
    {
        Score += scoreAdd;
        m_uiController.DisplayScore(Score);
        if (Score > BestScore)
        {
            BestScore = Score;
            m_uiController.DisplayBestScore(BestScore);
        }
        IncreaseCoinReward();
    }

    /// <summary>
    /// At most one coin step per score increase, however far the score jumped: later increases catch up one step
    /// at a time. Each step granted makes the next one <see cref="ScoreStepFactor"/> times longer (32-bit, truncated).
    /// </summary>
    private void IncreaseCoinReward()
    {
        if (Score / ScoreStepToCoin < m_scoreIndexToCoin) return;
        m_scoreIndexToCoin += 1;
        CoinRewarded += COIN_REWARD;
        m_uiController.DisplayCoinReward(CoinRewarded, true);
        ScoreStepToCoin = (int)(float)(ScoreStepFactor * ScoreStepToCoin);
    }

    private int GetHighScore() => ProfileManager.Instance.GetHighScoreMiniGame(MiniGameName.GetMiniGameName(CurrentGameID));
}
