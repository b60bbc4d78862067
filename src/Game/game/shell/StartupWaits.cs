namespace Ruvirev;

/// <summary>The three waits the start-up sequences share (the game's and the framework's template): ads SDK, remote configuration, app-open ad.</summary>
public static class StartupWaits
{
    public const float TIME_STEP_WAITING = 0.2f;

    /// <summary>The longest the start-up waits for the ads SDK to report, in seconds of game time.</summary>
    public const float ADS_SDK_TIME_LIMIT = 10f;

    private const string LOG_TAG = "[Startup]";
    private static readonly int ADS_SDK_MAX_POLLS = (int)MathF.Round(ADS_SDK_TIME_LIMIT / TIME_STEP_WAITING);

    /// <summary>
    /// Polls every 0.2 s of game time until the ads facade reports the SDK initialised, for at most 10 s counted on
    /// its own; then start-up goes on, and the SDK may still report later.
    /// </summary>
    public static IEnumerator WaitForAdsSdk()
    {
        var polls = 0;
        do
        {
            yield return new WaitForSeconds(TIME_STEP_WAITING);
            polls++;
        }
        while (!AdsManager.Instance.IsInitSDKSuccess && polls < ADS_SDK_MAX_POLLS);
        if (!AdsManager.Instance.IsInitSDKSuccess) OVLog.LogWarning($"{LOG_TAG} the ads SDK did not report within {ADS_SDK_TIME_LIMIT} s; starting without it");
    }

    /// <summary>
    /// When the configuration asks for it, polls until the remote configuration is in force or
    /// <see cref="OVGameConfig.TimeWaitLoadRemoteConfig"/> seconds are on <paramref name="waited"/>; otherwise one frame.
    /// </summary>
    public static IEnumerator WaitRemoteConfig(StartupWaitCounter waited)
    {
        if (!OVGameConfig.Instance.IsWaitRemoteConfigLoaded)
        {
            yield return null;
            yield break;
        }
        while (true)
        {
            yield return new WaitForSeconds(TIME_STEP_WAITING);
            waited.Seconds += TIME_STEP_WAITING;
            if (FirebaseManager.Instance.IsLoadRemoteCompleted || waited.Seconds >= OVGameConfig.Instance.TimeWaitLoadRemoteConfig) yield break;
        }
    }

    /// <summary>
    /// When the configuration shows app-open ads at game open, polls for a loaded one and shows it at once, until
    /// <paramref name="waited"/> passes <paramref name="budget"/>; otherwise one frame.
    /// </summary>
    public static IEnumerator ShowAppOpenAd(StartupWaitCounter waited, float budget)
    {
        if (!GameManager.Instance.RemoteConfigData.AppOpenEnableGameOpen)
        {
            yield return null;
            yield break;
        }
        while (true)
        {
            yield return new WaitForSeconds(TIME_STEP_WAITING);
            waited.Seconds += TIME_STEP_WAITING;
            if (AdsManager.Instance.IsAppOpenAdsLoaded)
            {
                AdsManager.Instance.ShowAppOpenAds();
                yield break;
            }
            if (waited.Seconds > budget) yield break;
        }
    }
}
