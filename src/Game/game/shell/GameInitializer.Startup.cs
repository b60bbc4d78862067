/*
 * Runs start-up as one coroutine: open events, then the waits in turn, then the home scene's load
 * with activation held back. The configuration and app-open waits add to the same m_timeWaiting,
 * so the ad gets only what the first leaves. Update shows CurrentPercentLoadGame, which stays at
 * 25 until the load is ready.
 */
namespace Ruvirev;

public partial class GameInitializer
{
    private const float ACTIVATION_PROGRESS = 0.9f;

    private IEnumerator StartupRoutine()
    {
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN, []);
        var timings = StartupTimings.Of(Runtime);
        if (Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 0) == 0)
        {
            // Set before the waits, so a later run takes the other branch even if this one stops
            // midway.
            Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
            TrackingManager.Instance.LogEventAccumulated(TrackingEventName.FIRST_GAME_OPEN, []);
            yield return timings.Timed(Runtime, StartupWaits.WaitForAdsSdk());
            yield return timings.Timed(Runtime, StartupWaits.WaitRemoteConfig(m_timeWaiting));
            // Read after the configuration wait, so values arriving during it count. ShowAppOpenAd
            // also needs AppOpenEnableGameOpen; with 4 s already counted, about 6 of the 10
            // remain.
            if (GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime) yield return timings.Timed(Runtime, StartupWaits.ShowAppOpenAd(m_timeWaiting, TIME_WAITING));
        }
        else
        {
            yield return timings.Timed(Runtime, StartupWaits.WaitForAdsSdk());
            yield return timings.Timed(Runtime, StartupWaits.WaitRemoteConfig(m_timeWaiting));
            yield return timings.Timed(Runtime, StartupWaits.ShowAppOpenAd(m_timeWaiting, TIME_WAITING));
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
}
