using Engine.Storage;

namespace Platform.SaveStore;

/// <summary>
/// The save files of a data folder sealed with a key: every file whose start marks it so, in the folder and below,
/// except the key file, temporary files and copies set aside (those are no longer the game's saves).
/// </summary>
internal static class SealedSaves
{
    /// <summary>A save file sealed with a key, if any.</summary>
    public static string? FindAny(string keyFilePath) => Heads(keyFilePath).Select(save => save.Path).FirstOrDefault();

    /// <summary>
    /// Whether the password opens any of the sealed saves whose header reads, tried from the fewest key-derivation
    /// rounds up and stopping at the first that opens; <paramref name="unopened"/> names one it did not open.
    /// </summary>
    public static SaveKeyTrial Try(string keyFilePath, string password, out string? unopened)
    {
        unopened = null;
        var candidates = new List<(string Path, byte[] Head, SaveFileHeader Header)>();
        foreach (var (path, head) in Heads(keyFilePath))
        {
            try
            {
                candidates.Add((path, head, SaveFileFormat.ReadHeader(head, path)));
            }
            catch (SaveStoreException)
            {
                // A damaged header says nothing about the key; the load reports the file.
            }
        }
        foreach (var (path, head, header) in candidates.OrderBy(candidate => candidate.Header.Iterations))
        {
            if (SaveFileFormat.HoldsCheckOf(head, SaveKey.Derive(password, header.Salt, header.Iterations)))
                return SaveKeyTrial.OpensASave;
            unopened ??= path;
        }
        return unopened is null ? SaveKeyTrial.NothingToOpen : SaveKeyTrial.OpensNone;
    }

    /// <summary>Each sealed save and as much of its start as a header takes.</summary>
    private static IEnumerable<(string Path, byte[] Head)> Heads(string keyFilePath)
    {
        var folder = Path.GetDirectoryName(keyFilePath)!;
        if (!Directory.Exists(folder)) yield break;
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.EnumerateFiles(folder, "*", options))
        {
            var name = Path.GetFileName(file);
            if (file == keyFilePath || name.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal) || SetAsideFile.IsSetAsideName(name))
                continue;
            if (ReadHead(file) is { } head && SaveFileFormat.IsSealed(head))
                yield return (file, head);
        }
    }

    private static byte[]? ReadHead(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            var head = new byte[SaveFileFormat.SealedHeaderLength];
            return head[..stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read cannot tell; the others still can.
            return null;
        }
    }
}
