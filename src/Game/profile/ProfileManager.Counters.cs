namespace Ruvirev;

public partial class ProfileManager
{
    /// <summary>Whole days since the first run; an unset or unreadable first-run stamp is restamped to now (0 days).</summary>
    public int CountDayPlayGame()
    {
        var now = Runtime.Clock.LocalNow;
        if (DateStamp.TryParse(UserData.FirstTimePlayGame, out var firstTime)) return (now - firstTime).Days;
        UserData.FirstTimePlayGame = DateStamp.Format(now);
        return 0;
    }

    /// <summary>Counted play days: a new one when at least 24 hours have passed since the last counted one.</summary>
    public int CountRealDayPlayedGame()
    {
        var now = Runtime.Clock.LocalNow;
        if (string.IsNullOrEmpty(UserData.LastTimePlay))
        {
            UserData.LastTimePlay = DateStamp.Format(now);
            UserData.DaysPlayed = 1;
        }
        if (!DateStamp.TryParse(UserData.LastTimePlay, out var lastTime))
        {
            UserData.LastTimePlay = DateStamp.Format(now);
            return 0;
        }
        if ((now - lastTime).Days >= 1)
        {
            UserData.DaysPlayed++;
            UserData.LastTimePlay = DateStamp.Format(now);
        }
        return UserData.DaysPlayed;
    }

    public bool IsTodayShowDailyRewardAuto() => IsStampOfToday(OVPlayerPrefsDefine.DAILY_REWARD_SHOW);

    internal bool IsTodayShowRateBox() => IsStampOfToday(OVPlayerPrefsDefine.DAILY_SHOW_RATE_US);

    public void UpdateRateUsCheck()
    {
        UserData.CountShowRate++;
        Runtime.Prefs.SetString(OVPlayerPrefsDefine.DAILY_SHOW_RATE_US, DateStamp.Format(Runtime.Clock.LocalNow));
    }

    /// <summary>An empty stamp is not today; one that does not read as a date counts as now.</summary>
    private bool IsStampOfToday(string key)
    {
        var text = Runtime.Prefs.GetString(key);
        if (string.IsNullOrEmpty(text)) return false;
        var now = Runtime.Clock.LocalNow;
        return DateStamp.CountsAsToday(DateStamp.TryParse(text, out var stamp) ? stamp : now, now);
    }
}
