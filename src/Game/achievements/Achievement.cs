namespace Ruvirev.Achievement;

/// <summary>
/// An achievement: unlocked once all of its conditions hold, then claimable for its rewards. Its record is the
/// manager's own, so the manager's list shows the live flags. A condition whose property the manager does not
/// know is never wired: it never holds and adds nothing to the progress.
/// </summary>
public partial class Achievement
{
    private const string LOG_TAG = "[Achievement]";

    private AchievementManager? m_manager;
    private Dictionary<OperatorModel, Operator> m_operatorsDic = new(ReferenceEqualityComparer.Instance);
    private AchievementDataModel m_data;
    private int m_totalOperator;
    private int m_operatorCompleted;

    public event Action<Achievement>? OnAchievementCompleted;

    public Achievement(AchievementDataModel data)
    {
        m_data = data;
        m_operatorCompleted = 0;
    }

    public AchievementDataModel Data
    {
        get => m_data;
        set => m_data = value;
    }

    public string? ID => m_data.ID;

    public string? DisplayName => m_data.Title;

    public string? Description => m_data.Description;

    public bool IsUnlocked => m_data.IsUnlocked;

    public int NumOperatorCompleted => m_operatorCompleted;

    /// <summary>A new achievement wired through <paramref name="manager"/>; one that comes unlocked is not wired.</summary>
    public static Achievement? CreateAchievement(AchievementDataModel? data, AchievementManager? manager)
    {
        if (data is null || manager is null) return null;
        var achievement = new Achievement(data) { m_manager = manager };
        if (!data.IsUnlocked) achievement.Initialize();
        return achievement;
    }

    /// <summary>
    /// Wires each condition to the manager's shared operator. Wiring stops at the first condition the manager
    /// has no property for; it and the later ones still count as conditions.
    /// </summary>
    public void Initialize()
    {
        if (m_data.ListConditions is not { } conditions) return;
        m_operatorsDic = new Dictionary<OperatorModel, Operator>(ReferenceEqualityComparer.Instance);
        m_operatorCompleted = 0;
        m_totalOperator = conditions.Count;
        foreach (var condition in conditions)
        {
            if (m_manager?.AddOperator(condition) is not { } op)
            {
                OVLog.LogWarning($"{LOG_TAG} {ID}: no property '{condition?.PropertyID}' for a condition; it can never hold");
                break;
            }
            op.SetOperatorCompleteCallBack(OnOperatorCompleted);
            op.SetOperatorUndoneCallback(OnOperatorUndone);
            m_operatorsDic[condition!] = op;
        }
    }

    /// <summary>
    /// Recounts the conditions; when all hold, marks the achievement unlocked and tells its listeners, also
    /// when it was unlocked already.
    /// </summary>
    public void TryUnlockAchievement()
    {
        m_operatorCompleted = 0;
        foreach (var op in WiredOperators())
            if (op?.IsCompleted == true) m_operatorCompleted++;
        if (m_operatorCompleted != m_totalOperator) return;
        m_data.IsUnlocked = true;
        OnAchievementCompleted?.Invoke(this);
    }

    public void OnOperatorCompleted(Operator op) => TryUnlockAchievement();

    /// <summary>An unlocked achievement stays unlocked when a condition stops holding.</summary>
    public void OnOperatorUndone(Operator op)
    {
    }

    /// <summary>Locks and unclaims the achievement and puts the properties of its conditions back to their initial values.</summary>
    public void Reset()
    {
        if (m_data.IsUnlocked || m_data.IsClaimed)
        {
            m_data.IsUnlocked = false;
            m_data.IsClaimed = false;
        }
        foreach (var op in WiredOperators()) op?.Reset();
    }

    /// <summary>The operator behind each counted condition, in order; null for a condition that is not wired.</summary>
    private IEnumerable<Operator?> WiredOperators()
    {
        if (m_data.ListConditions is not { } conditions) yield break;
        var count = Math.Min(m_totalOperator, conditions.Count);
        for (var i = 0; i < count; i++)
            yield return conditions[i] is { } condition && m_operatorsDic.TryGetValue(condition, out var op) ? op : null;
    }
}
