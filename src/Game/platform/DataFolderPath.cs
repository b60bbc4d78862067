namespace Ruvirev;

/// <summary>
/// Turns a name that came from outside (a downloaded file, a song, a user id) into a path inside the data folder,
/// refusing a name that is rooted, holds a ".." part, or would land outside the folder.
/// </summary>
public static class DataFolderPath
{
    public static bool TryResolve(string dataFolder, string? name, out string path)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name) || HasParentPart(name) || Path.EndsInDirectorySeparator(name)) return false;
        var combined = Path.Combine(dataFolder, name);
        if (!IsInside(dataFolder, combined)) return false;
        path = Path.GetFullPath(combined);
        return true;
    }

    /// <summary>True when <paramref name="path"/> lies inside the folder (the folder itself does not count).</summary>
    public static bool IsInside(string dataFolder, string path)
    {
        if (string.IsNullOrEmpty(dataFolder) || string.IsNullOrEmpty(path)) return false;
        try
        {
            var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
            return Path.GetFullPath(path).StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    private static bool HasParentPart(string name) => name.Split('/', '\\').Any(static part => part == "..");
}
