using Engine.Device;
using Platform.Analytics;

namespace Ruvirev;

/// <summary>
/// Starts the analytics service once per run, tells the rest of the game when analytics may be sent
/// (<see cref="IsInitSuccess"/>) and when the remote configuration is in force (<see cref="IsLoadRemoteCompleted"/>),
/// and sets user properties once the service is ready.
/// </summary>
public partial class FirebaseManager : SingletonMono<FirebaseManager>
{
    private const string LOG_TAG = "[FirebaseManager]";

    /// <summary>The analytics service is ready; set once per run, never cleared.</summary>
    public static bool IsInitSuccess { get; private set; }

    /// <summary>The remote configuration has been applied, or the device was offline at start.</summary>
    public bool IsLoadRemoteCompleted { get; private set; }

    private bool m_isInit;
    private static IRemoteConfig? m_firebaseRemote;

    public const string AB_SEGMENT = "absegment";
    public const string USER_DATABASE = "user_database";
    public const string USER_ID = "user_id";
    public const string LEADERBOARD_SONG = "leaderboard_song";
    public const string LEADERBOARD_SONG_INDEX = "Score";
    public const string FEEDBACK = "feedback";
    public const string FACEBOOK = "facebook";

    private IAnalyticsService Analytics => Runtime.Services.Get<IAnalyticsService>();

    protected override void Start() => Initialize();

    public void Initialize()
    {
        if (m_isInit) return;
        m_isInit = true;
        if (!IsNetworkAvaiable())
        {
            // No analytics in a run that starts offline: the game goes on with its cached or built-in configuration.
            OVLog.LogTag(LOG_TAG, "No network at start, analytics stay off for this run");
            this.PostEvent(OVEventID.FirebaseLoadRemoteCompleted);
            IsLoadRemoteCompleted = true;
            return;
        }
        Analytics.CheckAndFixDependencies(OnDependencyChecked);
    }

    public bool IsNetworkAvaiable() => Runtime.App.InternetReachability != Reachability.NotReachable;

    /// <summary>The analytics service of this game reports no screens.</summary>
    public void SetCurrentScreen(string screenName)
    {
    }

    /// <summary>Clears the run's static state, as a new process starts with it.</summary>
    internal static void ResetStatics()
    {
        IsInitSuccess = false;
        m_firebaseRemote = null;
    }

    private void OnDependencyChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            OVLog.LogErrorTag(LOG_TAG, "Analytics dependencies are not available: " + status);
            this.PostEvent(OVEventID.FirebaseLoadRemoteCompleted);
            return;
        }
        Analytics.SetAnalyticsCollectionEnabled(true);
        InitializeRemoteConfig();
        IsInitSuccess = true;
        OVLog.LogTag(LOG_TAG, "Analytics ready");
        this.PostEvent(OVEventID.FirebaseInitSuccess);
    }
}
