using System.ComponentModel;
using System.Diagnostics;
using Engine.Diagnostics;

namespace Engine.Raylib.Rendering;

/// <summary>Finds the TrueType file of the game's font: what fontconfig answers for DejaVu Sans, else the usual paths.</summary>
internal static class FontLocator
{
    public const string Family = "DejaVu Sans";

    /// <summary>Where distributions put DejaVu Sans when fontconfig is missing or answers with something else.</summary>
    public static readonly string[] KnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
    ];

    /// <summary>Font files to try, best first; fontconfig's answer leads when it is a TrueType or OpenType file.</summary>
    public static IEnumerable<string> Candidates()
    {
        var matched = AskFontconfig();
        if (matched is not null) yield return matched;
        foreach (var path in KnownPaths)
            if (path != matched && File.Exists(path)) yield return path;
    }

    private static string? AskFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(Family);
            using var process = Process.Start(start);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000)) return null;
            return IsOutlineFont(output) && File.Exists(output) ? output : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Info($"FontLocator: fontconfig is not available ({e.Message}); trying the usual font paths");
            return null;
        }
    }

    private static bool IsOutlineFont(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
