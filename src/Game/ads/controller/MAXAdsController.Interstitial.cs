/*
 * Runs the load, show and reload cycle of interstitials and passes the SDK's callbacks on to
 * OVAdsEvent.Interstitial. Each unit has its own loading flag, retry count and ad info, and an
 * info that is not null means the unit holds an ad. InitializeInterstitialAds subscribes and
 * starts the first load; the callbacks then update that state and ask for the next ad. They
 * compare the unit id with the main id only, so any other id counts as the backup.
 */
using Platform.Ads.Mediation;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// Interstitials on a main unit and an optional backup unit. With the backup switch on, the start-up loads only the
/// backup (1 s after the preload) and the backup wins whenever it holds an ad; after a backup ad has closed or
/// failed to display, the main unit serves.
/// </summary>
public partial class MAXAdsController
{
    private const float BACKUP_LOAD_DELAY = 1.0f;

    /// <summary>
    /// True from the request until its loaded or failed callback is handled; meanwhile further
    /// requests for the main unit return at once.
    /// </summary>
    private bool m_isLoadingInterstitial;
    private int m_countRetryInterstitial;
    private MediationAdInfo? m_interstitialInfor;
    private bool m_isLoadingInterstitialBackup;
    private int m_countRetryInterstitialBackup;
    private MediationAdInfo? m_interstitialBackupInfor;

    private static string BackupId => OVAdsSettings.Instance.MAX_AdInterstitialBackupID ?? "";

    /// <summary>
    /// A stored backup ad counts only while the switch is on; with it off, only the main unit can
    /// make this true.
    /// </summary>
    public override bool IsInterstitialAdsLoaded() => m_interstitialInfor is not null || (m_interstitialBackupInfor is not null && m_allowLoadInterstitialBackup);

    public void InitializeInterstitialAds()
    {
        var sdk = Mediation.Interstitial;
        sdk.Loaded += OnInterstitialLoaded;
        sdk.LoadFailed += OnInterstitialLoadFailed;
        sdk.DisplayFailed += OnInterstitialDisplayFailed;
        sdk.Displayed += OnInterstitialDisplayed;
        sdk.Hidden += OnInterstitialHidden;
        sdk.RevenuePaid += OnInterstitialRevenuePaid;
        // Only one unit is requested here. With the switch on but no backup id, the main unit
        // loads, so a missing id does not leave the start without a request.
        if (m_allowLoadInterstitialBackup && BackupId.Length > 0) StartCoroutine(AdWaits.AfterGameSeconds(BACKUP_LOAD_DELAY, RequestInterstitialBackup));
        else RequestInterstitialAds();
    }

    /// <summary>
    /// Mirrors the subscriptions in InitializeInterstitialAds; a handler added there but not
    /// removed here would keep being called, and keep this controller referenced by the SDK's
    /// event.
    /// </summary>
    private void UnsubscribeInterstitialAds()
    {
        var sdk = Mediation.Interstitial;
        sdk.Loaded -= OnInterstitialLoaded;
        sdk.LoadFailed -= OnInterstitialLoadFailed;
        sdk.DisplayFailed -= OnInterstitialDisplayFailed;
        sdk.Displayed -= OnInterstitialDisplayed;
        sdk.Hidden -= OnInterstitialHidden;
        sdk.RevenuePaid -= OnInterstitialRevenuePaid;
    }

    /// <summary>A unit without an id (no ad settings) is off: nothing is asked of the SDK for it.</summary>
    public override void RequestInterstitialAds()
    {
        if (!m_isInitCompleted || m_isLoadingInterstitial || m_interstitialAdsID.Length == 0) return;
        m_interstitialInfor = null;
        // Set before Load, so that a callback raised inside Load could clear it; set afterwards,
        // it would stay true and block later requests.
        m_isLoadingInterstitial = true;
        Mediation.Interstitial.Load(m_interstitialAdsID);
        OVAdsEvent.Interstitial.OnAdRequest();
    }

    public override void UpdateInterstitialConfig(bool isLoadBackupID)
    {
        // Repeating the current value schedules no second backup load. Before initialization only
        // the switch is stored, and InitializeInterstitialAds reads it later.
        if (isLoadBackupID == m_allowLoadInterstitialBackup) return;
        m_allowLoadInterstitialBackup = isLoadBackupID;
        if (isLoadBackupID && m_isInitCompleted) StartCoroutine(AdWaits.AfterGameSeconds(BACKUP_LOAD_DELAY, RequestInterstitialBackup));
    }

    public override void ShowInterstitialAds()
    {
        if (!IsInterstitialAdsLoaded()) return;
        // With both units loaded the backup goes first. If the backup test fails, the check above
        // has already ensured that the main unit holds an ad.
        var unit = m_allowLoadInterstitialBackup && m_interstitialBackupInfor is not null ? BackupId : m_interstitialAdsID;
        Mediation.Interstitial.Show(unit, null, null);
    }

    private void RequestInterstitialBackup()
    {
        var backup = BackupId;
        if (backup.Length == 0 || m_isLoadingInterstitialBackup) return;
        m_interstitialBackupInfor = null;
        m_isLoadingInterstitialBackup = true;
        Mediation.Interstitial.Load(backup);
        OVAdsEvent.Interstitial.OnAdRequest();
    }

    private void OnInterstitialLoaded(string unitId, MediationAdInfo info)
    {
        if (unitId == m_interstitialAdsID)
        {
            m_isLoadingInterstitial = false;
            m_countRetryInterstitial = 0;
            m_interstitialInfor = info;
        }
        else
        {
            m_countRetryInterstitialBackup = 0;
            m_isLoadingInterstitialBackup = false;
            m_interstitialBackupInfor = info;
        }
        OVAdsEvent.Interstitial.OnAdRequestSuccess(MediationRecords.Info(info));
    }

    /// <summary>
    /// The work is queued on the main thread dispatcher, so the failure handlers and the retry run
    /// there and not inside the SDK's callback.
    /// </summary>
    private void OnInterstitialLoadFailed(string unitId, MediationErrorInfo error) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        OVAdsEvent.Interstitial.OnAdRequestFailed(MediationRecords.Error(unitId, error));
        if (unitId == m_interstitialAdsID)
        {
            // Cleared before the retry, because RequestInterstitialAds returns early while the
            // flag is set.
            m_isLoadingInterstitial = false;
            RetryLoad(ref m_countRetryInterstitial, RequestInterstitialAds);
        }
        else
        {
            m_isLoadingInterstitialBackup = false;
            RetryLoad(ref m_countRetryInterstitialBackup, RequestInterstitialBackup);
        }
    });

    private void OnInterstitialDisplayed(string unitId, MediationAdInfo info)
    {
        // Show handlers run before the flag is set, so they still read its earlier value.
        OVAdsEvent.Interstitial.OnAdShow(MediationRecords.Info(info));
        OVAdsEvent.Instance.IsShowingAds = true;
    }

    /// <summary>A backup ad that failed to display is forgotten, as a closed one is, so the next show goes to the main unit.</summary>
    private void OnInterstitialDisplayFailed(string unitId, MediationErrorInfo error, MediationAdInfo info)
    {
        OVAdsEvent.Interstitial.OnAdShowFailed(MediationRecords.Error(unitId, error));
        if (unitId != m_interstitialAdsID) m_interstitialBackupInfor = null;
        // The main unit is requested whichever unit failed; for a failed main ad, this request
        // also clears the stored info.
        RequestInterstitialAds();
    }

    private void OnInterstitialHidden(string unitId, MediationAdInfo info)
    {
        OVAdsEvent.Interstitial.OnAdClosed(MediationRecords.Info(info));
        if (unitId != m_interstitialAdsID) m_interstitialBackupInfor = null;
        RequestInterstitialAds();
        StartShowingFlagReset();
    }

    private void OnInterstitialRevenuePaid(string unitId, MediationAdInfo info)
    {
        // Revenue goes first to the interstitial handlers, then to HandleAdPaidEvent, which banner
        // and MRec revenue passes through as well.
        OVAdsEvent.Interstitial.OnAdPaid(GetAdImpression(info));
        HandleAdPaidEvent(info);
    }
}
