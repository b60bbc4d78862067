using System.Globalization;
using Engine.UI;
using Ruvirev.Achievement;
using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>
/// The player's achievements: today's first, then the lasting ones, each with its progress and, once unlocked,
/// a Claim button that pays its coins. The coin balance sits at the top.
/// </summary>
public class UIPopUpAchievements : UIPopUp
{
    public const string DAILY_TITLE = "Today";
    public const string ONCE_TITLE = "Goals";

    public Transform m_contentParent = null!;

    /// <summary>Template of a section header; the text of its child 0 is the title.</summary>
    public GameObject m_sectionHeader = null!;

    public UIAchievementRow m_rowTemplate = null!;
    public Text m_txtCoin = null!;

    private readonly Dictionary<string, UIAchievementRow> m_rows = new(StringComparer.Ordinal);

    /// <summary>The rows by achievement id, in the order shown.</summary>
    internal IReadOnlyDictionary<string, UIAchievementRow> Rows => m_rows;

    /// <summary>Every opening starts at the top of the list, where today's goals (the ones most often due) are.</summary>
    protected override void OnEnable()
    {
        if (m_contentParent is RectTransform content)
        {
            content.AnchoredPosition = content.AnchoredPosition with { Y = 0f };
            if (content.GetComponentInParent<ScrollRect>() is { } scroll) scroll.Velocity = Vector2.Zero;
        }
        base.OnEnable();
    }

    public override void UpdateView()
    {
        var manager = AchievementManager.Instance;
        manager.InitializeOnce();
        if (m_rows.Count == 0)
        {
            CreateSection(DAILY_TITLE, manager.GetAchievementData(AchievementTag.Daily));
            CreateSection(ONCE_TITLE, manager.GetAchievementData(AchievementTag.Once));
        }
        foreach (var (id, row) in m_rows)
        {
            if (manager.GetAchievement(id) is { } achievement) row.Show(achievement.Data, achievement.GetCurrentProgress(), achievement.GetProgressString());
        }
        m_txtCoin.Value = ProfileManager.Instance.Coin.ToString(CultureInfo.InvariantCulture);
    }

    private void CreateSection(string title, List<AchievementDataModel> records)
    {
        if (records.Count == 0) return;
        var header = Instantiate(m_sectionHeader, m_contentParent);
        header.SetActive(true);
        header.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value = title;
        foreach (var record in records)
        {
            var id = record.ID!;
            var row = Instantiate(m_rowTemplate.GameObject, m_contentParent).GetComponent<UIAchievementRow>()!;
            row.GameObject.SetActive(true);
            row.m_btnClaim.OnClick.AddListener(() => Claim(id));
            m_rows[id] = row;
        }
    }

    private void Claim(string id)
    {
        var manager = AchievementManager.Instance;
        if (manager.ClaimAchievement(manager.GetAchievement(id)?.Data)) SoundManager.Instance.PlayButtonSound();
        UpdateView();
    }
}
