using Engine.Device;
using Engine.Scenes;
using Platform.Haptics;

namespace Ruvirev;

/// <summary>
/// The framework's hub: holds the live remote configuration, the back-button stack, the vibration setting,
/// the country-code lookup and the reload step.
/// </summary>
public partial class GameManager : SingletonMono<GameManager>
{
    private const string LOG_TAG = "[GameManager] ";
    private const string DATA_EXTENSION = ".json";

    private RemoteConfigDataModel? m_remoteConfigData;
    private string? m_urlStorage;
    private LocalizeSupport? m_localizeSupport;
    private bool m_isNewerConfigInAPK;
    private GameConfigVersion? m_gameDataVersion;
    private readonly List<Action> m_executionQueue = [];
    private bool m_isVibration;
    private bool m_isSceneHooked;

    /// <summary>The live record; loaded from the cache or the built-in copy on first read, so never null.</summary>
    public RemoteConfigDataModel RemoteConfigData
    {
        get
        {
            if (m_remoteConfigData is null) LoadLocalRemoteConfig();
            return m_remoteConfigData!;
        }
    }

    public bool IsVibration => m_isVibration;

    internal string? UrlStorage => m_urlStorage;

    internal LocalizeSupport? LocalizeSupportData => m_localizeSupport;

    internal bool IsNewerConfigInAPK => m_isNewerConfigInAPK;

    internal GameConfigVersion? GameDataVersion => m_gameDataVersion;

    internal IReadOnlyList<Action> ButtonBackActions => m_executionQueue;

    public void InitializeBasic()
    {
        AdsManager.Instance.InitConsent(false);
        LoadLocalRemoteConfig();
        GetCurrentVibrationSetting();
        if (!m_isSceneHooked)
        {
            m_isSceneHooked = true;
            Runtime.Scenes.SceneLoaded += ResetActionChangeScene;
        }
    }

    protected override void OnDestroy()
    {
        if (m_isSceneHooked) Runtime.Scenes.SceneLoaded -= ResetActionChangeScene;
    }

    public void GetCurrentVibrationSetting() => m_isVibration = Runtime.Prefs.GetInt(OVPlayerPrefsDefine.VIBRATION_STATUS, 1) == 1;

    public bool ChangeViabrtionSetting()
    {
        m_isVibration = !m_isVibration;
        Runtime.Prefs.SetInt(OVPlayerPrefsDefine.VIBRATION_STATUS, m_isVibration ? 1 : 0);
        return m_isVibration;
    }

    /// <summary>A light buzz of the phone, when the player has vibration on.</summary>
    public void OnTriggerVibration()
    {
        if (m_isVibration) Runtime.Services.Get<IHaptics>().Play(HapticPreset.LightImpact);
    }

    public bool IsConnectionOnline() => Runtime.App.InternetReachability != Reachability.NotReachable;

    /// <summary>After the profile was replaced: the achievements are built again from it, then the home scene loads.</summary>
    public void ReloadGame()
    {
        AchievementManager.Instance.Initialize();
        OVSceneManager.Instance.LoadScene(SceneID.MenuHome, null, true);
    }

    private void ResetActionChangeScene(Scene scene, LoadSceneMode mode) => ClearButtonBackAction();
}
