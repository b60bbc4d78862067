/*
 * Gives the preference keys one shared spelling, so the code that writes a value and the code that
 * reads it agree. The text is what identifies a stored value: changing it makes existing players
 * fall back to the default given at the read.
 */
namespace Ruvirev;

/// <summary>Keys of the player preferences.</summary>
public static class OVPlayerPrefsDefine
{
    public static string FIRST_TIME_IN_SELECT_SCENE = "first_time_in_select_scene";
    public static string FIRST_TIME_IN_MENU_HOME = "first_time_in_menu_home";
    public static string INITIALIZE_TOPPING = "INITIALIZE_TOPPING";
    public static string GM_COUNTRY_CODE = "gm_country_code";
    public static string USER_ADS_CONSENT = "user_ads_consent";
    public static string SOUND_STATUS = "sound_status";
    /// <summary>
    /// GameManager stores 1 for on and 0 for off, and reads a missing key as 1, so vibration starts
    /// on.
    /// </summary>
    public static string VIBRATION_STATUS = "vibration_status";
    public static string PLAY_SONG_WITH_ORDER_ = "play_song_with_order_";
    public static string MAX_INDEX_OF_SONG = "max_index_of_song";
    public static string FIRST_TIME_JOINGAME_SHOW_ADS = "first_time_joingame_show_ads";
    public static string FIRST_TIME_CHECK_CONSENT = "first_time_check_consent";
    public static string FIRST_TIME_JOIN_GAME = "first_time_join_game";
    public static string FIRST_TIME_PLAY_GAME = "first_time_play_game";
    /// <summary>
    /// Being const, this value is copied into calling code at compile time, while the static fields
    /// are read at run time.
    /// </summary>
    public const string FIRST_TIME_END_GAME = "first_time_end_game";
    public static string FIRST_TIME_ACTON_AFTER_PLAY_GAME = "first_time_action_after_play_game";
    public static string LAST_SONG_ID = "last_song_id";
    public static string DAILY_REWARD_SHOW = "daily_reward_show";
    public static string DAILY_REWARD_DAY = "daily_reward_day";
    public static string DAILY_ACHIEVEMENTS = "daily_achievements";
    public static string DAILY_SHOW_RATE_US = "daily_show_rate_us";
}
