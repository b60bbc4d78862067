namespace Ruvirev;

public partial class AchievementManager
{
    /// <summary>
    /// The game's one call for progress on a counter: builds the achievements on first use, raises the counter
    /// and its daily twin, and (unless told not to) stores the state with a forced save, which the drink scene
    /// does not drop. Callers that count often, several times a second, pass false and let the next save, or the
    /// game's quit, take it.
    /// </summary>
    public void LogProgress(string propertyID, int value = 1, bool saveData = true)
    {
        InitializeOnce();
        IncreaseAchievementProperty(propertyID, value);
        IncreaseAchievementProperty(AchievementID.DAILY_PREFIX + propertyID, value);
        if (saveData) SaveAchievementData(forceSave: true);
        else m_hasUnsavedProgress = true;
    }

    /// <summary>Progress logged without a save would be lost with the process, so it is stored when the game quits.</summary>
    protected override void OnApplicationQuit()
    {
        if (m_hasUnsavedProgress) SaveAchievementData(forceSave: true);
    }

    /// <summary>Adds to a property; with <paramref name="saveData"/>, stores the state even when the property is unknown.</summary>
    public void LogAchievement(string achievementProperty, int value = 1, bool saveData = false)
    {
        IncreaseAchievementProperty(achievementProperty, value);
        if (saveData) SaveAchievementData();
    }

    /// <summary>Adds to a known property and lets its operators re-evaluate, also for 0; an unknown one does nothing.</summary>
    public void IncreaseAchievementProperty(string propertyID, int value = 1)
    {
        if (!m_Properties.TryGetValue(propertyID, out var property)) return;
        property.Value += value;
    }

    /// <summary>Sets a known property and lets its operators re-evaluate, also when it is unchanged.</summary>
    public void SetPropertyValue(string propertyID, int value)
    {
        if (!m_Properties.TryGetValue(propertyID, out var property)) return;
        property.Value = value;
    }
}
