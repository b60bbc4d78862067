namespace Game.Tests.Support;

/// <summary>Damages a file of the data folder in one of the usual ways.</summary>
internal static class FileHarm
{
    /// <summary>Damages the file and returns its new bytes (null for a folder put in its place).</summary>
    public static byte[]? Harm(string path, FileDamage damage)
    {
        var bytes = File.ReadAllBytes(path);
        if (damage == FileDamage.AnotherInstallations)
        {
            using var other = new GameTestHost();
            DataFolderRun.PlayOnce(other);
            File.Copy(Path.Combine(other.DataFolder, Path.GetFileName(path)), path, overwrite: true);
            return File.ReadAllBytes(path);
        }
        if (damage == FileDamage.Folder)
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            return null;
        }
        var harmed = damage switch
        {
            FileDamage.Truncated => bytes[..(bytes.Length / 2)],
            FileDamage.BitFlipped => bytes.Select((b, i) => i == FlippedIndex(bytes) ? (byte)(b ^ 0x10) : b).ToArray(),
            FileDamage.Empty => [],
            _ => """{"name":"someone else's","values":[1,2,3]}"""u8.ToArray(),
        };
        File.WriteAllBytes(path, harmed);
        return harmed;
    }

    /// <summary>
    /// Two thirds into the file, moved on to the next quote when there is one: a flipped letter inside a text file can
    /// leave it readable (a key named "ads_uequest"), a flipped quote never does; sealed files break at any byte.
    /// </summary>
    private static int FlippedIndex(byte[] bytes)
    {
        var start = bytes.Length * 2 / 3;
        var quote = Array.IndexOf(bytes, (byte)'"', start);
        return quote >= 0 ? quote : start;
    }
}
