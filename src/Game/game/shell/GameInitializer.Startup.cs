using Ruvirev.Ads;

namespace Ruvirev;

public partial class GameInitializer
{
    private const float ACTIVATION_PROGRESS = 0.9f;

    private IEnumerator StartupRoutine()
    {
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN, []);
        var timings = Runtime.Services.TryGet<StartupTimings>(out var found) ? found : new StartupTimings();
        if (Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 0) == 0)
        {
            Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
            TrackingManager.Instance.LogEventAccumulated(TrackingEventName.FIRST_GAME_OPEN, []);
            yield return timings.Timed(Runtime, WaitAdsSdk());
            yield return timings.Timed(Runtime, WaitRemoteConfig());
            if (GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime) yield return timings.Timed(Runtime, ShowAppOpenAtGameOpen());
        }
        else
        {
            yield return timings.Timed(Runtime, WaitAdsSdk());
            yield return timings.Timed(Runtime, WaitRemoteConfig());
            yield return timings.Timed(Runtime, ShowAppOpenAtGameOpen());
        }
        OVLog.LogTag(LOG_TAG, "Start-up waits took {0:F2} s; loading the home scene", timings.WaitSeconds);
        yield return new WaitForEndOfFrame();
        var operation = Runtime.Scenes.LoadSceneAsync(SceneID.MenuHome);
        operation.AllowSceneActivation = false;
        while (!operation.IsDone)
        {
            if (operation.Progress >= ACTIVATION_PROGRESS)
            {
                CurrentPercentLoadGame = PERCENT_HOME_READY;
                operation.AllowSceneActivation = true;
                yield return new WaitForEndOfFrame();
            }
            yield return new WaitForEndOfFrame();
        }
    }

    private static IEnumerator WaitAdsSdk() => StartupWaits.WaitForAdsSdk(static () => AdsManager.Instance.IsInitSDKSuccess);

    /// <summary>Polls until the remote configuration is in force or its time is up, on the counter the app-open wait continues.</summary>
    private IEnumerator WaitRemoteConfig()
    {
        if (!OVGameConfig.Instance.IsWaitRemoteConfigLoaded)
        {
            yield return null;
            yield break;
        }
        while (true)
        {
            yield return new WaitForSeconds(TIME_STEP_WAITING);
            m_timeWaiting += TIME_STEP_WAITING;
            if (FirebaseManager.Instance.IsLoadRemoteCompleted || m_timeWaiting >= OVGameConfig.Instance.TimeWaitLoadRemoteConfig) yield break;
        }
    }

    /// <summary>Shows an app-open ad as soon as one is loaded, within what is left of the 10 seconds.</summary>
    private IEnumerator ShowAppOpenAtGameOpen()
    {
        if (!GameManager.Instance.RemoteConfigData.AppOpenEnableGameOpen)
        {
            yield return null;
            yield break;
        }
        while (true)
        {
            yield return new WaitForSeconds(TIME_STEP_WAITING);
            m_timeWaiting += TIME_STEP_WAITING;
            if (AdsManager.Instance.IsAppOpenAdsLoaded)
            {
                AdsManager.Instance.ShowAppOpenAds();
                yield break;
            }
            if (m_timeWaiting > TIME_WAITING) yield break;
        }
    }
}
