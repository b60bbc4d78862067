using Ruvirev.Achievement;

namespace Ruvirev;

public partial class AchievementManager
{
    /// <summary>
    /// Starts the daily achievements again on the first build of a new calendar day. The day's stamp is kept in
    /// the preferences; a missing or unreadable one is set to now without a reset. A reset is stored at once,
    /// so the stamp never runs ahead of the saved progress.
    /// </summary>
    private void CheckDailyAchievement()
    {
        var prefs = Runtime.Prefs;
        var now = Runtime.Clock.LocalNow;
        var stamped = DateStamp.TryParse(prefs.GetString(OVPlayerPrefsDefine.DAILY_ACHIEVEMENTS), out var stamp);
        if (stamped && DateStamp.CountsAsToday(stamp, now)) return;
        prefs.SetString(OVPlayerPrefsDefine.DAILY_ACHIEVEMENTS, DateStamp.Format(now));
        if (!stamped) return;
        ResetAchievementsByTag(AchievementTag.Daily);
        SaveAchievementData(forceSave: true);
    }

    /// <summary>Puts each property of the tag back to its initial value.</summary>
    public void ResetPropertiesByTag(AchievementTag tag)
    {
        if (!m_PropertiesByTagDic.TryGetValue(tag, out var properties)) return;
        foreach (var property in properties) property.Reset();
    }

    /// <summary>Locks and unclaims each achievement of the tag and resets the properties its conditions test.</summary>
    public void ResetAchievementsByTag(AchievementTag tag)
    {
        if (!m_achievementsByTagDic.TryGetValue(tag, out var achievements)) return;
        foreach (var achievement in achievements) achievement.Reset();
    }
}
