using Ruvirev.Achievement;

namespace Ruvirev;

public partial class AchievementManager
{
    /// <summary>
    /// Pays an achievement's rewards once. The manager's own record of that id is claimed and paid, whatever
    /// the given record carries; an unknown id or an achievement already claimed is refused. Coins go through
    /// the wallet; other reward kinds grant nothing here. Whether the achievement is due is the caller's call.
    /// </summary>
    public bool ClaimAchievement(AchievementDataModel? achievement)
    {
        if (achievement?.ID is not { } id || !m_achievementsDic.TryGetValue(id, out var owned))
        {
            OVLog.LogWarning($"{LOG_TAG} claim refused: no achievement '{achievement?.ID}'");
            return false;
        }
        var record = owned.Data;
        if (record.IsClaimed) return false;
        MarkAchievementAsClaimed(id);
        foreach (var reward in record.ListReward) PayReward(id, reward);
        this.PostEvent(OVEventID.AchievementDisplayStatus);
        SaveAchievementData();
        return true;
    }

    public void MarkAchievementAsClaimed(string id)
    {
        if (m_achievementsDic.TryGetValue(id, out var achievement)) achievement.Data.IsClaimed = true;
    }

    /// <summary>Sets the flag only; nobody is told.</summary>
    public void MarkAchievementAsUnlocked(string id)
    {
        if (m_achievementsDic.TryGetValue(id, out var achievement)) achievement.Data.IsUnlocked = true;
    }

    /// <summary>A reward of no coins or fewer (a damaged database) would take coins from the wallet, so it is skipped.</summary>
    private void PayReward(string achievementID, RewardDataModel? reward)
    {
        if (reward is not { Type: RewardType.Coin }) return;
        if (reward.Value <= 0)
        {
            OVLog.LogWarning($"{LOG_TAG} {achievementID}: coin reward of {reward.Value} skipped");
            return;
        }
        var profile = ProfileManager.Instance;
        var earning = profile.CurrencyCoinEarn(reward.Value, ProfileManager.CURRENCY_ACHIEVEMENT, profile.Level);
        if (earning.IsCompleted)
        {
            ReportEarning(achievementID, earning);
            return;
        }
        // The wallet's check may answer later, from any thread; its outcome is reported on the main thread.
        var mainThread = Runtime.MainThread;
        earning.ContinueWith(done => mainThread.Post(_ => ReportEarning(achievementID, done), null),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void ReportEarning(string achievementID, Task earning)
    {
        if (!earning.IsCompletedSuccessfully)
            OVLog.LogErrorTag(LOG_TAG, $"{achievementID}: coin reward did not complete: {earning.Exception?.GetBaseException().Message ?? "cancelled"}");
    }
}
