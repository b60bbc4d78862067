using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The preferences file: one JSON object of typed entries, <c>{"coins":{"type":"int","value":5}}</c>.
/// Floats that JSON cannot hold as numbers (NaN, infinities) are written as invariant strings.
/// </summary>
internal static class PlayerPrefsFile
{
    private const string TypeKey = "type";
    private const string ValueKey = "value";

    public static string Write(IReadOnlyDictionary<string, PrefValue> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Sorted keys rather than a query over the entries, which would be compiled at run time on the first save.
            var keys = entries.Keys.ToArray();
            Array.Sort(keys, StringComparer.Ordinal);
            foreach (var key in keys)
            {
                var value = entries[key];
                writer.WriteStartObject(key);
                writer.WriteString(TypeKey, KindName(value.Kind));
                writer.WritePropertyName(ValueKey);
                WriteValue(writer, value);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>
    /// Reads the file entry by entry: an entry that holds no valid typed value is left out and named in
    /// <paramref name="dropped"/> with its problem, so one bad entry costs only itself.
    /// </summary>
    /// <exception cref="JsonException">The text is not well-formed JSON, or its root is not an object.</exception>
    public static Dictionary<string, PrefValue> Read(string text, out List<(string Key, string Problem)> dropped)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"the root is {document.RootElement.ValueKind}, not an object");

        var entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        dropped = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (TryReadEntry(entry.Value, out var value, out var problem))
                entries[entry.Name] = value;
            else
            {
                entries.Remove(entry.Name);
                dropped.Add((entry.Name, problem));
            }
        }
        return entries;
    }

    private static void WriteValue(Utf8JsonWriter writer, PrefValue value)
    {
        switch (value.Kind)
        {
            case PrefKind.Int:
                writer.WriteNumberValue(value.Int);
                break;
            case PrefKind.Float when float.IsFinite(value.Float):
                writer.WriteNumberValue(value.Float);
                break;
            case PrefKind.Float:
                writer.WriteStringValue(value.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteStringValue(value.String);
                break;
        }
    }

    private static bool TryReadEntry(JsonElement entry, out PrefValue read, out string problem)
    {
        read = default;
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty(TypeKey, out var type) || type.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty(ValueKey, out var value))
        {
            problem = "no typed value";
            return false;
        }
        PrefValue? parsed = type.GetString() switch
        {
            "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => PrefValue.Of(i),
            "float" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f) => PrefValue.Of(f),
            "float" when value.ValueKind == JsonValueKind.String
                && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => PrefValue.Of(f),
            "string" when value.ValueKind == JsonValueKind.String => PrefValue.Of(value.GetString()!),
            _ => null,
        };
        if (parsed is { } ok)
        {
            read = ok;
            problem = "";
            return true;
        }
        problem = type.GetString() is "int" or "float" or "string"
            ? $"no valid {type.GetString()} value"
            : $"an unknown type \"{type.GetString()}\"";
        return false;
    }

    private static string KindName(PrefKind kind) => kind switch
    {
        PrefKind.Int => "int",
        PrefKind.Float => "float",
        _ => "string",
    };
}
