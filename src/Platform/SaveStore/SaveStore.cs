using Engine.Storage;

namespace Platform.SaveStore;

/// <summary>
/// The save-file store: files of texts under keys, each file encrypted or not as its settings say,
/// and PNG images. Relative names are under the data folder, absolute paths are taken as given.
/// Every failure raises <see cref="SaveStoreException"/>; a failed write keeps the previous file.
/// </summary>
public sealed partial class SaveStore : ISaveStore
{
    /// <summary>The key of the forms that take none.</summary>
    public const string DefaultKey = "MyData";

    /// <summary>
    /// PBKDF2-SHA256 rounds for new files sealed with a password a person set: the stretching slows down anyone
    /// guessing it. A file records its count, is read with it, and takes the current count when it is written again.
    /// </summary>
    public const int DefaultKeyIterations = 600_000;

    /// <summary>
    /// Rounds for new files sealed with the installation's own random key (see <see cref="SaveKeySource"/>). Its
    /// 256 random bits are beyond any guessing already, so stretching would add nothing but a wait: one round, an
    /// HMAC-SHA256 keyed by it over the file's salt, gives the file's keys.
    /// </summary>
    public const int InstallationKeyIterations = 1;

    private readonly SaveKeySource keySource;
    private readonly int keyIterations;
    private readonly SaveKeyRing keyRing = new();
    private readonly Action<string, string> replaceFile;
    private readonly object gate = new();

    /// <param name="dataFolder">The persistent data folder (absolute).</param>
    /// <param name="keySource">Gives the default password.</param>
    /// <param name="keyIterations">Rounds for new files sealed with a password a person set; tests lower it to stay quick.</param>
    /// <param name="replaceFile">
    /// The last step of a write: puts the finished temporary file (first argument) in place of the target (second).
    /// <see cref="AtomicFile.Replace"/> unless given; tests put a failing step here to stand for a crash.
    /// </param>
    public SaveStore(string dataFolder, SaveKeySource keySource, int keyIterations = DefaultKeyIterations, Action<string, string>? replaceFile = null)
    {
        if (!Path.IsPathFullyQualified(dataFolder))
            throw new ArgumentException("The data folder must be an absolute path.", nameof(dataFolder));
        ArgumentNullException.ThrowIfNull(keySource);
        ArgumentOutOfRangeException.ThrowIfLessThan(keyIterations, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(keyIterations, SaveFileFormat.MaxIterations);
        DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        this.keySource = keySource;
        this.keyIterations = keyIterations;
        this.replaceFile = replaceFile ?? ((temporary, path) => AtomicFile.Replace(temporary, path));
    }

    public string DataFolder { get; }

    public bool Exists(string fileName, SaveSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        lock (gate)
        {
            return TryResolve(fileName, out var path) && File.Exists(path);
        }
    }

    public bool IsKeyAvailable(SaveSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (settings.Encryption == SaveEncryption.None) return true;
        lock (gate)
        {
            try
            {
                _ = PasswordOf(settings);
                return true;
            }
            catch (SaveStoreException)
            {
                return false;
            }
        }
    }

    public void Save(string text, string fileName, SaveSettings settings) => Save(DefaultKey, text, fileName, settings);

    /// <summary>
    /// Stores the text under the key; the file's other keys are kept. A file that exists but does
    /// not open with these settings is left alone and the save fails.
    /// </summary>
    public void Save(string key, string text, string fileName, SaveSettings settings)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(settings);
        lock (gate)
        {
            var path = Resolve(fileName);
            var entries = File.Exists(path) ? ReadEntries(path, settings) : new Dictionary<string, string>(StringComparer.Ordinal);
            entries[key] = text;
            Write(path, Pack(SaveContent.Entries, SaveEntries.Encode(entries), path, settings));
        }
    }

    public string Load(string fileName, SaveSettings settings) => Load(DefaultKey, fileName, settings);

    public string Load(string key, string fileName, SaveSettings settings)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(settings);
        lock (gate)
        {
            var path = Resolve(fileName);
            return ReadEntries(path, settings).TryGetValue(key, out var text)
                ? text
                : throw new SaveStoreException(SaveStoreError.KeyNotFound, path);
        }
    }

    /// <summary>Removes the file, and any leftover of an interrupted write; a missing file is no error.</summary>
    public void Delete(string fileName, SaveSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        lock (gate)
        {
            var path = Resolve(fileName);
            try
            {
                File.Delete(path);
                AtomicFile.DeleteLeftoversOf(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new SaveStoreException(SaveStoreError.WriteFailed, path, e);
            }
            keyRing.Forget(path);
        }
    }

    private Dictionary<string, string> ReadEntries(string path, SaveSettings settings) =>
        SaveEntries.Decode(Unpack(Read(path), SaveContent.Entries, path, settings), path);
}
