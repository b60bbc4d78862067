using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>"Loading" with cycling dots over a spinning circle, on real time; it closes itself after <see cref="MAX_TIME_LOADING"/> seconds.</summary>
public class UILoadingScreenDefault : UILoadingScreenBase
{
    public const float MAX_TIME_LOADING = 10f;
    public const float TIME_ANIMATION_STEP = 0.3f;
    public const string TEXT_LOADING = "Loading";
    private const float SPIN_DEGREES_PER_SECOND = 100f;

    public Text m_txtLoading = null!;
    public Transform m_loadingCircle = null!;
    private int m_dotLoadingText;
    private float m_timeCount;
    private float m_totalTimeWait;

    /// <summary>The dots and their timer carry on from the last showing.</summary>
    public override void Show(Action? onClose = null, float timeCountdownShow = 0f, bool isDisplayTimeClose = false)
    {
        m_totalTimeWait = 0f;
        base.Show(onClose, timeCountdownShow, isDisplayTimeClose);
    }

    protected override void Update()
    {
        var deltaTime = Runtime.Clock.UnscaledDeltaTime;
        m_timeCount += deltaTime;
        if (m_timeCount >= TIME_ANIMATION_STEP)
        {
            m_dotLoadingText = (m_dotLoadingText + 1) % 4;
            m_timeCount = 0f;
            m_txtLoading.Value = TEXT_LOADING + new string('.', m_dotLoadingText);
        }
        m_loadingCircle.Rotation = m_loadingCircle.LocalRotation - SPIN_DEGREES_PER_SECOND * deltaTime;
        m_totalTimeWait += deltaTime;
        if (m_totalTimeWait >= MAX_TIME_LOADING) Close();
    }
}
