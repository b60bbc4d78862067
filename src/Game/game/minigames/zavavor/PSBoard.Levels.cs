using Engine.UI;
using Platform.Tweening;

namespace Ruvirev.MiniGame.Zavavor;

public partial class PSBoard
{
    public const float STAGE_SLIDE_TIME = 0.5f;
    public const float STAGE_HOLD_TIME = 1f;
    public const float STAGE_EXIT_X = -1500f;
    public const float BANNER_RISE_Y = 600f;
    public const float BANNER_RISE_TIME = 0.75f;

    /// <summary>The failed banner rises to this scale, the completed one to 1.</summary>
    public const float FAILED_BANNER_SCALE = 1.5f;
    public const float INTERSTITIAL_DELAY = 0.2f;

    /// <summary>The level's target: a total the run's score must have reached when the board runs out.</summary>
    public void GetTarget() => target = PopLevels.Target(level, targets);

    /// <summary>
    /// The stage banner slides in, holds a second and slides out to the left; half a second later the level's
    /// board is dealt, 2.5 s after the banner started.
    /// </summary>
    private void CallStageText(string text)
    {
        if (!string.IsNullOrEmpty(text)) m_txtStage.Value = text;
        m_txtStage.Transform.DoLocalMoveX(0f, STAGE_SLIDE_TIME).OnComplete(HideStageText);
    }

    private void HideStageText() =>
        m_txtStage.Transform.DoLocalMoveX(STAGE_EXIT_X, STAGE_SLIDE_TIME).SetDelay(STAGE_HOLD_TIME).OnComplete(InitBoard);

    private void InitBoard() => StartCoroutine(DealAfterBanner());

    /// <summary>When no two equal blocks touch any more, the board pays its bonus and, once the bonus line fades, its verdict.</summary>
    private void CheckStatus()
    {
        if (m_grid is null || m_grid.HasPair()) return;
        var remaining = RemainBlock();
        var bonus = PopScoring.EndBonus(remaining);
        IncreaseScore(bonus);
        m_txtNotice.Value = "";
        m_txtBonus.Value = PopScoring.BonusText(bonus, remaining);
        Fade(m_txtBonus, 1f, 0.5f);
        Fade(m_txtBonus, 0f, 1f).SetDelay(1f).OnComplete(CheckGameOver);
    }

    /// <summary>The run's total against the level's target: the next level, or the end of the run.</summary>
    private void CheckGameOver()
    {
        if (RunIsOver) return;
        if (Score >= target) ClearBoard();
        else StartCoroutine(LevelFailed());
    }

    /// <summary>The moment a board is beaten: the target is reached, the blocks left burst and the level is passed.</summary>
    private void ClearBoard()
    {
        AchievementManager.Instance.LogProgress(AchievementID.BOARD_CLEARED);
        cleanUpItems();
        RemoveItems();
        StartCoroutine(LevelPassed());
    }

    private IEnumerator LevelPassed()
    {
        m_vfxCompletedLevel?.Play();
        Rise(m_txtLevelCompleted, new Vector3(1f, 1f, 0f));
        yield return new WaitForSeconds(1.5f);
        m_txtLevelCompleted.SetActive(false);
        if (RunIsOver) yield break;
        // Between levels an interstitial may show behind the ad-break screen, which starts the next level when it closes.
        var ads = AdsManager.Instance;
        var showsAd = GameManager.Instance.RemoteConfigData.InterstitialShowBetweenGame && ads.IsInterstitialAdsLoaded() &&
            ads.InterstitialForceShow(NextLevelCallback, null, true, INTERSTITIAL_DELAY, 0f, false);
        if (!showsAd) NextLevelCallback();
    }

    private IEnumerator LevelFailed()
    {
        Rise(m_txtLevelFailed, new Vector3(FAILED_BANNER_SCALE, FAILED_BANNER_SCALE, 0f));
        if (m_txtLevelFailed.GetComponent<Image>() is { } image)
        {
            image.Color = Color.White;
            Fade(image, 0f, 0.5f).SetDelay(1.5f);
        }
        // The banner's words fade with its image.
        foreach (var words in m_txtLevelFailed.GetComponentsInChildren<Text>())
        {
            words.Color = words.Color.WithAlpha(1f);
            Fade(words, 0f, 0.5f).SetDelay(1.5f);
        }
        yield return new WaitForSeconds(2f);
        m_txtLevelFailed.SetActive(false);
        if (!RunIsOver) LoseGame(false);
    }

    public void NextLevelCallback()
    {
        level += 1;
        GetTarget();
        m_txtTarget.Value = Decimal(target);
        m_txtLevel.Value = Decimal(level);
        CallStageText(PopLevels.StageText(level, target));
        TrackingManager.Instance.LogLevelStart(1);
    }

    /// <summary>
    /// The player left for the result board. The level's own steps still under way (a verdict, the next level, a
    /// deal) then stop, so nothing starts behind the result board and the run does not end a second time.
    /// </summary>
    private bool RunIsOver => CurrentGameState == MiniGameState.GameOver;

    /// <summary>A level banner comes up at half size from the centre of the view and rises while it grows.</summary>
    private static void Rise(GameObject banner, Vector3 scale)
    {
        banner.SetActive(true);
        banner.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        banner.Transform.Position = Vector3.Zero;
        banner.Transform.DoLocalMoveY(BANNER_RISE_Y, BANNER_RISE_TIME);
        banner.Transform.DoScale(scale, BANNER_RISE_TIME);
    }

    private void FadeNotice(float alpha)
    {
        m_txtNotice.DoKill();
        Fade(m_txtNotice, alpha, 1f);
    }

    private Tween Fade(Graphic graphic, float alpha, float duration) =>
        Tweens.Of(Runtime).ToAlpha(() => graphic.Color, color => graphic.Color = color, alpha, duration).SetTarget(graphic);
}
