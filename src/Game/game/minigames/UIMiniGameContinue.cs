using System.Globalization;
using Engine.UI;

namespace Ruvirev.MiniGame;

/// <summary>
/// The continue board: five seconds to revive the run by watching a rewarded ad, shown by a countdown and a ring
/// that fills; the countdown pauses while the ad is under way and resumes where it stood when the ad fails.
/// </summary>
public class UIMiniGameContinue : MonoBehaviour
{
    public const float TIME_CLOSE = 5.0f;

    public Text m_txtCountDown = null!;
    public Image m_imgFillCircle = null!;
    private Action? m_onActionViewAdSuccess;
    private Action? m_onActionViewAdFailed;
    public float countdownTime;
    private bool m_isViewedAds;
    public bool m_isAutoClose = true;
    public MiniGameController? m_gameController;
    public UIMiniGameController? m_uiController;

    public bool IsViewedAds => m_isViewedAds;

    protected override void OnEnable()
    {
        m_gameController ??= FindObjectOfType<MiniGameController>();
        m_uiController ??= FindObjectOfType<UIMiniGameController>();
        m_imgFillCircle.FillAmount = 0f;
        m_txtCountDown.Value = TIME_CLOSE.ToString(CultureInfo.InvariantCulture);
        m_isViewedAds = false;
        countdownTime = 0f;
    }

    protected override void Update()
    {
        if (m_isViewedAds) return;
        countdownTime += Runtime.Clock.DeltaTime;
        m_imgFillCircle.FillAmount = MathF.Min(countdownTime / TIME_CLOSE, 1f);
        m_txtCountDown.Value = ((int)MathF.Ceiling(TIME_CLOSE - countdownTime)).ToString(CultureInfo.InvariantCulture);
        if (m_isAutoClose && countdownTime > TIME_CLOSE) OnButtonClose();
    }

    public void OnButtonClose()
    {
        SoundManager.Instance.PlayButtonSound();
        GameObject.SetActive(false);
        m_gameController!.GameOver();
    }

    /// <summary>Asks the ads for a rewarded video once; a second press while it runs does nothing.</summary>
    public void OnButtonReviveAds()
    {
        if (m_isViewedAds) return;
        m_onActionViewAdSuccess = ContinueAfterAd;
        m_onActionViewAdFailed = () => m_isViewedAds = false;
        m_isViewedAds = true;
        AdsManager.Instance.ViewRewardedVideo(m_onActionViewAdSuccess, m_onActionViewAdFailed, null, true);
    }

    private void ContinueAfterAd()
    {
        m_uiController!.m_imgBlack.SetActive(false);
        m_uiController.m_gameController!.ContinueGame();
        GameObject.SetActive(false);
    }
}
