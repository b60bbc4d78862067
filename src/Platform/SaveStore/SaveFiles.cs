namespace Platform.SaveStore;

/// <summary>
/// Crash-safe writes: the new contents go to a temporary file beside the target, are flushed to
/// disk, and only then renamed over the target, so a crash at any point leaves either the old
/// file or the new one, never a half-written one.
/// </summary>
internal static class SaveFiles
{
    public const string TemporarySuffix = ".tmp";

    public static string TemporaryPathOf(string path) => path + TemporarySuffix;

    /// <summary>Writes the data to the target's temporary file (owner-only) and returns that file's path.</summary>
    public static string WriteTemporary(string path, ReadOnlySpan<byte> data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = TemporaryPathOf(path);
        // A stray file from an interrupted write may carry other permissions; start afresh.
        File.Delete(temporary);
        using var stream = new FileStream(temporary, CreateOptions());
        stream.Write(data);
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    public static void Replace(string temporary, string path) => File.Move(temporary, path, overwrite: true);

    private static FileStreamOptions CreateOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
