using Engine.Diagnostics;

namespace Engine.Storage;

public sealed partial class Resources
{
    private static readonly string[] PreferredExtensions = [".json", ".txt"];

    /// <summary>
    /// The first root holding the resource: "path.json", then "path.txt", then "path" with any other
    /// extension (in ordinal order, so the choice never depends on the file system), then "path" itself.
    /// </summary>
    private string? FindFile(string key)
    {
        foreach (var root in Roots)
        {
            if (ResourcePath.Under(root, key) is not { } basePath) return null;
            if (FindIn(basePath) is { } file) return file;
        }
        return null;
    }

    private static string? FindIn(string basePath)
    {
        foreach (var extension in PreferredExtensions)
        {
            if (File.Exists(basePath + extension)) return basePath + extension;
        }

        var folder = Path.GetDirectoryName(basePath)!;
        var name = Path.GetFileName(basePath);
        if (Directory.Exists(folder))
        {
            try
            {
                var other = Directory.EnumerateFiles(folder)
                    .Where(f => string.Equals(Path.GetFileNameWithoutExtension(f), name, StringComparison.Ordinal)
                        && Path.GetFileName(f).Length > name.Length)
                    .Order(StringComparer.Ordinal)
                    .FirstOrDefault();
                if (other is not null) return other;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Resources: could not list '{folder}': {e.Message}");
            }
        }
        return File.Exists(basePath) ? basePath : null;
    }
}
