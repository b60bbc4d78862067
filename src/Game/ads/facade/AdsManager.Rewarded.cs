using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>
/// One rewarded request: the ad at once when one is loaded; else, online, the loading screen and a wait of limited
/// time for a load; when nothing comes, the reward anyway (after an interstitial, when allowed) or a failure with a
/// notice. Every way out closes the loading screen, runs the caller's action on the main thread once, ends the
/// request (so a later load failure belongs to no wait) and stamps the rewarded timer of the interstitial rules.
/// A request made while another is still open is answered at once through its failure action.
/// </summary>
public partial class AdsManager
{
    public const string NO_ADS_TITLE = "Failed";
    public const string NO_ADS_DESCRIPTION = "No ads available";
    public const string NO_NETWORK_DESCRIPTION = "No network available, please connect to the network and try again!";

    public void ViewRewardedVideo(Action? viewAdsSuccess, Action? viewAdsFailure, string? placement, bool showAdsNotAvailable)
    {
        var request = new RewardedRequest(this, viewAdsSuccess, viewAdsFailure);
        if (m_openRewardedRequest is not null)
        {
            OVLog.LogTag(LOG_TAG, "a rewarded request is still open; the new one fails");
            request.Failure();
            return;
        }
        m_openRewardedRequest = request;
        m_rewardedPlacement = placement;
        if (OVGameConfig.Instance.IsSkipAds())
        {
            request.Success();
            return;
        }
        var controller = Controller;
        if (controller.IsRewardedVideoLoaded() || !IsNetworkNotAvailable())
        {
            m_isWaitingAdsRewardedShow = true;
            LoadingScreenManager.Instance.Show(LoadingScreenType.Default);
            if (controller.IsRewardedVideoLoaded())
            {
                controller.ShowRewardedVideo(request.Success, request.Failure);
                TrackingManager.Instance.LogEventAccumulated(TrackingEventName.ADS_REWARDED_SHOW_READY, []);
                return;
            }
            m_isRewardedLoadFailed = false;
            StartCoroutine(WaitToShowRewarded(request.Success, request.Failure, showAdsNotAvailable));
            return;
        }
        NoAdsToShow(null, request.Failure, showAdsNotAvailable);
    }

    public bool HasVideoRewawrded() => Controller.IsRewardedVideoLoaded();

    /// <summary>The fallback: the reward anyway when the configuration lets rewarded ads be skipped (after an interstitial when one is loaded), else the failure and, when asked, a notice.</summary>
    public void NoAdsToShow(Action? showAdsSuccess, Action? showAdsFailed, bool showAdsNotAvailable)
    {
        if (showAdsSuccess is not null && GameManager.Instance.RemoteConfigData.RewardedCanSkip)
        {
            if (Controller.IsInterstitialAdsLoaded()) ShowInterstitialAds(false, REWARDED);
            showAdsSuccess();
            return;
        }
        showAdsFailed?.Invoke();
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.ADS_REWARDED_SHOW_NOT_READY, []);
        if (!showAdsNotAvailable) return;
        var title = OrDefault(ScriptLocalization.FAILED, NO_ADS_TITLE);
        var description = IsNetworkNotAvailable() ? NO_NETWORK_DESCRIPTION : OrDefault(ScriptLocalization.NO_ADS_AVAILABLE, NO_ADS_DESCRIPTION);
        if (UIPopUpManager.Instance is { } popUps) popUps.CreateNotificationPopUp(title, description);
        else OVLog.LogWarning(LOG_TAG + "no popup manager in this scene; the no-ads notice is skipped");
    }

    /// <summary>Polls every 0.2 s of real time for a loaded ad, until one loads, a load fails or (unless told to keep loading) the time budget is spent.</summary>
    public IEnumerator WaitToShowRewarded(Action onViewAdsSuccess, Action onViewAdsFailure, bool showAdsNotAvailable)
    {
        this.PostEvent(OVEventID.AdsStartWaitToShow);
        var timeCount = 0f;
        var maxTime = RemoteData.RewardedAdsTimeWaitLoad;
        var forceWaitRewarded = RemoteData.RewardedAdsKeepLoading;
        while (true)
        {
            timeCount += STEP_TIME_WAIT;
            yield return new WaitForSecondsRealtime(STEP_TIME_WAIT);
            if (Controller.IsRewardedVideoLoaded())
            {
                Controller.ShowRewardedVideo(onViewAdsSuccess, onViewAdsFailure);
                this.PostEvent(OVEventID.AdsWaitCompleted);
                TrackingManager.Instance.LogEventAccumulated(TrackingEventName.ADS_REWARDED_SHOW_READY, []);
                yield break;
            }
            if (m_isRewardedLoadFailed || (!forceWaitRewarded && timeCount > maxTime))
            {
                m_isRewardedLoadFailed = false;
                NoAdsToShow(onViewAdsSuccess, onViewAdsFailure, showAdsNotAvailable);
                LoadingScreenManager.Instance.Close();
                this.PostEvent(OVEventID.AdsWaitCompleted);
                yield break;
            }
        }
    }

    private static string OrDefault(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    /// <summary>
    /// The end of a request, on the main thread: the loading screen closed, the caller's action, the waiting mark
    /// cleared, the timer stamped. A request turned away because another was open only gets its action.
    /// </summary>
    private void EndRewardedRequest(RewardedRequest request, Action? action)
    {
        if (!ReferenceEquals(request, m_openRewardedRequest))
        {
            action?.Invoke();
            return;
        }
        m_openRewardedRequest = null;
        LoadingScreenManager.Instance.Close();
        try
        {
            action?.Invoke();
        }
        finally
        {
            m_isWaitingAdsRewardedShow = false;
            m_countTimeRewardedAds = GameClock;
        }
    }

    /// <summary>The two callbacks of one request; callable from any thread, and only the first call counts.</summary>
    private sealed class RewardedRequest(AdsManager owner, Action? success, Action? failure)
    {
        private int m_isAnswered;

        public void Success() => Answer(success);

        public void Failure() => Answer(failure);

        private void Answer(Action? action)
        {
            if (Interlocked.Exchange(ref m_isAnswered, 1) == 1) return;
            MainThreadDispatcher.Instance.Enqueue(() => owner.EndRewardedRequest(this, action));
        }
    }
}
