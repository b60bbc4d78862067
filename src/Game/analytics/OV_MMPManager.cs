using Platform.Attribution;
using Ruvirev.Ads;

namespace Ruvirev.Analytics;

/// <summary>
/// The facade of the attribution services: every report goes to every bridge. Set-up runs once, at once or
/// after the ads SDK has started. Ad revenue and plain events made before set-up wait in a queue that is sent
/// shortly after set-up; the other reports made before it are dropped. Main thread only.
/// </summary>
public partial class OV_MMPManager : SingletonMono<OV_MMPManager>
{
    private const string LOG_TAG = "[OV_MMPManager]";
    private const float QUEUE_SEND_DELAY = 0.5f;

    public bool m_isManualSetup;
    public bool m_isWaitCallbackSetup;
    public string m_appsflyerAppID = "";
    private string m_appsflyerDevKey = "";
    public bool m_getConversionData = true;
    private string? m_UAMediaSource;
    private string? m_UACampaign;
    private static readonly List<IMMPBridge> m_mmpBridge = [];
    private static bool m_initCompleted;
    private static readonly Queue<Action?> m_queueEvents = new();

    public const string CURRENCY = "currency";
    public const string VALUE = "value";
    public const string ID = "id";
    public const string LEVEL_NAME = "level_name";
    public const string LEVEL_SUB = "level_sub";
    public const string SOURCE = "source";

    /// <summary>The last install-attribution result, kept for reading.</summary>
    public string? UAMediaSource => m_UAMediaSource;

    public string? UACampaign => m_UACampaign;

    internal static bool IsInitCompleted => m_initCompleted;

    internal static IReadOnlyList<IMMPBridge> Bridges => m_mmpBridge;

    protected override void InitSingleton()
    {
        if (Runtime.Services.TryGet<IAttributionService>(out var service)) m_appsflyerDevKey = service.Settings.DeveloperKey;
        if (!m_isManualSetup || !m_isWaitCallbackSetup) OnSetupSDK(this);
        else this.RegisterListener(OVEventID.AdsSDKInitSuccess, OnSetupSDK);
    }

    /// <summary>Adds the AppsFlyer bridge and sends what waited. Runs once however often the ads SDK reports.</summary>
    public void OnSetupSDK(object? sender)
    {
        if (m_initCompleted) return;
        var bridgeObject = new GameObject(Runtime, "OV_AppsFlyer", Transform);
        var bridge = bridgeObject.AddComponent<MMPAppsFlyer>();
        bridge.Initialize(m_appsflyerAppID, m_appsflyerDevKey);
        m_mmpBridge.Add(bridge);
        m_initCompleted = true;
        OVLog.LogTag(LOG_TAG, "attribution set up");
        StartCoroutine(LogQueuedEvents());
    }

    public static void WaitLogEvent(Action? action) => m_queueEvents.Enqueue(action);

    /// <summary>Waits half a second of game time, then sends the reports that waited for set-up, in order.</summary>
    private IEnumerator LogQueuedEvents()
    {
        yield return new WaitForSeconds(QUEUE_SEND_DELAY);
        while (m_queueEvents.Count > 0) m_queueEvents.Dequeue()?.Invoke();
    }

    /// <summary>Statics of the facade live for the run; a new run starts without bridges or queue.</summary>
    internal static void ResetStatics()
    {
        m_mmpBridge.Clear();
        m_initCompleted = false;
        m_queueEvents.Clear();
    }
}
