using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Timing;

namespace Platform.Attribution;

/// <summary>
/// Appends one JSON object per line: the time of the engine clock, the kind, then the kind's own fields. A write
/// that fails is logged once, until a write succeeds again.
/// </summary>
internal sealed class AttributionEventsFile(string path, GameClock clock)
{
    private bool writeFailing;

    public string Path { get; } = path;

    public void Append(string kind, Action<Utf8JsonWriter> writeFields)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            writer.WriteString("kind", kind);
            writeFields(writer);
            writer.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            File.AppendAllText(Path, line);
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Every event would fail the same way on a read-only folder; once is enough to say so.
            if (!writeFailing) Log.Warning($"Attribution: could not write '{Path}': {e.Message}; events that cannot be written are dropped");
            writeFailing = true;
        }
    }

    public static void WriteMap(Utf8JsonWriter writer, string name, IReadOnlyList<KeyValuePair<string, string>> pairs)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in pairs) writer.WriteString(key ?? "", value ?? "");
        writer.WriteEndObject();
    }

    /// <summary>JSON has no NaN or infinity; such an amount is written as text so the line still reads.</summary>
    public static void WriteReal(Utf8JsonWriter writer, string name, double value)
    {
        if (double.IsFinite(value)) writer.WriteNumber(name, value);
        else writer.WriteString(name, value.ToString(CultureInfo.InvariantCulture));
    }
}
