using System.Globalization;
using Ruvirev.Achievement;

namespace Ruvirev;

public partial class AchievementManager
{
    private void InitializeProperties(List<PropertyModel> listProperties)
    {
        foreach (var record in listProperties) AddAchievementProperty(record);
    }

    private void InitializeAchievements(List<AchievementDataModel> listAchievements)
    {
        foreach (var record in listAchievements) AddAchievement(record);
    }

    /// <summary>A property wrapping the record; the one already known when its id is taken (the new record is then ignored).</summary>
    public Property? AddAchievementProperty(PropertyModel? propData)
    {
        if (propData?.ID is not { } id) return null;
        if (m_Properties.TryGetValue(id, out var known)) return known;
        var property = new Property(propData);
        m_Properties[id] = property;
        m_PropertiesIDs.Add(id);
        ListOf(m_PropertiesByTagDic, propData.Tag).Add(property);
        return property;
    }

    /// <summary>Wires a new achievement; a record without an id, or with an id already wired, is left out.</summary>
    public void AddAchievement(AchievementDataModel? data)
    {
        if (data?.ID is not { } id || m_achievementsDic.ContainsKey(id)) return;
        if (Achievement.Achievement.CreateAchievement(data, this) is not { } achievement) return;
        achievement.OnAchievementCompleted += OnAchievementCompleted;
        m_achievementsDic[id] = achievement;
        m_AchievementsIDs.Add(id);
        ListOf(m_achievementsByTagDic, data.Tag).Add(achievement);
    }

    /// <summary>
    /// The operator for a condition: the one already made for the same property and target, else a new one
    /// over the property; none when the property is unknown. The condition's id is set to name the pair.
    /// </summary>
    public Operator? AddOperator(OperatorModel? data)
    {
        if (data is null) return null;
        data.ID = data.PropertyID + data.TargetValue.ToString(CultureInfo.InvariantCulture);
        if (data.PropertyID is null) return null;
        var key = new OperatorKey(data.PropertyID, data.TargetValue);
        if (m_operatorsDic.TryGetValue(key, out var shared)) return shared;
        if (!m_Properties.TryGetValue(data.PropertyID, out var property)) return null;
        var op = new Operator(data, property);
        m_operatorsDic[key] = op;
        m_OperatorsIDs.Add(key);
        return op;
    }

    public void OnAchievementCompleted(Achievement.Achievement ach) => OnAchievementUnlocked?.Invoke(ach);

    private static List<T> ListOf<T>(Dictionary<AchievementTag, List<T>> byTag, AchievementTag tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) byTag[tag] = list = [];
        return list;
    }
}
