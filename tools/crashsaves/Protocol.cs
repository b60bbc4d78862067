using System.Globalization;

namespace CrashSaves;

/// <summary>The lines the saving child reports on its standard output; everything else it prints is its log.</summary>
public static class Protocol
{
    private const string Prefix = "@@ ";

    /// <summary>The states the child found on disk when it started.</summary>
    public static string Loaded(int profile, int prefs) => FormattableString.Invariant($"{Prefix}loaded {profile} {prefs}");

    /// <summary>Both files hold <paramref name="state"/>: the child saw both writes end.</summary>
    public static string Saved(int state) => FormattableString.Invariant($"{Prefix}saved {state}");

    public static bool TryReadLoaded(string line, out int profile, out int prefs)
    {
        profile = prefs = 0;
        var parts = line.Split(' ');
        return line.StartsWith(Prefix + "loaded ", StringComparison.Ordinal) && parts.Length == 4
            && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out profile)
            && int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out prefs);
    }

    public static bool TryReadSaved(string line, out int state)
    {
        state = 0;
        return line.StartsWith(Prefix + "saved ", StringComparison.Ordinal)
            && int.TryParse(line.AsSpan((Prefix + "saved ").Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out state);
    }
}
