/*
 * Carries one event value in the property its constructor fills; Kind says which of the three to
 * read, and the other two keep their defaults.
 */
using System.Globalization;

namespace Platform.Analytics;

/// <summary>An event parameter: a name and a text, 64-bit integer or double value; the service keeps the kind.</summary>
public sealed class Parameter
{
    public Parameter(string name, string value)
    {
        Name = name;
        Kind = ParameterKind.Text;
        // A null text becomes empty, so TextValue is never null, while Name is kept as given.
        TextValue = value ?? "";
    }

    public Parameter(string name, long value)
    {
        Name = name;
        Kind = ParameterKind.Long;
        LongValue = value;
    }

    public Parameter(string name, double value)
    {
        Name = name;
        Kind = ParameterKind.Double;
        DoubleValue = value;
    }

    public string Name { get; }

    public ParameterKind Kind { get; }

    public string TextValue { get; } = "";

    public long LongValue { get; }

    public double DoubleValue { get; }

    /// <summary>
    /// The invariant culture keeps the machine's locale out of the text: a double of 1.5 prints
    /// with a point everywhere.
    /// </summary>
    public override string ToString() => Kind switch
    {
        ParameterKind.Long => $"{Name}={LongValue.ToString(CultureInfo.InvariantCulture)}",
        ParameterKind.Double => $"{Name}={DoubleValue.ToString("R", CultureInfo.InvariantCulture)}",
        _ => $"{Name}={TextValue}",
    };
}
