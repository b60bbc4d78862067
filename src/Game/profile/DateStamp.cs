using System.Globalization;

namespace Ruvirev;

/// <summary>
/// The text form of the dates kept in the profile and in the daily stamps: written in the invariant
/// round-trip form, read in that form first and then in the current culture, so stamps written by older
/// builds (or on a device whose culture has since changed) still read back.
/// </summary>
public static class DateStamp
{
    public static string Format(DateTime moment) => moment.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>Reads a stamp as local time; false for an unset, empty or unreadable text.</summary>
    public static bool TryParse(string? text, out DateTime moment)
    {
        moment = default;
        if (string.IsNullOrEmpty(text)) return false;
        if (!DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment)
            && !DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out moment))
            return false;
        // Date arithmetic ignores the kind, so a stamp written in UTC is brought to local time first.
        if (moment.Kind == DateTimeKind.Utc) moment = moment.ToLocalTime();
        return true;
    }

    /// <summary>
    /// Whether a stamp is of today's calendar date, or later (a clock set back still counts as today).
    /// Whole dates are compared, so 31 December is not today on 1 January.
    /// </summary>
    public static bool CountsAsToday(DateTime stamp, DateTime now) => stamp.Date >= now.Date;
}
