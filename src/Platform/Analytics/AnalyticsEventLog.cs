using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Platform.Analytics;

/// <summary>
/// The service's local record: one JSON object per line, {"time", "kind", "name", "parameters": [{"name",
/// "kind", "value"}]}, appended to a file that readers may hold open. A write that fails is logged, never thrown: once, until
/// a write succeeds again.
/// </summary>
internal sealed class AnalyticsEventLog
{
    public const string FolderName = "analytics";
    public const string FileName = "events.jsonl";

    private readonly object gate = new();
    private bool writeFailing;

    public AnalyticsEventLog(string dataFolder)
    {
        FilePath = Path.Combine(dataFolder, FolderName, FileName);
    }

    public string FilePath { get; }

    public void AppendEvent(DateTime utc, string name, IReadOnlyList<Parameter> parameters) =>
        Append(utc, "event", name, writer =>
        {
            foreach (var parameter in parameters) WriteParameter(writer, parameter);
        });

    /// <summary>A line whose one parameter "value" is a text (a user property) or null (a property cleared).</summary>
    public void AppendValue(DateTime utc, string kind, string name, string? value) =>
        Append(utc, kind, name, writer =>
        {
            writer.WriteStartObject();
            writer.WriteString("name", "value");
            writer.WriteString("kind", "string");
            writer.WriteString("value", value);
            writer.WriteEndObject();
        });

    private void Append(DateTime utc, string kind, string name, Action<Utf8JsonWriter> writeParameters)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture));
            writer.WriteString("kind", kind);
            writer.WriteString("name", name);
            writer.WriteStartArray("parameters");
            writeParameters(writer);
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        lock (gate) Write(buffer.ToArray());
    }

    private void Write(byte[] line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // The line reaches the disk as the stream closes, so it has been written only once the block is left.
            using (var stream = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete))
            {
                stream.Seek(0, SeekOrigin.End);
                // A line cut short by a crash must not swallow the next one.
                if (stream.Length > 0 && EndsWithoutNewline(stream)) stream.WriteByte((byte)'\n');
                stream.Write(line);
            }
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Every event would fail the same way on a read-only folder; once is enough to say so.
            if (!writeFailing) Log.Error($"Analytics stand-in: could not write to '{FilePath}': {e.Message}; events that cannot be written are dropped");
            writeFailing = true;
        }
    }

    private static bool EndsWithoutNewline(FileStream stream)
    {
        stream.Seek(-1, SeekOrigin.End);
        var last = stream.ReadByte();
        stream.Seek(0, SeekOrigin.End);
        return last != '\n';
    }

    private static void WriteParameter(Utf8JsonWriter writer, Parameter parameter)
    {
        writer.WriteStartObject();
        writer.WriteString("name", parameter.Name);
        switch (parameter.Kind)
        {
            case ParameterKind.Long:
                writer.WriteString("kind", "long");
                writer.WriteNumber("value", parameter.LongValue);
                break;
            case ParameterKind.Double:
                writer.WriteString("kind", "double");
                // JSON has no NaN or infinity; those keep their kind and are written as text.
                if (double.IsFinite(parameter.DoubleValue)) writer.WriteNumber("value", parameter.DoubleValue);
                else writer.WriteString("value", parameter.DoubleValue.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteString("kind", "string");
                writer.WriteString("value", parameter.TextValue);
                break;
        }
        writer.WriteEndObject();
    }
}
