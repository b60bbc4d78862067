/*
 * Holds the names that loading and saving code passes to the save store and the resource loader. A
 * changed save name makes files already stored under the old one go unfound.
 */
namespace Ruvirev;

/// <summary>Names of the save files and paths of the built-in resources.</summary>
public static class GameDataFilePath
{
    /// <summary>
    /// The built-in copy is loaded by this bare name; the saved copy adds ".json" to it.
    /// </summary>
    public static string GAME_CONFIG_VERSION_PATH = "GameConfigVersion";
    public static string GAME_CONFIG_PATH = "GameConfig";
    public static string LIST_SONG_SERVERS_PATH = "ListSongServers";
    public static string USER_DATA = "user_data";
    public static string DEBUG_DATA = "debug_data";
    public static string MUSIC_PATH = "Music";
    /// <summary>
    /// Serves both as the cache's save name and as the built-in resource's path.
    /// </summary>
    public static string REMOTE_CONFIG_PATH = "RemoteConfigData";
    public static string ACHIEVEMENT_DATA = "Database/Achievement";
    public static string ACHIEVEMENT_PROPERTY = "Database/AchievementProperty";
    public static string UI_POPUP_DAILY_REWARD = "UI/UI_PopUp_DailyReward";
    public static string UI_POPUP_RATE_US = "UI/UI_PopUp_RateUs";
    public static string UI_POPUP_ACCOUNT_SYNC = "UI/UI_PopUp_AccountSync";
    public static string UI_POPUP_UPDATE_GAME = "UI/UI_PopUp_UpdateGame";
    public static string LEADERBOARD_SONG = "leaderboard_song";
}
