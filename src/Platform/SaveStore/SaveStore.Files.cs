using Engine.Storage;

namespace Platform.SaveStore;

public sealed partial class SaveStore
{
    /// <summary>The full path of a file name; raises <see cref="SaveStoreError.InvalidName"/> for one the store refuses.</summary>
    private string Resolve(string fileName) =>
        TryResolve(fileName, out var path) ? path : throw new SaveStoreException(SaveStoreError.InvalidName, fileName ?? "");

    /// <summary>
    /// Refuses an empty name, a name of a folder, a relative name that leaves the data folder, and
    /// the installation key file, which a save must never overwrite.
    /// </summary>
    private bool TryResolve(string fileName, out string path)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(fileName) || Path.EndsInDirectorySeparator(fileName))
            return false;
        try
        {
            path = Path.GetFullPath(Path.IsPathRooted(fileName) ? fileName : Path.Combine(DataFolder, fileName));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
        if (!Path.IsPathRooted(fileName) && !path.StartsWith(DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return false;
        return path != keySource.KeyFilePath;
    }

    private static byte[] Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new SaveStoreException(SaveStoreError.FileNotFound, path, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreException(SaveStoreError.ReadFailed, path, e);
        }
    }

    private void Write(string path, byte[] data)
    {
        try
        {
            replaceFile(AtomicFile.WriteTemporary(path, data), path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreException(SaveStoreError.WriteFailed, path, e);
        }
    }
}
