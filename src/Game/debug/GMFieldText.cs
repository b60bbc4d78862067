using System.Globalization;

namespace Ruvirev;

/// <summary>
/// How the testers' tool shows a field's value as text and reads typed text back: numbers in the invariant
/// form, the whole text or nothing. A number that does not read, or does not fit, or is not finite is refused,
/// so the field keeps its value.
/// </summary>
public static class GMFieldText
{
    private const NumberStyles INTEGER = NumberStyles.AllowLeadingSign;
    private const NumberStyles DECIMAL = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>The types a text row edits; bool has its switch, any other type gets no row.</summary>
    public static bool IsText(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(string);

    public static string Format(object? value) => value switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString(CultureInfo.InvariantCulture),
        _ => value as string ?? "",
    };

    public static bool TryParse(string text, Type type, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            value = text;
            return true;
        }
        if (type == typeof(int) && int.TryParse(text, INTEGER, CultureInfo.InvariantCulture, out var whole))
        {
            value = whole;
            return true;
        }
        if (type == typeof(float) && float.TryParse(text, DECIMAL, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real))
        {
            value = real;
            return true;
        }
        return false;
    }
}
