using System.Globalization;

namespace Platform.Analytics;

/// <summary>
/// One remote value as text, read as the kind the caller asks for. A value that does not read as that kind
/// raises <see cref="FormatException"/>.
/// </summary>
public readonly record struct RemoteConfigValue(string StringValue)
{
    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" or "" => false,
        _ => throw new FormatException($"'{StringValue}' is not a boolean"),
    };

    public long LongValue => long.TryParse(StringValue.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"'{StringValue}' is not a whole number");

    public double DoubleValue => double.TryParse(StringValue.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"'{StringValue}' is not a number");
}
