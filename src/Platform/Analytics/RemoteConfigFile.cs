using System.Text.Json;

namespace Platform.Analytics;

/// <summary>
/// Reads the local remote-configuration file: one JSON object whose members are the keys. Every value is kept as
/// text (a string as it is, a number as written, true/false, an object or array as its JSON); a null member
/// counts as not defined. Runs on the worker, so problems are returned, not logged.
/// </summary>
internal static class RemoteConfigFile
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static Dictionary<string, string> Read(string? path, out string? problem)
    {
        problem = null;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrWhiteSpace(path)) return values;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"'{path}' does not hold a JSON object";
                return values;
            }
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                switch (value.ValueKind)
                {
                    case JsonValueKind.Null:
                        values.Remove(member.Name);
                        break;
                    case JsonValueKind.String:
                        values[member.Name] = value.GetString()!;
                        break;
                    default:
                        values[member.Name] = value.GetRawText();
                        break;
                }
            }
            return values;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException or NotSupportedException)
        {
            problem = $"'{path}' could not be read: {e.Message}";
            values.Clear();
            return values;
        }
    }
}
