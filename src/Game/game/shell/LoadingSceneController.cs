using Engine.Scenes;
using Engine.UI;

namespace Ruvirev;

/// <summary>
/// The loading scene: runs the optional loading action (a song download), then loads the target scene in the
/// background, showing the progress as a bar and a percent, and activates it once ready. The first loading of a
/// run stays at least 2 seconds. A failed loading action, or a target the game does not have, shows the failure
/// panel with reload, back and cancel.
/// </summary>
public class LoadingSceneController : MonoBehaviour
{
    private const string LOG_TAG = "[LoadingScene]";
    private const float ACTIVATION_PROGRESS = 0.9f;
    private const float FIRST_LOADING_EXTRA_TIME = 2f;

    public static string PERCENT_STRING = "%";

    public GameObject m_objLoading = null!;
    public Image m_imgLoadingPercent = null!;
    public Text m_txtLoadingPercent = null!;
    public GameObject m_objLoadingFailed = null!;

    public static float MIN_TIME_LOADING;
    private float m_timeLoading;
    private static bool m_isFirstTimeLoading;
    private bool m_isWaitLoadingAction;
    private bool m_isLoadingDone;
    private bool m_isShowDownloadPercent;
    private float m_loadingScenePercent;

    protected override void Start()
    {
        if (!m_isFirstTimeLoading)
        {
            m_timeLoading = -FIRST_LOADING_EXTRA_TIME;
            m_isFirstTimeLoading = true;
        }
        else m_timeLoading = 0f;
        Runtime.Scenes.BackgroundLoadingPriority = LoadingPriority.Normal;
        if (OVSceneManager.Instance.LoadingAction is { } action)
        {
            this.RegisterListener(OVEventID.LoadSongFailed, LoadingFailed);
            this.RegisterListener(OVEventID.LoadSongSuccess, LoadingSuccess);
            m_isShowDownloadPercent = true;
            m_isWaitLoadingAction = true;
            action();
        }
        StartCoroutine(LoadingRoutine());
    }

    protected override void Update() =>
        SetupPercent(m_isShowDownloadPercent ? SoundManager.Instance.CurrentDownloadProcess : m_loadingScenePercent);

    protected override void OnDisable()
    {
        if (!m_isWaitLoadingAction || !EventDispatcher.HasInstance) return;
        this.RemoveListener(OVEventID.LoadSongFailed, LoadingFailed);
        this.RemoveListener(OVEventID.LoadSongSuccess, LoadingSuccess);
    }

    /// <summary>Bar fill = <paramref name="percent"/> (0 to 1); the label shows its whole hundredths and "%".</summary>
    public void SetupPercent(float percent)
    {
        m_imgLoadingPercent.FillAmount = percent;
        m_txtLoadingPercent.Value = ((int)(percent * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + PERCENT_STRING;
    }

    public void LoadingSuccess(object? sender) => m_isLoadingDone = true;

    public void LoadingFailed(object? sender)
    {
        Runtime.Scenes.BackgroundLoadingPriority = LoadingPriority.Low;
        m_isLoadingDone = false;
        m_objLoading.SetActive(false);
        m_objLoadingFailed.SetActive(true);
    }

    /// <summary>Opens this scene again at once, with the same target and loading action, so the action runs again.</summary>
    public void OnButtonReload()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.LoadingScene, OVSceneManager.Instance.LoadingAction, false);
    }

    public void OnButtonBack()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.MenuHome, null, true);
    }

    public void OnButtonCancelDownload()
    {
        SoundManager.Instance.PlayButtonSound();
        StorageManager.Instance.CancelDownloadFile();
    }

    /// <summary>Clears the run's state, as a new process starts with it.</summary>
    internal static void ResetStatics() => m_isFirstTimeLoading = false;

    private IEnumerator LoadingRoutine()
    {
        while (m_isWaitLoadingAction && !m_isLoadingDone) yield return null;
        var target = OVSceneManager.Instance.NewTargetScene;
        if (!Runtime.Scenes.IsRegistered(target))
        {
            OVLog.LogErrorTag(LOG_TAG, "There is no scene {0} to load", target);
            LoadingFailed(null);
            yield break;
        }
        var operation = Runtime.Scenes.LoadSceneAsync(target);
        operation.AllowSceneActivation = false;
        while (!operation.IsDone)
        {
            m_timeLoading += Runtime.Clock.DeltaTime;
            m_loadingScenePercent = operation.Progress;
            if (operation.Progress >= ACTIVATION_PROGRESS && m_timeLoading >= MIN_TIME_LOADING && (!m_isWaitLoadingAction || m_isLoadingDone))
            {
                Runtime.Scenes.BackgroundLoadingPriority = LoadingPriority.Low;
                operation.AllowSceneActivation = true;
                yield break;
            }
            yield return null;
        }
    }
}
