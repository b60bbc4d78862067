namespace Platform.Attribution;

/// <summary>
/// Deployment settings of the attribution service. The developer key comes from <see cref="DeveloperKeyVariable"/>,
/// else a placeholder that only the local service accepts; it is never logged or written anywhere.
/// The install-conversion result is read from the JSON file named by <see cref="ConversionFileVariable"/>, if any.
/// </summary>
public sealed class AttributionSettings
{
    public const string DeveloperKeyVariable = "VIRURAR_ATTRIBUTION_KEY";
    public const string ConversionFileVariable = "VIRURAR_CONVERSION_FILE";
    public const string PlaceholderDeveloperKey = "VirurarLocalDevKey0000";

    public string DeveloperKey { get; init; } = PlaceholderDeveloperKey;

    /// <summary>A JSON file holding the install-conversion result; null when the install has none.</summary>
    public string? ConversionFile { get; init; }

    /// <param name="environment">Reads an environment variable; the process environment when null.</param>
    public static AttributionSettings FromEnvironment(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        return new AttributionSettings
        {
            DeveloperKey = environment(DeveloperKeyVariable) is { Length: > 0 } key ? key : PlaceholderDeveloperKey,
            ConversionFile = environment(ConversionFileVariable) is { Length: > 0 } file ? file : null,
        };
    }

    public override string ToString() => $"AttributionSettings(key hidden, conversion file: {ConversionFile ?? "none"})";
}
