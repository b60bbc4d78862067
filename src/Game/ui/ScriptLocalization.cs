using Platform.Localisation;

namespace Ruvirev;

/// <summary>
/// The localisation terms that code translates (the rest are scene texts): each property is its term's text in the
/// current language, empty when the term has no translation. The right-to-left options are accepted for callers
/// written against them; none of the shipped languages is written right to left, so they change nothing.
/// </summary>
public static class ScriptLocalization
{
    public static string ON => Get(nameof(ON));

    public static string OFF => Get(nameof(OFF));

    public static string SUCCESS => Get(nameof(SUCCESS));

    public static string FAILED => Get(nameof(FAILED));

    public static string LOADING => Get(nameof(LOADING));

    public static string NO_ADS_AVAILABLE => Get(nameof(NO_ADS_AVAILABLE));

    public static string WRITE_YOUR_FEEDBACK => Get(nameof(WRITE_YOUR_FEEDBACK));

    public static string THANKS_FOR_REVIEW => Get(nameof(THANKS_FOR_REVIEW));

    public static string LOGIN_FAILED => Get(nameof(LOGIN_FAILED));

    public static string NOTICE_LOGIN_FAILED => Get(nameof(NOTICE_LOGIN_FAILED));

    public static string SONG_UNLOCKED => Get(nameof(SONG_UNLOCKED));

    public static string STAR => Get(nameof(STAR));

    public static string COIN => Get(nameof(COIN));

    /// <summary>The term's translation (in <paramref name="overrideLanguage"/> when given); empty when there is none or no game runs.</summary>
    public static string Get(string Term, bool FixForRTL = true, int maxLineLengthForRTL = 0, bool ignoreRTLnumbers = true, bool applyParameters = false,
        GameObject? localParametersRoot = null, string? overrideLanguage = null)
    {
        var runtime = GameRuntime.Current;
        return runtime is null ? "" : Localization.Of(runtime).Translate(Term, overrideLanguage);
    }
}
