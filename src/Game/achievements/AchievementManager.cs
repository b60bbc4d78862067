using Ruvirev.Achievement;

namespace Ruvirev;

/// <summary>
/// Owns the achievements: builds properties, shared operators and achievements from the two packaged
/// databases, restores the player's progress from the profile, starts the daily ones again each day, and
/// offers logging progress, claiming rewards, saving and queries.
/// </summary>
public partial class AchievementManager : SingletonMono<AchievementManager>
{
    private const string LOG_TAG = "[AchievementManager]";

    private List<string> m_AchievementsIDs = [];
    private Dictionary<string, Achievement.Achievement> m_achievementsDic = new(StringComparer.Ordinal);
    private Dictionary<AchievementTag, List<Achievement.Achievement>> m_achievementsByTagDic = [];
    private List<OperatorKey> m_OperatorsIDs = [];
    private Dictionary<OperatorKey, Operator> m_operatorsDic = [];
    private List<string> m_PropertiesIDs = [];
    private Dictionary<AchievementTag, List<Property>> m_PropertiesByTagDic = [];
    private Dictionary<string, Property> m_Properties = new(StringComparer.Ordinal);

    public event Action<Achievement.Achievement>? OnAchievementUnlocked;

    private List<PropertyModel> m_listProperties = [];
    private List<AchievementDataModel> m_listAchievements = [];

    private bool m_isInitialized;

    /// <summary>False while a database did not read: the player's saved progress is then left as it is.</summary>
    private bool m_hasDatabases;

    /// <summary>Progress was logged since the state was last put into the profile.</summary>
    private bool m_hasUnsavedProgress;

    public Dictionary<string, Achievement.Achievement> AchievementsDic
    {
        get => m_achievementsDic;
        set => m_achievementsDic = value;
    }

    public Dictionary<OperatorKey, Operator> OperatorsDic
    {
        get => m_operatorsDic;
        set => m_operatorsDic = value;
    }

    public Dictionary<string, Property> PropertiesDic
    {
        get => m_Properties;
        set => m_Properties = value;
    }

    /// <summary>
    /// Builds everything again from the databases and the profile's texts as they are now. Asks for no
    /// profile save, except that a daily reset is stored at once.
    /// </summary>
    public void Initialize()
    {
        var achievementsRead = LoadAchievementData(GameDataFilePath.ACHIEVEMENT_DATA);
        var propertiesRead = LoadPropertyDataFromJSON(GameDataFilePath.ACHIEVEMENT_PROPERTY);
        m_hasDatabases = achievementsRead && propertiesRead;
        InitializeVariable();
        InitializeProperties(m_listProperties);
        InitializeAchievements(m_listAchievements);
        RestoreAchievementsUserData();
        SetPropertyValue(AchievementID.DAYS_PLAYED, ProfileManager.Instance.UserData.DaysPlayed);
        CheckDailyAchievement();
        m_isInitialized = true;
    }

    /// <summary>
    /// Builds the achievements on their first use in a run; later calls keep what is built, but a game left
    /// open for long still counts its play days and starts the daily achievements again on the first use of a
    /// new day.
    /// </summary>
    public void InitializeOnce()
    {
        if (!m_isInitialized)
        {
            Initialize();
            return;
        }
        CountDaysPlayed();
        CheckDailyAchievement();
    }

    /// <summary>
    /// The profile counts a play day at launch once 24 hours have passed since the last counted one; a game
    /// that stays open asks its counter again here, so the days it is left open count too.
    /// </summary>
    private void CountDaysPlayed()
    {
        var profile = ProfileManager.Instance;
        profile.CountRealDayPlayedGame();
        var days = profile.UserData.DaysPlayed;
        if (days != GetPropertyValue(AchievementID.DAYS_PLAYED)) SetPropertyValue(AchievementID.DAYS_PLAYED, days);
    }

    private void InitializeVariable()
    {
        m_AchievementsIDs = [];
        m_achievementsDic = new Dictionary<string, Achievement.Achievement>(StringComparer.Ordinal);
        m_achievementsByTagDic = [];
        m_OperatorsIDs = [];
        m_operatorsDic = [];
        m_PropertiesIDs = [];
        m_PropertiesByTagDic = [];
        m_Properties = new Dictionary<string, Property>(StringComparer.Ordinal);
    }
}
