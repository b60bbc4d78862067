namespace Ruvirev.Template;

/// <summary>
/// The framework's own start-up for a first scene, the one the game's start-up grew from: the same framework start
/// and the same three waits (ads SDK, remote configuration, app-open ad), with its own order and budget. On a later
/// launch it loads the home scene first and holds it back while it waits; on the first launch it waits and loads
/// nothing, leaving what comes next to the scene (<see cref="IsFirstLaunchReady"/>). Its progress is a fraction that the scene
/// shows however it likes; the template shows nothing itself.
/// </summary>
public partial class OV_GameInitializer : MonoBehaviour
{
    private const string LOG_TAG = "[OV_GameInitializer]";

    public const float TIME_WAITING = 6.8f;
    public const float TIME_STEP_WAITING = StartupWaits.TIME_STEP_WAITING;
    public const float PERCENT_START = 0.15f;
    public const float PERCENT_STARTED = 0.6f;
    public const float PERCENT_FIRST_GAME = 0.8f;
    public const float PERCENT_LOAD_HOME = 0.5f;
    public const float PERCENT_HOME_READY = 0.9f;
    public const float PERCENT_DONE = 1f;
    private const float HOME_LOAD_SHARE = 0.4f;
    private const float ACTIVATION_PROGRESS = 0.9f;
    private const float DONE_HOLD_SECONDS = 0.4f;

    private readonly StartupWaitCounter m_timeWaiting = new();
    public Transform? m_canvas;

    /// <summary>Never set: the framework's start steps run every time a first scene starts.</summary>
    private static bool m_isInit = false;

    /// <summary>The app-tracking request of the other mobile platform; nothing here asks for it.</summary>
    public bool m_isATTRequest;

    private float m_currentLoadingPercent;

    /// <summary>Start-up progress from 0 to 1, for the scene's display.</summary>
    public float CurrentLoadingPercent => m_currentLoadingPercent;

    /// <summary>Seconds counted by the remote-configuration and app-open waits together, in the single-precision steps they add.</summary>
    internal float TimeWaiting => m_timeWaiting.Seconds;

    /// <summary>The first launch's waits are over; what opens next is the scene's to choose.</summary>
    public bool IsFirstLaunchReady { get; private set; }

    protected override void Start()
    {
        if (!m_isInit)
        {
            m_currentLoadingPercent = PERCENT_START;
            GameManager.Instance.InitializeBasic();
            ProfileManager.Instance.Initialize();
        }
        StartCoroutine(BeginGame());
    }

    public void UpdateLoadingPercent(float percent) => m_currentLoadingPercent = percent;

    /// <summary>Logs the game's opening, then the first launch's steps or the later launches' load of the home scene.</summary>
    public void StartGame()
    {
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN, []);
        StartCoroutine(Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 0) == 0 ? StartFirstGame() : LoadMenuHome());
    }

    /// <summary>The first launch: its own open event, then the waits; no scene is loaded.</summary>
    public IEnumerator StartFirstGame()
    {
        if (Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 0) == 0)
        {
            Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
            TrackingManager.Instance.LogEvent(TrackingEventName.FIRST_GAME_OPEN);
        }
        Runtime.Scenes.BackgroundLoadingPriority = Engine.Scenes.LoadingPriority.Low;
        m_currentLoadingPercent = PERCENT_FIRST_GAME;
        var timings = StartupTimings.Of(Runtime);
        yield return timings.Timed(Runtime, StartupWaits.WaitForAdsSdk());
        yield return timings.Timed(Runtime, StartupWaits.WaitRemoteConfig(m_timeWaiting));
        if (GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime) yield return timings.Timed(Runtime, StartupWaits.ShowAppOpenAd(m_timeWaiting, TIME_WAITING));
        IsFirstLaunchReady = true;
        OVLog.LogTag(LOG_TAG, "First launch ready");
    }

    /// <summary>A later launch: the home scene loads and is held back while the waits run, then opens 0.4 s after the progress is full.</summary>
    public IEnumerator LoadMenuHome()
    {
        m_currentLoadingPercent = PERCENT_LOAD_HOME;
        var operation = Runtime.Scenes.LoadSceneAsync(SceneID.MenuHome);
        operation.AllowSceneActivation = false;
        Runtime.Scenes.BackgroundLoadingPriority = Engine.Scenes.LoadingPriority.Normal;
        while (operation.Progress < ACTIVATION_PROGRESS)
        {
            m_currentLoadingPercent = PERCENT_LOAD_HOME + HOME_LOAD_SHARE * operation.Progress;
            yield return new WaitForSeconds(TIME_STEP_WAITING);
        }
        m_currentLoadingPercent = PERCENT_HOME_READY;
        var timings = StartupTimings.Of(Runtime);
        yield return timings.Timed(Runtime, StartupWaits.WaitForAdsSdk());
        yield return timings.Timed(Runtime, StartupWaits.WaitRemoteConfig(m_timeWaiting));
        yield return timings.Timed(Runtime, StartupWaits.ShowAppOpenAd(m_timeWaiting, TIME_WAITING));
        m_currentLoadingPercent = PERCENT_DONE;
        yield return new WaitForSeconds(DONE_HOLD_SECONDS);
        Runtime.Scenes.BackgroundLoadingPriority = Engine.Scenes.LoadingPriority.Low;
        operation.AllowSceneActivation = true;
    }

    /// <summary>Waits, polling every 0.2 s, until the consent step has ended; nothing in the game calls it.</summary>
    public IEnumerator IEWaitConsentCheck()
    {
        do yield return new WaitForSeconds(TIME_STEP_WAITING);
        while (!AdsManager.Instance.IsConsentCompleted);
    }

    /// <summary>The app-tracking prompt exists only on the other mobile platform; here there is nothing to ask.</summary>
    public void IOSCheckATTracking()
    {
    }

    /// <summary>See <see cref="IOSCheckATTracking"/>.</summary>
    public void TrackingATT()
    {
    }

    private IEnumerator BeginGame()
    {
        m_currentLoadingPercent = PERCENT_STARTED;
        yield return new WaitForEndOfFrame();
        StartGame();
    }
}
