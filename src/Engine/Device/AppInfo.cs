using System.ComponentModel;
using System.Diagnostics;
using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>
/// Facts about the application and the requests it makes of the system: its version and identity,
/// where the player's data lives, the network, external addresses, and the frame pacing the host obeys.
/// </summary>
public sealed partial class AppInfo
{
    private readonly List<string> requestedUrls = [];

    public string Version { get; init; } = "1.0";

    public string Identifier { get; init; } = "";

    public string ProductName { get; init; } = "";

    public required string PersistentDataPath { get; init; }

    /// <summary>The folder of files packaged with the application and read as they are (never written).</summary>
    public string StreamingAssetsPath { get; init; } = "";

    public ReachabilityMonitor Network { get; init; } = new();

    /// <summary>The system's language, from the desktop's interface culture unless set.</summary>
    public SystemLanguage SystemLanguage { get; init; } = SystemLanguages.FromCulture(System.Globalization.CultureInfo.CurrentUICulture);

    public Reachability InternetReachability => Network.InternetReachability;

    /// <summary>Frames per second the game asks for; -1 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Vertical blanks per frame; 0 turns vertical sync off and lets <see cref="TargetFrameRate"/> pace the frames.</summary>
    public int VSyncCount { get; set; } = 1;

    /// <summary>Whether frames keep running while the window is not focused (a desktop window usually should).</summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>Whether an accepted address is really handed to the desktop: the window host turns it on; off headless and in tests.</summary>
    public bool AllowOpenExternal { get; set; }

    /// <summary>Whether <see cref="RequestedUrls"/> records the addresses asked for; off unless a test turns it on.</summary>
    public bool RecordsRequestedUrls { get; set; }

    /// <summary>Every address <see cref="OpenUrl"/> was asked to open while recording, accepted or not, in order.</summary>
    public IReadOnlyList<string> RequestedUrls
    {
        get { lock (requestedUrls) return requestedUrls.ToArray(); }
    }

    /// <summary>
    /// Opens an absolute https address in the desktop's browser, passed as one argument with no shell.
    /// Anything else (http, market://, empty, garbage) is logged and opens nothing.
    /// </summary>
    /// <returns>True when the address was accepted.</returns>
    public bool OpenUrl(string? url)
    {
        if (RecordsRequestedUrls)
        {
            lock (requestedUrls) requestedUrls.Add(url ?? "");
        }
        if (!TryAccept(url, out var uri))
        {
            Log.Warning($"AppInfo: not opening '{url}' (only absolute https addresses are opened)");
            return false;
        }
        if (!AllowOpenExternal)
        {
            Log.Info($"AppInfo: would open '{uri.AbsoluteUri}' (opening external addresses is off)");
            return true;
        }
        try
        {
            using var process = Process.Start(CreateOpenCommand(uri));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"AppInfo: could not open '{uri.AbsoluteUri}': {e.Message}");
        }
        return true;
    }

    internal static bool TryAccept(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttps || string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    internal static ProcessStartInfo CreateOpenCommand(Uri uri)
    {
        var command = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        command.ArgumentList.Add(uri.AbsoluteUri);
        return command;
    }
}
