using System.Text;

namespace Engine.Storage;

/// <summary>
/// Replaces a file all at once: the new content goes to a temporary file beside it (readable by the owner only),
/// is flushed to the disk, and is renamed over the old one; then the folder itself is flushed, so a power cut
/// cannot undo the rename. A crash at any point leaves either the old file or the new one, never half.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static string TemporaryPathOf(string path) => path + TemporarySuffix;

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text));

    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file is not ours to write.</exception>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var fullPath = Path.GetFullPath(path);
        Replace(WriteTemporary(fullPath, bytes), fullPath);
    }

    /// <summary>Writes and flushes the target's temporary file and returns its path; nothing is replaced yet.</summary>
    public static string WriteTemporary(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A fixed name beside the target keeps the rename atomic. A stray file from an interrupted write may carry
        // other permissions, so it goes first.
        var temporary = TemporaryPathOf(path);
        File.Delete(temporary);
        using var stream = new FileStream(temporary, CreateOptions());
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    /// <summary>Renames the temporary file over the target and flushes the folder.</summary>
    /// <param name="overwrite">False refuses to replace a target that exists (an <see cref="IOException"/>).</param>
    public static void Replace(string temporary, string path, bool overwrite = true)
    {
        File.Move(temporary, path, overwrite);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private static FileStreamOptions CreateOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
