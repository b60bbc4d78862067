using System.Text.Json;

namespace Platform.SaveStore;

/// <summary>The body of an entries file: one JSON object of key to text.</summary>
internal static class SaveEntries
{
    public static byte[] Encode(IReadOnlyDictionary<string, string> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in entries)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>The entries of a body whose integrity is already checked; anything else than an object of texts is damage.</summary>
    public static Dictionary<string, string> Decode(byte[] body, string path)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new SaveStoreException(SaveStoreError.Damaged, path);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                    throw new SaveStoreException(SaveStoreError.Damaged, path);
                entries[entry.Name] = entry.Value.GetString()!;
            }
        }
        catch (JsonException e)
        {
            throw new SaveStoreException(SaveStoreError.Damaged, path, e);
        }
        return entries;
    }
}
