using System.Globalization;
using Platform.Bridge;

namespace Ruvirev;

/// <summary>
/// Device and media facts from the phone's system, through the device bridge: the running activity and its
/// package, the API level, a song's duration and artist, the mobile network's country, and the file browser.
/// What is looked up once is kept for the run.
/// </summary>
public static class AndroidJavaUti
{
    private static string? m_pkgName;
    private static string? m_sdCardPath;
    private static BridgeActivity? m_activity;
    private static FileBrowserPlugin? m_browserPlugin;

    public static BridgeActivity Activity => m_activity ??= Bridge.CurrentActivity;

    public static FileBrowserPlugin BrowserPlugin => m_browserPlugin ??= Bridge.FileBrowser;

    public static string CurrentPkgName => m_pkgName ??= Activity.GetPackageName();

    /// <summary>Where a phone keeps its shared files; nothing in the game looks it up.</summary>
    public static string? SdCardPath => m_sdCardPath;

    public static int GetSDKInt() => Bridge.SdkInt;

    public static string GetExternalDrives() => BrowserPlugin.GetExternalDrives();

    /// <summary>The song's playing time in milliseconds; a file that records none is a <see cref="FormatException"/>.</summary>
    public static long DurationSong(string sourcePath)
    {
        var text = Bridge.ExtractMetadata(sourcePath, MediaMetadataKey.Duration);
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var duration)
            ? duration
            : throw new FormatException($"The media file '{sourcePath}' has no duration entry");
    }

    public static string SongInformation(string path) => BrowserPlugin.GetSongInformation(path);

    /// <summary>The artist the file names, or null when it names none.</summary>
    public static string? GetAuthor(string sourcePath) => Bridge.ExtractMetadata(sourcePath, MediaMetadataKey.Artist);

    /// <summary>The mobile network's ISO country code as the system gives it (lower case on phones; empty when unknown).</summary>
    public static string GetNetworkCountryISO() => Bridge.GetNetworkCountryIso();

    /// <summary>Forgets what was looked up, as a new process starts without it.</summary>
    internal static void ResetStatics()
    {
        m_pkgName = null;
        m_sdCardPath = null;
        m_activity = null;
        m_browserPlugin = null;
    }

    private static IDeviceBridge Bridge =>
        (GameRuntime.Current ?? throw new InvalidOperationException("The device bridge needs a running game")).Services.Get<IDeviceBridge>();
}
