using System.Text.Json;
using Engine.Storage;
using Ruvirev.Achievement;

namespace Ruvirev;

public partial class AchievementManager
{
    /// <summary>
    /// Reads the achievement database and lays the saved claimed flags over it. Unlocking is not taken from
    /// the save: it follows from the restored property values. False when the database did not read.
    /// </summary>
    private bool LoadAchievementData(string path)
    {
        var database = ReadDatabase<AchievementModelList>(path);
        m_listAchievements = (database?.ListAchievements ?? []).Where(record => record is not null).ToList();
        foreach (var record in m_listAchievements)
        {
            record.ListConditions ??= [];
            record.ListReward ??= [];
        }
        var profile = ProfileManager.Instance;
        if (string.IsNullOrEmpty(profile.AchievementUserValue))
            profile.AchievementUserValue = Json.ToJson(GetAchievemenetUserData(m_listAchievements));
        var saved = ReadSaved<AchievementUserModelList>(profile.AchievementUserValue, "saved achievement state")?.ListAchievements ?? [];
        foreach (var record in m_listAchievements)
        {
            var entry = saved.Find(user => user is not null && string.Equals(user.ID, record.ID, StringComparison.Ordinal));
            if (entry is not null) record.Copy(entry);
            record.IsUnlocked = false;
        }
        return HasRecords(m_listAchievements.Count, path);
    }

    /// <summary>Reads the property database; false when it did not read.</summary>
    private bool LoadPropertyDataFromJSON(string path)
    {
        var database = ReadDatabase<PropertyModelList>(path);
        m_listProperties = (database?.ListProperty ?? []).Where(record => record is not null).ToList();
        return HasRecords(m_listProperties.Count, path);
    }

    /// <summary>
    /// Sets every property to its saved value (0 when the save has none), which unlocks what those values
    /// reach, then writes the values back. Without both saved texts nothing is restored.
    /// </summary>
    private void RestoreAchievementsUserData()
    {
        var profile = ProfileManager.Instance;
        if (string.IsNullOrEmpty(profile.AchievementPropertiesValue) || string.IsNullOrEmpty(profile.AchievementUserValue)) return;
        var saved = ReadSaved<PropertyModelList>(profile.AchievementPropertiesValue, "saved property values")?.ListProperty ?? [];
        foreach (var record in m_listProperties)
        {
            if (record.ID is not { } id) continue;
            var entry = saved.Find(value => value is not null && string.Equals(value.ID, id, StringComparison.Ordinal));
            SetPropertyValue(id, entry?.CurrentValue ?? 0);
        }
        if (CanWriteProfile()) profile.AchievementPropertiesValue = PropertiesJson();
    }

    /// <summary>Puts the properties and the achievements' flags into the profile and asks for a save.</summary>
    public void SaveAchievementData(bool forceSave = false)
    {
        if (!CanWriteProfile()) return;
        var profile = ProfileManager.Instance;
        profile.AchievementPropertiesValue = PropertiesJson();
        profile.AchievementUserValue = Json.ToJson(GetAchievemenetUserData(m_listAchievements));
        m_hasUnsavedProgress = false;
        profile.SaveLocalUserData(forceSave);
    }

    public AchievementUserModelList GetAchievemenetUserData(List<AchievementDataModel> listAch)
    {
        var list = new AchievementUserModelList();
        foreach (var record in listAch)
            list.ListAchievements.Add(new AchievementUserModel { ID = record.ID, IsClaimed = record.IsClaimed, IsUnlocked = record.IsUnlocked });
        return list;
    }

    private string PropertiesJson() => Json.ToJson(new PropertyModelList { ListProperty = GetAllPropertiesData() });

    /// <summary>With a database missing or damaged the saved progress would be overwritten by an empty one, so it is kept.</summary>
    private bool CanWriteProfile()
    {
        if (!m_hasDatabases) OVLog.LogWarning($"{LOG_TAG} the achievement databases did not read; the saved progress is kept as it is");
        return m_hasDatabases;
    }

    private T? ReadDatabase<T>(string path) where T : class
    {
        var text = Runtime.Resources.LoadText(path);
        if (text is null)
        {
            OVLog.LogErrorTag(LOG_TAG, $"no database at '{path}'; no achievements this run");
            return null;
        }
        return ReadJson<T>(text, $"database '{path}'");
    }

    private static bool HasRecords(int count, string path)
    {
        if (count == 0) OVLog.LogErrorTag(LOG_TAG, $"database '{path}' holds no records");
        return count > 0;
    }

    /// <summary>A saved text that does not read counts as an empty list.</summary>
    private static T? ReadSaved<T>(string? text, string what) where T : class =>
        string.IsNullOrEmpty(text) ? null : ReadJson<T>(text, what);

    private static T? ReadJson<T>(string text, string what) where T : class
    {
        try
        {
            return Json.FromJson<T>(text);
        }
        catch (JsonException e)
        {
            OVLog.LogErrorTag(LOG_TAG, $"{what} is not readable: {e.Message}");
            return null;
        }
    }
}
