namespace Platform.Tests.SaveStore;

using Engine.Storage;
using Platform.SaveStore;

/// <summary>A temporary data folder with a quick store over it; removed when disposed.</summary>
public sealed class SaveStoreFolder : IDisposable
{
    public const int QuickIterations = 1_000;

    private int failingReplaces;

    public SaveStoreFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "savestore-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Store = NewStore();
    }

    public string Path { get; }

    public SaveStore Store { get; }

    public static SaveSettings Plain => new();

    public static SaveSettings Encrypted => new() { Encryption = SaveEncryption.Aes };

    public static SaveSettings WithPassword(string password) => new() { Encryption = SaveEncryption.Aes, Password = password };

    /// <summary>Another store over the same folder, as the next run of the game would make.</summary>
    public SaveStore NewStore(IReadOnlyDictionary<string, string>? environment = null, int iterations = QuickIterations) =>
        new(Path, new SaveKeySource(Path, name => environment?.GetValueOrDefault(name)), iterations, ReplaceUnlessFailing);

    /// <summary>The next write of a store of this folder stops after its temporary file, as a crash before the rename would.</summary>
    public void FailNextReplace() => failingReplaces++;

    public string FileOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>The installation key in its key file, without the key's check.</summary>
    public string InstallationKey() => File.ReadAllText(FileOf(SaveKeySource.KeyFileName))[..44];

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private void ReplaceUnlessFailing(string temporary, string target)
    {
        if (failingReplaces > 0)
        {
            failingReplaces--;
            throw new IOException("Scripted failure before the replace.");
        }
        AtomicFile.Replace(temporary, target);
    }
}
