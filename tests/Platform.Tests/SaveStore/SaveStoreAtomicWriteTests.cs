/*
 * Checks that a save replaces its file completely or not at all. FailNextReplace makes the
 * folder's replace step throw once, after the temporary file is written and before it takes the
 * target's name, which leaves the disk as a crash at that moment would. The tests then read the
 * old file, look for leftovers, or save and delete again to show that the store recovers.
 */
namespace Platform.Tests.SaveStore;

using System.Runtime.Versioning;
using Platform.SaveStore;

[UnsupportedOSPlatform("windows")]
public sealed class SaveStoreAtomicWriteTests : IDisposable
{
    private readonly SaveStoreFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(SaveEncryption.None)]
    [InlineData(SaveEncryption.Aes)]
    public void CrashBetweenWriteAndRenameLeavesTheOldFileReadable(SaveEncryption encryption)
    {
        var settings = new SaveSettings { Encryption = encryption };
        folder.Store.Save("old profile", "user_data", settings);
        // The exact bytes are kept, since an encrypted file rewritten with the same text could
        // still differ.
        var before = File.ReadAllBytes(folder.FileOf("user_data"));

        folder.FailNextReplace();
        var error = Assert.Throws<SaveStoreException>(() => folder.Store.Save("new profile", "user_data", settings));

        Assert.Equal(SaveStoreError.WriteFailed, error.Reason);
        // The new text got as far as its temporary file, which shows that the failure struck
        // between the write and the rename.
        Assert.Single(Directory.GetFiles(folder.Path, "user_data.*.tmp"));
        Assert.Equal(before, File.ReadAllBytes(folder.FileOf("user_data")));
        Assert.Equal("old profile", folder.NewStore().Load("user_data", settings));
    }

    [Fact]
    public void HalfWrittenTemporaryFileIsIgnoredAndNeverRenamedOverTheNextSave()
    {
        folder.Store.Save("old profile", "user_data", SaveStoreFolder.Encrypted);
        var stray = folder.FileOf("user_data.tmp");
        // Only the first 40 bytes, as a write cut short would leave them. Renamed over the save,
        // they would destroy it.
        var half = File.ReadAllBytes(folder.FileOf("user_data"))[..40];
        File.WriteAllBytes(stray, half);

        var store = folder.NewStore();
        Assert.Equal("old profile", store.Load("user_data", SaveStoreFolder.Encrypted));
        store.Save("new profile", "user_data", SaveStoreFolder.Encrypted);

        // The stray keeps its name and bytes, so the second save wrote to a temporary file of its
        // own.
        Assert.Equal(half, File.ReadAllBytes(stray));
        Assert.Equal("new profile", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void FirstWriteThatNeverReachedTheRenameLeavesNoFile()
    {
        folder.FailNextReplace();

        // With no earlier version to fall back on, the save must count as absent, not as an empty
        // or partial file.
        Assert.Throws<SaveStoreException>(() => folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted));

        Assert.False(folder.Store.Exists("user_data", SaveStoreFolder.Encrypted));
        // The scripted failure is used up by one replace, so this second save goes through.
        folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
        Assert.Equal("profile", folder.Store.Load("user_data", SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void DeleteAlsoRemovesTheLeftoverOfAnInterruptedWrite()
    {
        folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
        folder.FailNextReplace();
        Assert.Throws<SaveStoreException>(() => folder.Store.Save("newer", "user_data", SaveStoreFolder.Encrypted));

        folder.Store.Delete("user_data", SaveStoreFolder.Encrypted);

        // The pattern matches the save and its temporary files alike. A leftover would keep text
        // that the player asked to have deleted.
        Assert.Empty(Directory.GetFiles(folder.Path, "user_data*"));
    }

    [Fact]
    public void SavedFilesAreReadableByTheOwnerOnly()
    {
        folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.FileOf("user_data")));
    }
}
