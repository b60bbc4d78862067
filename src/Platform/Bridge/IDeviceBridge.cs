namespace Platform.Bridge;

/// <summary>
/// What the game asks of the phone's operating system: the running activity and its package, the system's API
/// level, the mobile network's country, a media file's facts, the file-browser and permissions plugins, and the
/// system's settings page of the app.
/// </summary>
public interface IDeviceBridge
{
    BridgeActivity CurrentActivity { get; }

    /// <summary>The system's API level.</summary>
    int SdkInt { get; }

    /// <summary>The ISO country code of the mobile network, as the system reports it (often lower case, empty when unknown).</summary>
    string GetNetworkCountryIso();

    /// <summary>One metadata entry of a media file (<see cref="MediaMetadataKey"/>), or null when the file has none.</summary>
    string? ExtractMetadata(string sourcePath, MediaMetadataKey key);

    FileBrowserPlugin FileBrowser { get; }

    /// <summary>A new instance of the permissions plugin.</summary>
    PermissionService CreatePermissionService();

    /// <summary>Opens the system's settings page of the app with this package name.</summary>
    void OpenApplicationDetailsSettings(string packageName);
}
