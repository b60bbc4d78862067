using System.Globalization;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>The lifetime-value checkpoints of ad revenue and the first-days counts of level starts and ad shows.</summary>
public partial class ProfileManager
{
    /// <summary>Days 0 to 7 count as the first days.</summary>
    private const int FIRST_DAYS_LIMIT = 8;

    private bool m_isNeedCheckLTV;
    private bool m_isLTVDayAvailable;
    private double m_ltvCurrentCheckpoint;
    private double m_ltvPassed;
    private int m_dayCountLTV;
    private int m_levelCurrentCheckpoint;
    private bool m_levelNeedCheck;
    private List<int> m_levelCountTrack = [];
    private int m_adsCurrentCheckpoint;
    private bool m_adsNeedCheck;
    private List<int> m_adsCountTrack = [];
    private bool m_isListeningAdsShow;

    /// <summary>Prepares the lifetime-value checks: whether today is a report day, and the next checkpoint.</summary>
    internal void TrackingUserData()
    {
        m_isLTVDayAvailable = false;
        var day = CountDayPlayGame();
        if (OVGameConfig.Instance.ListLTVDay.Contains(day))
        {
            m_dayCountLTV = day;
            m_isLTVDayAvailable = true;
        }
        CheckLTVCheckpoint();
    }

    /// <summary>
    /// Adds revenue while a checkpoint lies ahead (otherwise the revenue is not counted at all) and, on a report
    /// day, reports the highest checkpoint reached once.
    /// </summary>
    public void LTVAddRevenue(double revenue)
    {
        if (!m_isNeedCheckLTV) return;
        UserData.LTVCurrent += revenue;
        if (UserData.LTVCurrent < m_ltvCurrentCheckpoint || !m_isLTVDayAvailable) return;
        var checkpoints = OVGameConfig.Instance.ListLTVCheckpoint;
        var nextIndex = checkpoints.FindIndex(checkpoint => checkpoint > UserData.LTVCurrent);
        m_ltvPassed = nextIndex < 0 ? checkpoints[^1] : checkpoints[Math.Max(nextIndex - 1, 0)];
        CheckLTVCheckpoint();
        TrackingManager.Instance.LogLTVCheckPoint(m_dayCountLTV, m_ltvPassed);
    }

    public void TrackingLevelFirst7Day()
    {
        if (CountDayPlayGame() >= FIRST_DAYS_LIMIT)
        {
            m_levelNeedCheck = false;
            return;
        }
        m_levelCountTrack = OVGameConfig.Instance.D7_LevelStartCheckPoint;
        CheckLevelCheckpoint();
    }

    public void OnLevelStart()
    {
        if (!m_levelNeedCheck) return;
        UserData.D7_LevelStartCount++;
        if (UserData.D7_LevelStartCount < m_levelCurrentCheckpoint) return;
        TrackingManager.Instance.LogEvent(TrackingEventName.D7_LEVEL_COUNT + "_" + m_levelCurrentCheckpoint.ToString(CultureInfo.InvariantCulture));
        CheckLevelCheckpoint();
    }

    /// <summary>Starts counting ad shows in the first days; the hub's show events are listened to once per run.</summary>
    public void TrackingAdsFirst7Day()
    {
        if (CountDayPlayGame() >= FIRST_DAYS_LIMIT)
        {
            m_adsNeedCheck = false;
            return;
        }
        m_adsCountTrack = OVGameConfig.Instance.D7_AdsCheckPoint;
        CheckAdsCheckpoint();
        if (m_isListeningAdsShow) return;
        m_isListeningAdsShow = true;
        OVAdsEvent.Interstitial.OnAdShowEvent += OnAdsShow;
        OVAdsEvent.Rewarded.OnAdShowEvent += OnAdsShow;
    }

    internal void OnAdsShow(OVAdInfo adInfo)
    {
        if (!m_adsNeedCheck) return;
        UserData.D7_AdsCount++;
        if (UserData.D7_AdsCount >= m_adsCurrentCheckpoint)
        {
            TrackingManager.Instance.LogEvent(TrackingEventName.D7_ADS_COUNT + "_" + m_adsCurrentCheckpoint.ToString(CultureInfo.InvariantCulture));
            CheckAdsCheckpoint();
        }
        SaveLocalUserData(true);
    }

    private void CheckLTVCheckpoint()
    {
        var next = OVGameConfig.Instance.ListLTVCheckpoint.FindIndex(checkpoint => checkpoint > UserData.LTVCurrent);
        m_isNeedCheckLTV = next >= 0;
        if (m_isNeedCheckLTV) m_ltvCurrentCheckpoint = OVGameConfig.Instance.ListLTVCheckpoint[next];
    }

    private void CheckLevelCheckpoint() =>
        m_levelNeedCheck = TryNextCheckpoint(m_levelCountTrack, UserData.D7_LevelStartCount, ref m_levelCurrentCheckpoint);

    private void CheckAdsCheckpoint() =>
        m_adsNeedCheck = TryNextCheckpoint(m_adsCountTrack, UserData.D7_AdsCount, ref m_adsCurrentCheckpoint);

    /// <summary>The first checkpoint above the count, if any.</summary>
    private static bool TryNextCheckpoint(List<int> checkpoints, int count, ref int checkpoint)
    {
        var next = checkpoints.FindIndex(entry => entry > count);
        if (next < 0) return false;
        checkpoint = checkpoints[next];
        return true;
    }
}
