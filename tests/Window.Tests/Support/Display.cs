using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Window.Tests.Support;

/// <summary>
/// Where the window tests draw: the display in DISPLAY, else a private Xvfb server started for this test run
/// (when xvfb-run is installed, so is Xvfb). Without either the window tests are skipped.
/// </summary>
internal static partial class Display
{
    public const string SkipReason = "No display: DISPLAY is not set and xvfb-run is not installed (apt-get install xvfb)";

    private static readonly Lazy<Process?> Server = new(StartServer);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>True when a window can be opened, one way or the other.</summary>
    public static bool Available => HasDisplay || FindProgram("xvfb-run") is not null;

    /// <summary>Makes sure DISPLAY names a display, starting Xvfb when there is none.</summary>
    public static void Ensure()
    {
        if (HasDisplay) return;
        if (Server.Value is null) throw new InvalidOperationException("Xvfb could not be started");
    }

    private static Process? StartServer()
    {
        var xvfb = FindProgram("Xvfb");
        if (xvfb is null) return null;
        var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(arg);
        var server = Process.Start(start);
        if (server is null) return null;
        // With -displayfd the server writes its display number once it accepts clients.
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            return null;
        }
        var display = ":" + number.Trim();
        Environment.SetEnvironmentVariable("DISPLAY", display);
        // The native window library reads the C environment, which the managed setter does not touch.
        _ = SetEnv("DISPLAY", display, 1);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(server);
        return server;
    }

    private static void Stop(Process server)
    {
        try
        {
            if (server.HasExited) return;
            server.Kill();
            server.WaitForExit(1000);
        }
        catch (InvalidOperationException)
        {
        }
    }

    private static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
