/*
 * Saves under each source of password and reads the round count back from the written file's
 * header. Passwords lists the sources with the count expected for each, and RoundsOf reads the
 * count without opening the content. Two further tests start from a file whose count is not the
 * one the store would choose, and show that it still opens and gets the right count at its next
 * save.
 */
namespace Platform.Tests.SaveStore;

using Platform.SaveStore;

/// <summary>
/// How many key-derivation rounds a new file records: one for the installation's own random key, the full
/// stretching for a password a person set, whichever way it was given.
/// </summary>
public sealed class SaveStoreKeyRoundsTests : IDisposable
{
    private const string Text = "{\"Coin\":120}";

    private readonly SaveStoreFolder folder = new();

    /// <summary>
    /// Each row has a label, a function that builds the environment, the settings and the expected
    /// count. The environment is a function because this data is static, while the folder it may
    /// write to exists only once the test runs.
    /// </summary>
    public static TheoryData<string, Func<SaveStoreFolder, Dictionary<string, string>>, SaveSettings, int> Passwords => new()
    {
        { "installation key", _ => [], SaveStoreFolder.Encrypted, SaveStore.InstallationKeyIterations },
        {
            "password from the environment",
            _ => new() { [SaveKeySource.PasswordVariable] = "tea-with-lemon" },
            SaveStoreFolder.Encrypted,
            SaveStore.DefaultKeyIterations
        },
        {
            "password from the file the environment names",
            f => new() { [SaveKeySource.PasswordFileVariable] = WriteFile(f.FileOf("password.txt"), "tea-with-lemon\n") },
            SaveStoreFolder.Encrypted,
            SaveStore.DefaultKeyIterations
        },
        { "password in the settings", _ => [], SaveStoreFolder.WithPassword("tea-with-lemon"), SaveStore.DefaultKeyIterations },
    };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Passwords))]
    public void NewFileRecordsTheRoundsItsPasswordNeeds(string password, Func<SaveStoreFolder, Dictionary<string, string>> environment, SaveSettings settings, int expected)
    {
        // Given the full count instead of the folder's quick one. The installation key row must
        // still record its own count, which shows that the kind of password decides and not this
        // argument alone.
        var store = folder.NewStore(environment(folder), SaveStore.DefaultKeyIterations);

        store.Save(Text, "user_data", settings);

        Assert.True(expected == RoundsOf("user_data"), $"{password}: {RoundsOf("user_data")} rounds");
    }

    [Fact]
    public void FileStretchedEarlierUnderTheInstallationKeyOpensAndIsRewrittenWithOneRound()
    {
        folder.Store.Save(Text, "debug_data", SaveStoreFolder.Encrypted);
        var installationKey = folder.InstallationKey();
        // Giving the key's text as a person's password makes a file under the same key but with
        // the full count, which the store would not write for the installation key itself.
        folder.NewStore(iterations: SaveStore.DefaultKeyIterations).Save(Text, "user_data", SaveStoreFolder.WithPassword(installationKey));
        Assert.Equal(SaveStore.DefaultKeyIterations, RoundsOf("user_data"));

        var store = folder.NewStore(iterations: SaveStore.DefaultKeyIterations);
        // The count for reading has to come from the file's header. Using the one for new files
        // would derive another key, and the file would not open.
        Assert.Equal(Text, store.Load("user_data", SaveStoreFolder.Encrypted));
        store.Save("{\"Coin\":7}", "user_data", SaveStoreFolder.Encrypted);

        Assert.Equal(SaveStore.InstallationKeyIterations, RoundsOf("user_data"));
        Assert.Equal("{\"Coin\":7}", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void FileOfAPersonsPasswordWithFewerRoundsIsRewrittenWithTheFullCount()
    {
        var settings = SaveStoreFolder.WithPassword("tea-with-lemon");
        // One round stands for a file written with too little stretching. Opening it must work,
        // and the next save must bring it up to the full count.
        folder.NewStore(iterations: 1).Save(Text, "user_data", settings);

        var store = folder.NewStore(iterations: SaveStore.DefaultKeyIterations);
        Assert.Equal(Text, store.Load("user_data", settings));
        store.Save("{\"Coin\":7}", "user_data", settings);

        Assert.Equal(SaveStore.DefaultKeyIterations, RoundsOf("user_data"));
    }

    /// <summary>
    /// Reads the file from disk each time, so it sees what the last save recorded. The header can
    /// be read without a password, and the path is passed along with the bytes.
    /// </summary>
    private int RoundsOf(string fileName)
    {
        var path = folder.FileOf(fileName);
        return SaveFileFormat.ReadHeader(File.ReadAllBytes(path), path).Iterations;
    }

    /// <summary>
    /// Returns the path so that the file can be written inside the initializer of a Passwords row.
    /// </summary>
    private static string WriteFile(string path, string text)
    {
        File.WriteAllText(path, text);
        return path;
    }
}
