using Engine.Diagnostics;

namespace App;

/// <summary>
/// One copy of the game per data folder: an exclusive lock on the folder's <c>.lock</c> file, held for the whole
/// run. The operating system drops it when the process ends, however it ends, so a killed game leaves no stale lock.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held)
    {
        this.held = held;
    }

    /// <summary>
    /// Takes the folder's lock. False when another process holds it. A folder whose lock file cannot be made (a
    /// read-only or full disk) is run without one, with a log line: no copy can write there anyway.
    /// </summary>
    public static bool TryTake(string folder, out DataFolderLock taken)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            taken = new DataFolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
            return true;
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && File.Exists(path))
        {
            // The file is there, so either another copy holds it or this folder may only be read; a lock taken for
            // reading tells the two apart, and holds just as well.
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"DrinkSim: could not make the lock file '{path}' ({e.Message}); running without one");
            taken = new DataFolderLock(null);
            return true;
        }
        try
        {
            taken = new DataFolderLock(Open(path, FileMode.Open, FileAccess.Read));
            return true;
        }
        catch (IOException)
        {
            taken = new DataFolderLock(null);
            return false;
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"DrinkSim: could not open the lock file '{path}' ({e.Message}); running without one");
            taken = new DataFolderLock(null);
            return true;
        }
    }

    public void Dispose() => held?.Dispose();

    private static FileStream Open(string path, FileMode mode, FileAccess access) =>
        new(path, mode, access, FileShare.None, bufferSize: 0);
}
