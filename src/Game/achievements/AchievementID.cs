namespace Ruvirev;

/// <summary>
/// Ids of the achievement properties callers raise. A property named "daily_" followed by another's id is
/// that counter's daily twin: <see cref="AchievementManager.LogProgress"/> raises both.
/// </summary>
public static class AchievementID
{
    public const string DAILY_PREFIX = "daily_";

    public static string PLAY_SONG = "play_song";
    public static string REVIVE = "revive";
    public static string UNLOCK_SONG = "unlock_song";
    public static string GET_STAR = "get_star";
    public static string DAILY_3_STAR = "daily_3_star";
    public static string DAILY_PLAY_SONG = "daily_play_song";
    public static string DAILY_UNLOCK_SONG = "daily_unlock_song";
    public static string DAILY_REVIVE = "daily_revive";
    public static string LOGIN_FACEBOOK = "login_facebook";

    /// <summary>A drink emptied to the end of a round.</summary>
    public static string DRINK_FINISHED = "drink_finished";

    /// <summary>A topping that reached the mouth of the glass.</summary>
    public static string TOPPING_EATEN = "topping_eaten";

    /// <summary>A custom cup kept in the cup shelf.</summary>
    public static string CUP_SAVED = "cup_saved";

    /// <summary>A pop-the-blocks board cleared to its target.</summary>
    public static string BOARD_CLEARED = "board_cleared";

    /// <summary>Counted play days, taken from the profile whenever the achievements are built.</summary>
    public static string DAYS_PLAYED = "days_played";
}
