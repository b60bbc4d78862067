using Engine;
using Engine.Diagnostics;

namespace Platform.Bridge;

/// <summary>
/// The phone's operating system as this desktop answers for it: the package is the app's identifier, the API
/// level is 0 (no phone system), the network country is empty unless <see cref="CountryCodeVariable"/> names
/// one, media facts are read from the file itself (WAV and Ogg Vorbis), and permissions are granted (or denied,
/// when a test scripts it) through the main-thread queue, one answer per permission in the order asked.
/// </summary>
public sealed partial class DesktopBridge : IDeviceBridge
{
    /// <summary>The setting that gives the mobile network's country code (two letters, as a SIM would report it).</summary>
    public const string CountryCodeVariable = "VIRURAR_COUNTRY_CODE";

    private readonly GameRuntime runtime;
    private readonly string countryCode;

    public DesktopBridge(GameRuntime runtime, string? countryCode = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        this.runtime = runtime;
        this.countryCode = countryCode?.Trim() ?? "";
        CurrentActivity = new BridgeActivity(runtime.App.Identifier);
        FileBrowser = new FileBrowserPlugin();
    }

    /// <summary>Creates the bridge with the country of the settings and registers it as the runtime's <see cref="IDeviceBridge"/>.</summary>
    public static DesktopBridge Install(GameRuntime runtime, Func<string, string?>? environment = null)
    {
        if (runtime.Services.TryGet<DesktopBridge>(out var existing)) return existing;
        var bridge = new DesktopBridge(runtime, (environment ?? Environment.GetEnvironmentVariable)(CountryCodeVariable));
        runtime.Services.Add(bridge);
        runtime.Services.Add<IDeviceBridge>(bridge);
        return bridge;
    }

    public BridgeActivity CurrentActivity { get; }

    public int SdkInt => 0;

    public FileBrowserPlugin FileBrowser { get; }

    public string GetNetworkCountryIso()
    {
        Record("GetNetworkCountryIso");
        return countryCode;
    }

    public string? ExtractMetadata(string sourcePath, MediaMetadataKey key)
    {
        Record("ExtractMetadata", sourcePath);
        return MediaFileFacts.Read(sourcePath) is { } facts
            ? key switch
            {
                MediaMetadataKey.Duration => facts.DurationText,
                MediaMetadataKey.Artist => facts.Artist,
                _ => null,
            }
            : null;
    }

    public PermissionService CreatePermissionService() => new(this);

    public void OpenApplicationDetailsSettings(string packageName)
    {
        Record("OpenApplicationDetailsSettings", packageName);
        Log.Info($"Bridge: there is no settings page of '{packageName}' on this desktop; a desktop app holds every permission it is granted here");
    }
}
