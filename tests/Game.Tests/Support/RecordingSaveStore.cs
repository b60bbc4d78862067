using Engine.Imaging;
using Engine.Storage;
using Engine.Threading;
using Platform.SaveStore;

namespace Game.Tests.Support;

/// <summary>
/// The game's real save store on a test folder (quick key derivation, no password from the environment), recording
/// every call and failing the writes a test scripts, file by file, where a crash would: the temporary file is
/// written and the replace never happens.
/// </summary>
public sealed class RecordingSaveStore : ISaveStore
{
    private const int QuickKeyIterations = 1000;

    private readonly SaveStore store;
    private readonly List<SaveStoreCall> calls = [];
    private readonly Dictionary<string, int> failingWrites = new(StringComparer.Ordinal);
    private readonly HashSet<string> failingDeletes = new(StringComparer.Ordinal);

    public RecordingSaveStore(string dataFolder)
    {
        store = new SaveStore(dataFolder, new SaveKeySource(dataFolder, _ => null), QuickKeyIterations, ReplaceUnlessScripted);
    }

    public string DataFolder => store.DataFolder;

    /// <summary>The recorded calls, oldest first.</summary>
    public IReadOnlyList<SaveStoreCall> Calls
    {
        get { lock (calls) return calls.ToArray(); }
    }

    public void ClearCalls()
    {
        lock (calls) calls.Clear();
    }

    /// <summary>The next <paramref name="count"/> writes of <paramref name="fileName"/> (as the game names it) fail; other files are written.</summary>
    public void FailWrites(string fileName, int count = 1)
    {
        lock (failingWrites) failingWrites[PathOf(fileName)] = count;
    }

    /// <summary>Deletes of <paramref name="fileName"/> fail as a disk that refuses would make them, and leave the file.</summary>
    public void FailDeletes(string fileName)
    {
        lock (failingWrites) failingDeletes.Add(PathOf(fileName));
    }

    public bool Exists(string fileName, SaveSettings settings) =>
        Recorded(SaveStoreOperation.Exists, fileName, null, () => store.Exists(fileName, settings));

    public bool IsKeyAvailable(SaveSettings settings) => store.IsKeyAvailable(settings);

    public void Save(string text, string fileName, SaveSettings settings) => Save(SaveStore.DefaultKey, text, fileName, settings);

    public void Save(string key, string text, string fileName, SaveSettings settings) =>
        Recorded(SaveStoreOperation.Save, fileName, key, () => store.Save(key, text, fileName, settings));

    public string Load(string fileName, SaveSettings settings) => Load(SaveStore.DefaultKey, fileName, settings);

    public string Load(string key, string fileName, SaveSettings settings) =>
        Recorded(SaveStoreOperation.Load, fileName, key, () => store.Load(key, fileName, settings));

    public void Delete(string fileName, SaveSettings settings) =>
        Recorded(SaveStoreOperation.Delete, fileName, null, () =>
        {
            lock (failingWrites)
            {
                if (failingDeletes.Contains(PathOf(fileName)))
                    throw new SaveStoreException(SaveStoreError.WriteFailed, PathOf(fileName), new IOException("Scripted delete failure."));
            }
            store.Delete(fileName, settings);
        });

    /// <summary>Passed on unrecorded: it reads nothing the game sees and changes no file.</summary>
    public void PrepareToLoad(string fileName, SaveSettings settings, IWorkerScheduler workers) => store.PrepareToLoad(fileName, settings, workers);

    public void SaveImage(Image image, string fileName, SaveSettings settings) =>
        Recorded(SaveStoreOperation.SaveImage, fileName, null, () => store.SaveImage(image, fileName, settings));

    public Image LoadImage(string fileName, SaveSettings settings) =>
        Recorded(SaveStoreOperation.LoadImage, fileName, null, () => store.LoadImage(fileName, settings));

    private void Recorded(SaveStoreOperation operation, string fileName, string? key, Action call) =>
        Recorded(operation, fileName, key, () =>
        {
            call();
            return true;
        });

    private T Recorded<T>(SaveStoreOperation operation, string fileName, string? key, Func<T> call)
    {
        lock (calls) calls.Add(new SaveStoreCall(operation, fileName, key));
        return call();
    }

    private void ReplaceUnlessScripted(string temporary, string path)
    {
        lock (failingWrites)
        {
            if (failingWrites.TryGetValue(path, out var left) && left > 0)
            {
                failingWrites[path] = left - 1;
                throw new IOException($"Scripted write failure of '{Path.GetFileName(path)}' before the replace.");
            }
        }
        AtomicFile.Replace(temporary, path);
    }

    private string PathOf(string fileName) => Path.GetFullPath(Path.Combine(DataFolder, fileName));
}
