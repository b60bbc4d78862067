using System.Globalization;
using Engine.UI;
using Ruvirev.Virurar;

namespace Ruvirev;

/// <summary>
/// The first scene's start-up: brings the framework up, logs the game-open events, waits for the ads SDK, the
/// remote configuration and (when enabled) an app-open ad, then loads the home scene in the background, while the
/// splash shows its bar, percent and "LOADING" dots. It ends with the first scene.
/// </summary>
public partial class GameInitializer : MonoBehaviour
{
    private const string LOG_TAG = "[GameInitializer]";

    public const float TIME_WAITING = 10.0f;
    public const float TIME_STEP_WAITING = StartupWaits.TIME_STEP_WAITING;
    public const int PERCENT_AT_START = 25;
    public const int PERCENT_HOME_READY = 90;

    private readonly StartupWaitCounter m_timeWaiting = new();
    public Text m_txtLoading = null!;
    public Text m_txtLoadingPercent = null!;
    public Image m_imgLoadingPercent = null!;
    public Transform m_canvas = null!;
    public int CurrentPercentLoadGame;

    /// <summary>Never set: the framework's start steps run every time a first scene starts.</summary>
    private static bool m_isInit = false;

    public bool m_isShowDownloadPercent;
    public float m_dotStep = 0.5f;
    private float m_detalTimeDot;
    private int m_indexDot;

    protected override void Start()
    {
        if (!m_isInit)
        {
            CurrentPercentLoadGame = PERCENT_AT_START;
            GameManager.Instance.InitializeBasic();
            ProfileManager.Instance.Initialize();
        }
        AdsManager.Instance.SetupBannerCollapsibleEvent();
        StartCoroutine(StartupRoutine());
    }

    protected override void Update()
    {
        SetupPercent(m_isShowDownloadPercent ? SoundManager.Instance.CurrentDownloadProcess * 100f : CurrentPercentLoadGame);
        DisplayTxtLoading();
    }

    /// <summary>Bar fill = <paramref name="percent"/> / 100; the label shows its whole part and "%".</summary>
    public void SetupPercent(float percent)
    {
        m_imgLoadingPercent.FillAmount = percent / 100f;
        m_txtLoadingPercent.Value = ((int)percent).ToString(CultureInfo.InvariantCulture) + VirurarConfig.txt_Percent;
    }

    /// <summary>"LOADING" with two dots at once, then three, one, two, three ... every <see cref="m_dotStep"/> seconds.</summary>
    public void DisplayTxtLoading()
    {
        if (m_detalTimeDot > 0f)
        {
            m_detalTimeDot -= Runtime.Clock.DeltaTime;
            return;
        }
        m_detalTimeDot = m_dotStep;
        m_indexDot++;
        m_txtLoading.Value = LoadingText(m_indexDot);
    }

    /// <summary>"LOADING" and the dots of step <paramref name="indexDot"/>: one, two or three, round and round.</summary>
    public static string LoadingText(int indexDot) => VirurarConfig.txt_Loadding + (indexDot % 3) switch
    {
        0 => VirurarConfig.txt_Dot,
        1 => VirurarConfig.txt_Dot + VirurarConfig.txt_Dot,
        _ => VirurarConfig.txt_Dot + VirurarConfig.txt_Dot + VirurarConfig.txt_Dot,
    };

    /// <summary>A handler a slider of the scene may bind; it changes nothing.</summary>
    public void OnSlideGameLoading(float currentValue)
    {
    }
}
