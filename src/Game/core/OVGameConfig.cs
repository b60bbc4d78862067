using Engine.Storage;
using Platform.SaveStore;

namespace Ruvirev;

/// <summary>
/// The first scene's configuration: start-up switches, checkpoint lists, storage addresses, the debug mode
/// (off unless a developer switches it on, see <see cref="DebugModeSettings"/>) and the one settings record
/// every encrypted save file is read and written with.
/// </summary>
public class OVGameConfig : SingletonMono<OVGameConfig>
{
    private const string LOG_TAG = "[OVGameConfig]";

    public string O_Core_ForceUpdate_URL_Android = "";
    public string O_Core_ForceUpdate_URL_IOS = "";
    public int FirstSongID;
    public int APKVersionConfig;
    public bool IsWaitRemoteConfigLoaded = true;
    public float TimeWaitLoadRemoteConfig = 5.0f;
    public bool IsCheckGameConsent;
    public string PathPopupGameConsent = "UI_Popup_GameConsent";
    public bool IsDebugMode;
    public OVDebugDataModel DebugConfig = new();
    public List<string> URLStorages = [];
    public List<int> ListLTVDay = [0, 3];
    public List<double> ListLTVCheckpoint = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f];
    public List<int> D7_LevelStartCheckPoint = [5, 10, 15, 20, 25, 30];
    public List<int> D7_AdsCheckPoint = [5, 10, 15, 20, 25, 30, 40];

    private static SaveSettings? m_saveSetting;

    /// <summary>The shared settings of every encrypted save file: AES with the store's default password.</summary>
    public static SaveSettings SaveSetting => m_saveSetting ??= new SaveSettings { Encryption = SaveEncryption.Aes, Password = null };

    protected override void Awake()
    {
        base.Awake();
        if (!IsAlive) return;
        FixFPSIssue();
        SetupScreen();
        IsDebugMode = IsDebugModeSwitchedOn();
        // Written before the log is switched off, so a developer's log file says why the tool shows.
        if (IsDebugMode) OVLog.LogTag(LOG_TAG, $"Debug mode is on ({DebugModeSettings.VARIABLE}=1): the testers' tool shows");
        OVLog.Initialize(IsLogKeptOn());
        LoadCachedDebug();
    }

    public bool IsSkipAds() => IsDebugMode && DebugConfig.IsSkipAds;

    public void SetupDebugMode()
    {
        IsDebugMode = IsDebugModeSwitchedOn();
        OVLog.Initialize(IsLogKeptOn());
    }

    /// <summary>Debug mode is off unless a developer switched it on for this run.</summary>
    private bool IsDebugModeSwitchedOn() => Runtime.Services.TryGet<DebugModeSettings>(out var settings) && settings.IsDebugMode;

    /// <summary>The log goes off unless a developer keeps it on for this run.</summary>
    private bool IsLogKeptOn() => Runtime.Services.TryGet<LogSettings>(out var settings) && settings.KeepLog;

    /// <summary>Frame rate follows the display's refresh rate, never below 60, with vertical sync off.</summary>
    public void FixFPSIssue()
    {
        var refreshRate = Runtime.Screen.RefreshRate;
        Runtime.App.VSyncCount = 0;
        Runtime.App.TargetFrameRate = refreshRate > 60 ? refreshRate : 60;
    }

    public void SetupScreen() => Runtime.Screen.SleepTimeout = Engine.Device.ScreenInfo.NeverSleep;

    /// <summary>In debug mode, loads the stored debug configuration, or stores the defaults when it is missing or unreadable.</summary>
    public void LoadCachedDebug()
    {
        if (!IsDebugMode) return;
        var store = Runtime.Services.Get<ISaveStore>();
        if (store.Exists(GameDataFilePath.DEBUG_DATA, SaveSetting))
        {
            try
            {
                var loaded = Json.FromJson<OVDebugDataModel>(store.Load(GameDataFilePath.DEBUG_DATA, SaveSetting));
                if (loaded is not null)
                {
                    DebugConfig = loaded;
                    return;
                }
                OVLog.LogWarning(LOG_TAG + " The stored debug configuration is empty; it is deleted and the defaults are stored");
            }
            catch (SaveStoreException e) when (!e.IsBadContent)
            {
                // The store cannot be used this run: the file stays as it is, and the defaults stay in memory.
                OVLog.LogWarning(LOG_TAG + " The stored debug configuration cannot be read (" + e.Message + "); the defaults are used and the file is kept");
                DebugConfig = new OVDebugDataModel();
                return;
            }
            catch (Exception e) when (e is SaveStoreException or System.Text.Json.JsonException)
            {
                OVLog.LogWarning(LOG_TAG + " The stored debug configuration is unreadable (" + e.Message + "); it is deleted and the defaults are stored");
            }
            DebugConfig = new OVDebugDataModel();
            try
            {
                store.Delete(GameDataFilePath.DEBUG_DATA, SaveSetting);
            }
            catch (SaveStoreException e)
            {
                OVLog.LogWarning(LOG_TAG + " Could not delete the unreadable debug configuration: " + e.Message);
            }
        }
        else
        {
            DebugConfig = new OVDebugDataModel();
        }
        SaveDebugConfig(DebugConfig);
    }

    /// <summary>Stores a debug configuration in "debug_data"; a failed write is logged and the run goes on.</summary>
    public void SaveDebugConfig(OVDebugDataModel config)
    {
        try
        {
            Runtime.Services.Get<ISaveStore>().Save(Json.ToJson(config), GameDataFilePath.DEBUG_DATA, SaveSetting);
        }
        catch (SaveStoreException e)
        {
            OVLog.LogErrorTag(LOG_TAG, "Could not store the debug configuration: " + e.Message);
        }
    }
}
