/*
 * Runs the load, show and reload cycle of the mediation rewarded unit. InitializeRewardedAds,
 * reached from PreloadAllAds, subscribes the SDK handlers before the first load, and OnDestroy
 * removes them. ShowRewardedVideo arms a pending outcome, which a failed display, a reward after
 * the close, or the delayed check started by the close then settles. Each of these ends in a new
 * load request, while a failed load goes through RetryLoad.
 */
using Platform.Ads.Mediation;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The rewarded ad and its outcome: each show ends in exactly one call of its success or its failure callback. A
/// reward that arrives before the close, or up to 0.1 s of real time after it, makes the show a success; a reward
/// that comes later belongs to no show and is dropped.
/// </summary>
public partial class MAXAdsController
{
    private const float REWARD_DECISION_DELAY = 0.1f;

    private Action? m_showRewardVideoSuccess;
    private Action? m_showRewardVideoFailed;
    private bool m_isLoadingRewarded;
    private int m_countRetryRewarded;
    private bool m_isCompletedCloseRewardVideo;
    private bool m_isCompletedReward;
    /// <summary>
    /// True from the show request until an outcome is chosen; the delayed check and the reward
    /// handler do nothing to the outcome once it is false.
    /// </summary>
    private bool m_isRewardedOutcomePending;

    public override void ShowRewardedVideo(Action? showSuccess, Action? showFailed)
    {
        m_showRewardVideoSuccess = showSuccess;
        m_showRewardVideoFailed = showFailed;
        // Flags and callbacks are set before Show, so a handler it triggers never sees the
        // previous show's state.
        m_isCompletedReward = false;
        m_isCompletedCloseRewardVideo = false;
        m_isRewardedOutcomePending = true;
        Mediation.Rewarded.Show(m_rewardVideoID, null, null);
    }

    private void InitializeRewardedAds()
    {
        var sdk = Mediation.Rewarded;
        sdk.Loaded += OnRewardedLoaded;
        sdk.LoadFailed += OnRewardedLoadFailed;
        sdk.Displayed += OnRewardedDisplayed;
        sdk.DisplayFailed += OnRewardedDisplayFailed;
        sdk.RevenuePaid += OnRewardedRevenuePaid;
        sdk.Hidden += OnRewardedHidden;
        sdk.ReceivedReward += OnRewardedReceivedReward;
        LoadRewardedAd();
    }

    private void UnsubscribeRewardedAds()
    {
        var sdk = Mediation.Rewarded;
        sdk.Loaded -= OnRewardedLoaded;
        sdk.LoadFailed -= OnRewardedLoadFailed;
        sdk.Displayed -= OnRewardedDisplayed;
        sdk.DisplayFailed -= OnRewardedDisplayFailed;
        sdk.RevenuePaid -= OnRewardedRevenuePaid;
        sdk.Hidden -= OnRewardedHidden;
        sdk.ReceivedReward -= OnRewardedReceivedReward;
    }

    private void LoadRewardedAd()
    {
        // Allows one request at a time: the loading flag stays set until the SDK reports a load or
        // a failure, so overlapping calls are harmless repeats.
        if (!m_isInitCompleted || m_isLoadingRewarded || m_rewardVideoID.Length == 0) return;
        m_isLoadingRewarded = true;
        Mediation.Rewarded.Load(m_rewardVideoID);
        OVAdsEvent.Rewarded.OnAdRequest();
    }

    private void OnRewardedLoaded(string unitId, MediationAdInfo info)
    {
        m_isLoadingRewarded = false;
        m_countRetryRewarded = 0;
        m_isRewardedLoaded = true;
        OVAdsEvent.Rewarded.OnAdRequestSuccess(MediationRecords.Info(info));
    }

    private void OnRewardedLoadFailed(string unitId, MediationErrorInfo error) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        OVAdsEvent.Rewarded.OnAdRequestFailed(MediationRecords.Error(unitId, error));
        // Must be cleared before the retry, since LoadRewardedAd returns at once while it is set.
        m_isLoadingRewarded = false;
        RetryLoad(ref m_countRetryRewarded, LoadRewardedAd);
    });

    private void OnRewardedDisplayed(string unitId, MediationAdInfo info)
    {
        OVAdsEvent.Rewarded.OnAdShow(MediationRecords.Info(info));
        OVAdsEvent.Instance.IsShowingAds = true;
    }

    private void OnRewardedDisplayFailed(string unitId, MediationErrorInfo error, MediationAdInfo info)
    {
        m_isRewardedOutcomePending = false;
        m_showRewardVideoFailed?.Invoke();
        OVAdsEvent.Rewarded.OnAdShowFailed(MediationRecords.Error(unitId, error));
        LoadRewardedAd();
    }

    private void OnRewardedRevenuePaid(string unitId, MediationAdInfo info)
    {
        OVAdsEvent.Rewarded.OnAdPaid(GetAdImpression(info));
        HandleAdPaidEvent(info);
    }

    private void OnRewardedHidden(string unitId, MediationAdInfo info)
    {
        m_isRewardedLoaded = false;
        m_isCompletedCloseRewardVideo = true;
        // The routine only reaches its wait here, so the outcome is decided after this handler has
        // finished.
        StartCoroutine(HandleRewardedAd());
        OVAdsEvent.Rewarded.OnAdClosed(MediationRecords.Info(info));
        StartShowingFlagReset();
    }

    private void OnRewardedReceivedReward(string unitId, MediationReward reward, MediationAdInfo info)
    {
        if (!m_isRewardedOutcomePending) return;
        m_isCompletedReward = true;
        // A reward before the close is only recorded; the check started by the close turns it into
        // the success.
        if (!m_isCompletedCloseRewardVideo) return;
        // State is cleared before the callback, so a show started inside it keeps its own flags.
        // With a close at 0 s and a reward at 0.05 s, success is called here, and the check at 0.1
        // s finds nothing pending and only asks for a load.
        m_isCompletedCloseRewardVideo = false;
        m_isCompletedReward = false;
        m_isRewardedOutcomePending = false;
        m_showRewardVideoSuccess?.Invoke();
        LoadRewardedAd();
    }

    /// <summary>The decision 0.1 s of real time after the close, unless a reward arriving meanwhile gave the outcome already.</summary>
    private IEnumerator HandleRewardedAd()
    {
        yield return new WaitForSecondsRealtime(REWARD_DECISION_DELAY);
        if (m_isRewardedOutcomePending)
        {
            // Read before the flags are reset below, which would otherwise turn every outcome into
            // a failure.
            var success = m_isCompletedCloseRewardVideo && m_isCompletedReward;
            m_isCompletedCloseRewardVideo = false;
            m_isCompletedReward = false;
            m_isRewardedOutcomePending = false;
            if (success) m_showRewardVideoSuccess?.Invoke();
            else m_showRewardVideoFailed?.Invoke();
        }
        LoadRewardedAd();
    }
}
