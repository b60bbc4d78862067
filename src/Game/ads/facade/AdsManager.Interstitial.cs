using Platform.Tweening;
using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>
/// The interstitial rules: a player's very first request ever may be refused, the first interstitial of a run
/// waits for its delay of game clock, later ones for the interval since the last one closed and the cool-down
/// since the last rewarded request ended; and the forced show behind the ad-break screen, which skips every rule.
/// </summary>
public partial class AdsManager
{
    public virtual bool ShowInterstitialAds(bool forceShowAds, string? placement)
    {
        if (!IsAdsAvailable()) return false;
        m_interstitialPlacement = placement;
        var prefs = Runtime.Prefs;
        if (prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 0) == 0)
        {
            prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 1);
            if (!RemoteData.IsFirstUserShowInterstitial) return false;
        }
        var controller = Controller;
        if (!m_wasShowAsdFirstTime)
        {
            if (GameClock - m_countTimeInterstitialAds < RemoteData.InterstitialFirstTimeShow) return false;
            if (controller.IsInterstitialAdsLoaded())
            {
                controller.ShowInterstitialAds();
                CountGamePlayAds = 0;
                m_wasShowAsdFirstTime = true;
                return true;
            }
        }
        else
        {
            if (!forceShowAds && CountGamePlayAds < RemoteData.InterstitialMaxTimePlay)
            {
                if (GameClock - m_countTimeInterstitialAds < RemoteData.InterstitialTimeShow) return false;
                if (GameClock - m_countTimeRewardedAds < RemoteData.RewardedTimeShow) return false;
            }
            if (controller.IsInterstitialAdsLoaded())
            {
                CountGamePlayAds = 0;
                controller.ShowInterstitialAds();
                return true;
            }
        }
        TrackingManager.Instance.LogEventAccumulated(TrackingEventName.ADS_INTERSTITIAL_SHOW_NOT_READY, []);
        return false;
    }

    /// <summary>Between scenes, only when the live configuration shows interstitials there; the rules apply as ever.</summary>
    public void ShowAdsInterstitialChangeScene(bool forceShowAds, string? placement)
    {
        if (GameManager.Instance.RemoteConfigData.InterstitialShowBetweenScene) ShowInterstitialAds(forceShowAds, placement);
    }

    /// <summary>
    /// Shows a loaded interstitial without any rule, behind the ad-break screen when asked (which runs
    /// <paramref name="onClose"/> when it closes), after <paramref name="timeDelayShow"/> + <paramref name="timeCountdownShow"/>
    /// seconds of real time. False, with no screen and no <paramref name="onClose"/>, when nothing is loaded.
    /// </summary>
    public bool InterstitialForceShow(Action? onClose, string? placement, bool useBreakAdsScreen, float timeDelayShow, float timeCountdownShow,
        bool isDisplayCountdown)
    {
        if (!Controller.IsInterstitialAdsLoaded()) return false;
        if (!useBreakAdsScreen)
        {
            ForceShowStep(placement);
            return true;
        }
        LoadingScreenManager.Instance.Show(LoadingScreenType.BreakAds, onClose, timeCountdownShow, isDisplayCountdown);
        Tweens.Of(Runtime).DelayedCall(timeDelayShow + timeCountdownShow, () => ForceShowStep(placement), ignoreTimeScale: true);
        return true;
    }

    /// <summary>The capping test alone, without showing; it differs from <see cref="ShowInterstitialAds"/> in the ways its callers rely on.</summary>
    public virtual bool IsEnoughTimeShowInterstitial()
    {
        if (!IsAdsAvailable()) return false;
        var prefs = Runtime.Prefs;
        if (prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 0) == 0 && !RemoteData.IsFirstUserShowInterstitial)
        {
            prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 1);
            return false;
        }
        if (!m_wasShowAsdFirstTime) return GameClock - m_countTimeInterstitialAds >= RemoteData.InterstitialFirstTimeShow;
        if (CountGamePlayAds >= RemoteData.InterstitialMaxTimePlay) return true;
        return GameClock - m_countTimeInterstitialAds >= RemoteData.InterstitialTimeShow
            && GameClock - m_countTimeRewardedAds >= RemoteData.RewardedTimeShow;
    }

    private void ForceShowStep(string? placement)
    {
        m_interstitialPlacement = string.IsNullOrEmpty(placement) ? INTER_DEFAULT : placement;
        Controller.ShowInterstitialAds();
        CountGamePlayAds = 0;
    }
}
