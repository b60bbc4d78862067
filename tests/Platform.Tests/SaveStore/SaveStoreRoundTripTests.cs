namespace Platform.Tests.SaveStore;

using Platform.SaveStore;

public sealed class SaveStoreRoundTripTests : IDisposable
{
    private readonly SaveStoreFolder folder = new();

    public static TheoryData<string> Texts => new()
    {
        "",
        "{\"Coin\":120,\"Name\":\"Zoë\"}",
        "Грузинский чай · 抹茶ラテ · 🧋🍉 · \"quotes\" \\ back\\slash \n new line \t tab \0 nul",
        new string('x', 200_000),
    };

    public static TheoryData<SaveEncryption> Encryptions => new() { SaveEncryption.None, SaveEncryption.Aes };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Texts))]
    public void TextComesBackUnchangedInBothEncryptions(string text)
    {
        foreach (var settings in new[] { SaveStoreFolder.Plain, SaveStoreFolder.Encrypted })
        {
            var fileName = "text_" + settings.Encryption;
            folder.Store.Save(text, fileName, settings);
            Assert.Equal(text, folder.NewStore().Load(fileName, settings));
        }
    }

    [Theory]
    [MemberData(nameof(Encryptions))]
    public void OneFileHoldsSeveralKeysAndSavingOneKeepsTheOthers(SaveEncryption encryption)
    {
        var settings = new SaveSettings { Encryption = encryption };
        var store = folder.Store;
        store.Save("a", "first", "user_data", settings);
        store.Save("b", "second", "user_data", settings);
        store.Save("first again", "user_data", settings);
        store.Save("a", "changed", "user_data", settings);

        var reader = folder.NewStore();
        Assert.Equal("changed", reader.Load("a", "user_data", settings));
        Assert.Equal("second", reader.Load("b", "user_data", settings));
        Assert.Equal("first again", reader.Load(SaveStore.DefaultKey, "user_data", settings));
    }

    [Fact]
    public void EncryptedFileDoesNotShowItsText()
    {
        folder.Store.Save("secret-coins-9999", "user_data", SaveStoreFolder.Encrypted);

        var bytes = File.ReadAllBytes(folder.FileOf("user_data"));
        Assert.DoesNotContain("secret-coins", System.Text.Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
        Assert.DoesNotContain(SaveStore.DefaultKey, System.Text.Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
    }

    [Fact]
    public void RelativeNamesLiveUnderTheDataFolderWithTheirFoldersCreated()
    {
        folder.Store.Save("song", "Music/pack/songs.dat", SaveStoreFolder.Encrypted);

        Assert.True(File.Exists(folder.FileOf("Music/pack/songs.dat")));
        Assert.True(folder.Store.Exists("Music/pack/songs.dat", SaveStoreFolder.Encrypted));
        Assert.Equal("song", folder.Store.Load("Music/pack/songs.dat", SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void AbsolutePathsAreTakenAsGiven()
    {
        using var elsewhere = new SaveStoreFolder();
        var absolute = elsewhere.FileOf("downloads/config");

        folder.Store.Save("remote", absolute, SaveStoreFolder.Encrypted);

        Assert.True(File.Exists(absolute));
        Assert.Equal("remote", folder.NewStore().Load(absolute, SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void DeleteRemovesTheFileAndAMissingFileIsNoError()
    {
        folder.Store.Save("x", "debug_data", SaveStoreFolder.Encrypted);
        Assert.True(folder.Store.Exists("debug_data", SaveStoreFolder.Encrypted));

        folder.Store.Delete("debug_data", SaveStoreFolder.Encrypted);
        folder.Store.Delete("debug_data", SaveStoreFolder.Encrypted);

        Assert.False(folder.Store.Exists("debug_data", SaveStoreFolder.Encrypted));
        Assert.Empty(Directory.GetFiles(folder.Path, "debug_data*"));
    }

    [Fact]
    public void FileKeepsTheIterationCountItWasWrittenWith()
    {
        var settings = SaveStoreFolder.WithPassword("chosen by a person");
        folder.NewStore(iterations: 1).Save("light", "user_data", settings);

        Assert.Equal("light", folder.NewStore(iterations: 5_000).Load("user_data", settings));
    }
}
