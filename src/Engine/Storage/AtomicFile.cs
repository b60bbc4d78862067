using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Replaces a file all at once: the new content goes to a temporary file beside it (readable by the owner only),
/// is flushed to the disk, and is renamed over the old one; then the folder itself is flushed, so a power cut
/// cannot undo the rename. A crash at any point leaves either the old file or the new one, never half.
/// Each write has a temporary name of its own (<c>NAME.PID-RANDOM.tmp</c>), so no two writes ever share one.
/// </summary>
public static partial class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>A fresh temporary name beside <paramref name="path"/>, unique to one write.</summary>
    public static string NewTemporaryPathOf(string path) =>
        $"{path}.{Environment.ProcessId}-{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6))}{TemporarySuffix}";

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text));

    /// <param name="overwrite">False refuses to replace a file that exists (an <see cref="IOException"/>).</param>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file is not ours to write.</exception>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool overwrite = true)
    {
        var fullPath = Path.GetFullPath(path);
        var temporary = WriteTemporary(fullPath, bytes);
        try
        {
            Replace(temporary, fullPath, overwrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Writes and flushes the target's temporary file and returns its path; nothing is replaced yet.</summary>
    public static string WriteTemporary(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Beside the target, so the rename stays within one file system and is atomic.
        var temporary = NewTemporaryPathOf(path);
        try
        {
            using var stream = new FileStream(temporary, CreateOptions());
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A full disk leaves a part-written file; it is of no use to anyone.
            TryDelete(temporary);
            throw;
        }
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

    /// <summary>
    /// Removes the temporary files an interrupted write of <paramref name="path"/> left, so none outlives the file.
    /// Only for a folder no other process writes (the game holds its data folder for its run).
    /// </summary>
    /// <exception cref="IOException">A leftover could not be removed.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not ours to change.</exception>
    public static void DeleteLeftoversOf(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath)!;
        if (!Directory.Exists(folder)) return;
        var name = Path.GetFileName(fullPath);
        foreach (var file in Directory.EnumerateFiles(folder, name + "*" + TemporarySuffix))
        {
            var leftover = Path.GetFileName(file);
            var ownTemporary = WriteTemporaryName().Match(leftover) is { Success: true } match && match.Index == name.Length;
            if (ownTemporary || leftover == name + TemporarySuffix) File.Delete(file);
        }
    }

    /// <summary>
    /// Removes every temporary file an earlier run left in <paramref name="folder"/> and below: a write's own
    /// temporary anywhere, and at the top the fixed <c>NAME.tmp</c> of earlier versions. A leftover is never renamed
    /// over a file: the file beside it is the last one that was whole. Only for a folder this process holds.
    /// </summary>
    /// <returns>How many were removed; one that cannot be removed is logged and left.</returns>
    public static int RemoveLeftovers(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = FileAttributes.ReparsePoint };
        var top = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar);
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*" + TemporarySuffix, options))
        {
            if (!IsWriteTemporary(Path.GetFileName(file)) && Path.GetDirectoryName(Path.GetFullPath(file)) != top) continue;
            try
            {
                File.Delete(file);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"AtomicFile: could not remove the leftover '{file}': {e.Message}");
            }
        }
        return removed;
    }

    private static bool IsWriteTemporary(string fileName) => WriteTemporaryName().IsMatch(fileName);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The start of the next run removes it.
        }
    }

    [GeneratedRegex(@"\.\d+-[0-9a-f]{12}\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex WriteTemporaryName();
}
