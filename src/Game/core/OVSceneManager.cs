using Engine.Scenes;

namespace Ruvirev;

/// <summary>
/// The one way the game changes scene: directly, or through the loading scene, which then loads
/// <see cref="NewTargetScene"/> in the background. Tracks the active scene for the profile's save rule.
/// </summary>
public class OVSceneManager : SingletonMono<OVSceneManager>
{
    private const string LOG_TAG = "[OVSceneManager]";
    private int m_lastScene;
    public string? CurrentSceneName;
    public int NewTargetScene;
    private Action? m_loadingAction;
    private bool m_isHooked;

    public int CurrentSceneSave { get; set; }

    public int CurrentScene => Runtime.Scenes.ActiveScene.BuildIndex;

    public Action? LoadingAction => m_loadingAction;

    internal int LastScene => m_lastScene;

    protected override void Start()
    {
        m_isHooked = true;
        Runtime.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroy()
    {
        if (m_isHooked) Runtime.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    public void LoadScene(int sceneIndex, Action? loadingAction = null, bool loadAsync = true)
    {
        m_lastScene = CurrentScene;
        var sceneToOpen = sceneIndex;
        if (loadAsync)
        {
            NewTargetScene = sceneIndex;
            sceneToOpen = SceneID.LoadingScene;
        }
        m_loadingAction = loadingAction;
        Runtime.Scenes.LoadScene(sceneToOpen);
    }

    /// <summary>Loads a scene by name in the background; activates it once loaded and at least the minimum time has passed.</summary>
    public void LoadSceneAsync(string targetScene, float minTimeLoading = 0) => StartCoroutine(LoadSceneAsyncRoutine(targetScene, minTimeLoading));

    public static string? GetSceneName(int buildIndex)
    {
        var scenes = GameRuntime.Current?.Scenes;
        if (scenes is null || buildIndex > scenes.SceneCountInBuildSettings - 1) return null;
        return scenes.NameOf(buildIndex);
    }

    private IEnumerator LoadSceneAsyncRoutine(string targetScene, float minTimeLoading)
    {
        var operation = Runtime.Scenes.LoadSceneAsync(targetScene);
        operation.AllowSceneActivation = false;
        var loadingTime = 0f;
        while (!operation.IsDone)
        {
            loadingTime += Runtime.Clock.DeltaTime;
            if (operation.Progress >= 0.9f && loadingTime >= minTimeLoading)
            {
                operation.AllowSceneActivation = true;
                yield break;
            }
            yield return null;
        }
    }

    private void OnActiveSceneChanged(Scene previous, Scene current)
    {
        TrackingManager.Instance.SetCurrentScreen(current.Name);
        CurrentSceneSave = current.BuildIndex;
        OVLog.LogTag(LOG_TAG, "Active scene: {0} ({1})", current.Name, current.BuildIndex);
    }
}
