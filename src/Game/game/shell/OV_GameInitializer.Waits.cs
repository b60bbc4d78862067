namespace Ruvirev.Template;

public partial class OV_GameInitializer
{
    private const float ADS_SDK_TIME_LIMIT = 10f;
    private static readonly int ADS_SDK_MAX_POLLS = (int)MathF.Round(ADS_SDK_TIME_LIMIT / TIME_STEP_WAITING);

    /// <summary>Polls every 0.2 s until the ads SDK has reported, for at most 10 s on its own count; the SDK may still report later.</summary>
    private IEnumerator WaitAdsSdk()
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

    /// <summary>Shows an app-open ad as soon as one is loaded, within what is left of the 6.8 seconds.</summary>
    private IEnumerator ShowAppOpen()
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
