using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Makes sure an X display can be reached before raylib tries: raylib's window library crashes the whole process,
/// instead of failing, when it starts without one.
/// </summary>
internal static partial class DisplayCheck
{
    private const string Library = "libX11.so.6";

    /// <summary>Why no window can be opened here; null when the display answers (or cannot be checked).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "DISPLAY is not set (run it in a desktop session, or under xvfb-run)";
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return $"the X display '{name}' does not answer";
            _ = XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
