using System.Globalization;
using Ruvirev.Analytics;
using Ruvirev.MiniGame;
using Ruvirev.Virurar;

namespace Ruvirev;

/// <summary>
/// Owns the live player profile for the run: loads or creates it, saves it through one throttled rule, and
/// is the only way other subsystems read and change it.
/// </summary>
public partial class ProfileManager : SingletonMono<ProfileManager>
{
    private const string LOG_TAG = "[ProfileManager]";

    private static readonly object m_lockSaveData = new();

    private bool m_isInit;

    private UserDataModel? m_userData;

    /// <summary>
    /// The live profile; set by <see cref="Initialize"/>, replaced only by <see cref="SyncData"/> and a sign-out.
    /// Read before start-up has initialised the profile, it initialises it first, so it is never null.
    /// </summary>
    public UserDataModel UserData
    {
        get
        {
            if (m_userData is null) Initialize();
            return m_userData ?? throw new InvalidOperationException("The profile is being loaded");
        }
        private set => m_userData = value;
    }

    public int CurrentLevel
    {
        get => UserData.CurrentLevel;
        set
        {
            if (UserData.CurrentLevel == value) return;
            UserData.CurrentLevel = value;
            SaveLocalUserData();
        }
    }

    public List<ZozizuSaveDataModel> ListSaveCups
    {
        get => UserData.ListSaveCups;
        set
        {
            if (ReferenceEquals(UserData.ListSaveCups, value)) return;
            UserData.ListSaveCups = value;
            SaveLocalUserData();
        }
    }

    public MiniGameData MinigameData => UserData.UserMiniGameData;

    /// <summary>A negative stored level reads as 1 (corrected in memory; the next save writes it).</summary>
    public int Level
    {
        get
        {
            if (UserData.Level < 0) UserData.Level = 1;
            return UserData.Level;
        }
        set
        {
            if (UserData.Level == value) return;
            UserData.Level = value;
            SaveLocalUserData(true);
            TrackingManager.Instance.SetUserProperty([OVTrackingEvent.LEVEL, value.ToString(CultureInfo.InvariantCulture)]);
        }
    }

    public string? UserID => UserData.ID;

    public string? FacebookID => UserData.FacebookID;

    /// <summary>The player's name (hides the engine object's name, which the profile never uses).</summary>
    public new string? Name
    {
        get => UserData.Name;
        set
        {
            if (string.Equals(UserData.Name, value, StringComparison.Ordinal)) return;
            UserData.Name = value;
            SaveLocalUserData();
        }
    }

    public int Coin => UserData.Coin;

    /// <summary>Written by the achievements, which request the save themselves.</summary>
    public string? AchievementUserValue
    {
        get => UserData.AchievementUserValue;
        set => UserData.AchievementUserValue = value;
    }

    public string? AchievementPropertiesValue
    {
        get => UserData.AchievementPropertiesValue;
        set => UserData.AchievementPropertiesValue = value;
    }

    public bool IsRated
    {
        get => UserData.IsRated;
        set
        {
            if (UserData.IsRated == value) return;
            UserData.IsRated = value;
            SaveLocalUserData();
        }
    }

    /// <summary>Once per run: loads or creates the profile and reports the day counters and the level.</summary>
    public void Initialize()
    {
        if (m_isInit) return;
        m_isInit = true;
        LoadUserData();
        TrackingManager.Instance.SetUserProperty(
        [
            OVTrackingEvent.RETENTION_TYPE, CountDayPlayGame().ToString(CultureInfo.InvariantCulture),
            OVTrackingEvent.DAYS_PLAYED, CountRealDayPlayedGame().ToString(CultureInfo.InvariantCulture),
            OVTrackingEvent.LEVEL, Level.ToString(CultureInfo.InvariantCulture),
        ]);
    }

    public int GetHighScoreMiniGame(string gameID)
    {
        var entry = FindHighScore(gameID);
        return entry?.Score ?? 0;
    }

    /// <summary>Records a better score than the one held; requests no save (the caller does).</summary>
    public bool SaveNewHighScoreMiniGame(string gameID, int score)
    {
        if (GetHighScoreMiniGame(gameID) >= score) return false;
        var entry = FindHighScore(gameID);
        if (entry is not null) entry.Score = score;
        else UserData.UserMiniGameData.ListHighScore.Add(new MiniGameHighScoreData { GameID = gameID, Score = score });
        return true;
    }

    private MiniGameHighScoreData? FindHighScore(string gameID) =>
        UserData.UserMiniGameData.ListHighScore.Find(entry => string.Equals(entry.GameID, gameID, StringComparison.Ordinal));
}
