using System.Globalization;

namespace MiniGame;

public static class Utils
{
    /// <summary>Whole minutes, ":", the seconds left over, both without leading zeros: 125.7 s gives "2:5".</summary>
    public static string ConvertTime(float seconds)
    {
        var s = (int)seconds;
        return string.Create(CultureInfo.InvariantCulture, $"{s / 60}:{s % 60}");
    }
}
