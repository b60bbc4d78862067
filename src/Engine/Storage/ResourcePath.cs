using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Checks resource paths: relative, '/'-separated, no "..", and never leaving the folder they are read from.
/// </summary>
internal static class ResourcePath
{
    /// <summary>The path in its one stored form, or null (logged) when it is refused.</summary>
    public static string? Normalize(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            Log.Warning("Resources: refused an empty resource path");
            return null;
        }
        var normalized = path.Replace('\\', '/');
        if (normalized.StartsWith('/') || Path.IsPathRooted(normalized) || normalized.Contains("..", StringComparison.Ordinal)
            || normalized.IndexOfAny(['\0', '*', '?']) >= 0)
        {
            Refuse(path);
            return null;
        }
        return normalized;
    }

    /// <summary>The full file path of <paramref name="normalized"/> under <paramref name="root"/>, or null (logged) when it escapes.</summary>
    public static string? Under(string root, string normalized)
    {
        var full = Path.GetFullPath(Path.Combine(root, normalized));
        if (full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return full;
        Refuse(normalized);
        return null;
    }

    private static void Refuse(string path) =>
        Log.Warning($"Resources: refused the path '{path}' (rooted, holding \"..\" or leaving the resource folders)");
}
