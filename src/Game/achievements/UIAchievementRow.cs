/*
 * Fills one row's widgets from an achievement record and the progress passed with it. The row
 * stores neither, so its owner calls Show again after a claim or a change of progress.
 */
using System.Globalization;
using Engine.UI;
using Ruvirev.Achievement;

namespace Ruvirev;

/// <summary>One achievement in the list: its title and text, a progress bar, its coin reward, and Claim while it waits to be claimed.</summary>
public class UIAchievementRow : MonoBehaviour
{
    public const string CLAIMED_LABEL = "Claimed";

    public Text m_txtTitle = null!;
    public Text m_txtDescription = null!;
    public Image m_imgProgress = null!;
    public Text m_txtProgress = null!;
    public Text m_txtReward = null!;
    public Button m_btnClaim = null!;

    public void Show(AchievementDataModel record, float progress, string? progressText)
    {
        m_txtTitle.Value = record.Title ?? record.ID ?? "";
        m_txtDescription.Value = record.Description ?? "";
        // An unlocked record fills the bar even when the progress passed in is only 0.2.
        m_imgProgress.FillAmount = record.IsUnlocked ? 1f : progress;
        m_txtReward.Value = Coins(record).ToString(CultureInfo.InvariantCulture);
        var claimable = record is { IsUnlocked: true, IsClaimed: false };
        m_btnClaim.GameObject.SetActive(claimable);
        // Button and text take turns: the text gives way only while the reward can be claimed.
        m_txtProgress.GameObject.SetActive(!claimable);
        m_txtProgress.Value = record.IsClaimed ? CLAIMED_LABEL : progressText ?? "";
    }

    /// <summary>
    /// Only positive coin rewards count: coins of 50 and -5 give 50, and no coin reward gives 0.
    /// </summary>
    private static int Coins(AchievementDataModel record) =>
        record.ListReward.Where(reward => reward is { Type: RewardType.Coin, Value: > 0 }).Sum(reward => reward.Value);
}
