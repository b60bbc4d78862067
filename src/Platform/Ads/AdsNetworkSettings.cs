namespace Platform.Ads;

/// <summary>
/// Settings of the ad networks on this machine. Impressions pay nothing unless <see cref="RevenueMicrosVariable"/>
/// names an amount in millionths of a dollar. The SDKs start successfully after <see cref="InitDelay"/> seconds.
/// </summary>
public sealed class AdsNetworkSettings
{
    public const string RevenueMicrosVariable = "VIRURAR_TEST_AD_REVENUE_MICROS";
    public const string TestNetworkName = "Local Test Ads";
    public const double DefaultInitDelay = 0.3;

    /// <summary>What every impression pays unless a unit's script says otherwise.</summary>
    public long RevenueMicros { get; init; }

    public double InitDelay { get; init; } = DefaultInitDelay;

    /// <param name="environment">Reads an environment variable; the process environment when null.</param>
    public static AdsNetworkSettings FromEnvironment(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var text = environment(RevenueMicrosVariable);
        var micros = long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) && value > 0 ? value : 0;
        return new AdsNetworkSettings { RevenueMicros = micros };
    }
}
