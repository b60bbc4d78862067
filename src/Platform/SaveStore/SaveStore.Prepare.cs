using Engine.Threading;

namespace Platform.SaveStore;

public sealed partial class SaveStore
{
    /// <summary>
    /// Starts deriving the key of a sealed file on <paramref name="workers"/>, so that its first load in
    /// the run finds the key ready instead of deriving it then. The load itself is unchanged: it checks
    /// the file as always, and derives the key on its own thread when the worker has not reached it (or
    /// waits for the one under way). A file that is missing, not sealed, damaged or whose key cannot be
    /// had is left to the load to report.
    /// </summary>
    public void PrepareToLoad(string fileName, SaveSettings settings, IWorkerScheduler workers)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(workers);
        if (settings.Encryption == SaveEncryption.None) return;
        Lazy<SaveKey>? derivation;
        lock (gate)
        {
            if (!TryResolve(fileName, out var path) || !File.Exists(path)) return;
            try
            {
                var header = SaveFileFormat.ReadHeader(Read(path), path);
                if (header.Encryption != SaveEncryption.Aes) return;
                derivation = keyRing.Expect(path, PasswordOf(settings), header.Salt, header.Iterations);
            }
            catch (SaveStoreException)
            {
                return;
            }
        }
        if (derivation is not null) workers.Run(() => _ = derivation.Value);
    }
}
