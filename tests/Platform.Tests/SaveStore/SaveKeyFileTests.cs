/*
 * Harms the installation key file, or one of the saves, and checks what the store then reports and
 * what stays on disk. The tests share one path: save through the folder's own store, change files
 * with plain file calls, then go on through NewStore, which stands for the game's next run. Harm
 * makes the damage for the first test, and Snapshot lets it prove that the store changed no file.
 * The other tests cover a key file without its check, a damaged key with nothing at stake, and a
 * bad save beside good ones. Files must be changed before the new store is used, since that use is
 * what is being judged.
 */
namespace Platform.Tests.SaveStore;

using System.Runtime.Versioning;
using System.Text;
using Engine.Diagnostics;
using Platform.SaveStore;
using Platform.Tests.Support;

/// <summary>
/// The installation key file going wrong: the store tells a damaged or changed key from a damaged save, leaves
/// every save as it is while the key is wrong, and opens them all again once the right key is back.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class SaveKeyFileTests : IDisposable
{
    /// <summary>
    /// Several saves, so that the loops show the key affecting all of them alike. The last test
    /// also writes these names out, so a renamed entry has to be changed there too.
    /// </summary>
    private static readonly string[] Saves = ["user_data", "RemoteConfigData", "debug_data"];

    private readonly SaveStoreFolder folder = new();

    /// <summary>
    /// Each value has its own branch in Harm. A value added here without one would leave the key
    /// good, and the first test would fail because nothing throws.
    /// </summary>
    public enum KeyDamage
    {
        BitFlipped,
        Truncated,
        Emptied,
        NotBase64,
        AnotherInstallationsKey,
        Folder,
    }

    private string KeyFile => folder.FileOf(SaveKeySource.KeyFileName);

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so damage done in
    /// one case cannot reach another.
    /// </summary>
    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(KeyDamage.BitFlipped)]
    [InlineData(KeyDamage.Truncated)]
    [InlineData(KeyDamage.Emptied)]
    [InlineData(KeyDamage.NotBase64)]
    [InlineData(KeyDamage.AnotherInstallationsKey)]
    [InlineData(KeyDamage.Folder)]
    public void ADamagedOrChangedKeyOpensNothingWritesNothingAndTheRightKeyBringsEverySaveBack(KeyDamage damage)
    {
        // The first encrypted save also creates the key file, so the good key can only be read
        // after this loop.
        foreach (var save in Saves) folder.Store.Save("text of " + save, save, SaveStoreFolder.Encrypted);
        var goodKey = File.ReadAllBytes(KeyFile);
        Harm(damage);
        // Taken after the harm, so that the later comparison shows only what the store itself did.
        var before = Snapshot();
        using var log = new LogCapture();

        var store = folder.NewStore();
        foreach (var save in Saves)
        {
            Assert.Equal(SaveStoreError.KeyUnavailable, Assert.Throws<SaveStoreException>(() => store.Load(save, SaveStoreFolder.Encrypted)).Reason);
            // Saving is tried as well as loading: a save accepted under the wrong key would
            // replace text that only the right key opens.
            Assert.Equal(SaveStoreError.KeyUnavailable, Assert.Throws<SaveStoreException>(() => store.Save("new", save, SaveStoreFolder.Encrypted)).Reason);
        }
        // A save with a password of its own does not depend on the installation key, so it has to
        // work even now. Its file is deleted again because it would be an extra entry in the
        // second snapshot.
        store.Save("new", "user_data.json", SaveStoreFolder.WithPassword("a person's own"));
        File.Delete(folder.FileOf("user_data.json"));

        // Names and contents are both compared, so a leftover temporary file or a key file set
        // aside would fail this too.
        Assert.Equal(before, Snapshot());
        Assert.True(log.Has(LogLevel.Error, SaveKeySource.KeyFileName + "' "), "no error line names the key file");
        Assert.True(log.Has(LogLevel.Error, "the saves were left alone"), "no error line says the saves were left alone");

        // A file cannot be written where a folder stands. The delete is not recursive, so it would
        // also throw if anything had been put inside that folder.
        if (damage == KeyDamage.Folder) Directory.Delete(KeyFile);
        File.WriteAllBytes(KeyFile, goodKey);
        var repaired = folder.NewStore();
        foreach (var save in Saves) Assert.Equal("text of " + save, repaired.Load(save, SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void AKeyFileOfTheFirstFormOpensTheSavesAndGainsItsCheckOnceItHasOpenedOne()
    {
        // This save needs no key. It stays in the folder to show that a plain save does not count
        // as one the key has opened.
        folder.Store.Save("plain", "settings", SaveStoreFolder.Plain);
        folder.Store.Save("kept", "debug_data", SaveStoreFolder.Encrypted);
        // The 44 characters are the Base64 form of a 32-byte key. Written back alone, without the
        // check that follows them, they make a key file of the first form.
        var key = folder.InstallationKey();
        File.Delete(folder.FileOf("debug_data"));
        File.WriteAllText(KeyFile, key);

        // No save to open yet: the key is used as it is and the file stays.
        folder.NewStore().Save("profile", "user_data", SaveStoreFolder.Encrypted);
        Assert.Equal(key, File.ReadAllText(KeyFile));

        // This load is the first time the bare key opens a save, and that is what makes the store
        // add the check to the key file.
        Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
        var upgraded = File.ReadAllText(KeyFile);
        Assert.StartsWith(key + "-", upgraded, StringComparison.Ordinal);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
        // The rewritten key file must not leave a temporary copy behind, as that would hold the
        // key as well.
        Assert.Empty(Directory.GetFiles(folder.Path, ".save_key*.tmp"));

        Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
        // Opening a save again must not rewrite a file that already has its check.
        Assert.Equal(upgraded, File.ReadAllText(KeyFile));
    }

    [Fact]
    public void ADamagedKeyFileWithNoEncryptedSaveIsSetAsideAndANewKeyServes()
    {
        folder.Store.Save("plain", "settings", SaveStoreFolder.Plain);
        // These eight letters happen to be valid Base64 but decode to only 6 bytes, not the 32 of
        // a key.
        File.WriteAllText(KeyFile, "lemonade");

        folder.NewStore().Save("profile", "user_data", SaveStoreFolder.Encrypted);

        // The damaged text is kept under another name rather than overwritten, so whatever was in
        // it can still be looked at.
        Assert.Equal("lemonade", File.ReadAllText(KeyFile + ".bad"));
        Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
    }

    [Theory]
    [InlineData("another installation's", SaveStoreError.WrongPassword)]
    [InlineData("damaged", SaveStoreError.Damaged)]
    public void AKeyThatOpensTheOtherSavesJudgesTheOneThatDoesNotOpenOnItsOwn(string fault, SaveStoreError expected)
    {
        // The two untouched saves matter: they open, which proves the key right, so the fault must
        // lie in user_data. Without them the store would report KeyUnavailable.
        foreach (var save in Saves) folder.Store.Save("text of " + save, save, SaveStoreFolder.Encrypted);
        var path = folder.FileOf("user_data");
        if (fault == "damaged")
        {
            var bytes = File.ReadAllBytes(path);
            // Changes one bit of the second last byte and keeps the length, so the file is whole
            // but its content no longer checks out.
            bytes[^2] ^= 1;
            File.WriteAllBytes(path, bytes);
        }
        else
        {
            // The other folder is deleted at the end of this block, so the copy has to be made
            // inside it.
            using var other = new SaveStoreFolder();
            other.Store.Save("someone else's", "user_data", SaveStoreFolder.Encrypted);
            File.Copy(other.FileOf("user_data"), path, overwrite: true);
        }

        var store = folder.NewStore();

        Assert.Equal(expected, Assert.Throws<SaveStoreException>(() => store.Load("user_data", SaveStoreFolder.Encrypted)).Reason);
        Assert.Equal("text of RemoteConfigData", store.Load("RemoteConfigData", SaveStoreFolder.Encrypted));
        Assert.Equal("text of debug_data", store.Load("debug_data", SaveStoreFolder.Encrypted));
    }

    /// <summary>
    /// Replaces the good key file with one kind of damage. It reads the present text first, so the
    /// key file must already exist as a file.
    /// </summary>
    private void Harm(KeyDamage damage)
    {
        var text = File.ReadAllText(KeyFile);
        switch (damage)
        {
            case KeyDamage.BitFlipped:
                var bytes = Encoding.ASCII.GetBytes(text);
                // Index 10 lies within the 44 characters of the key, not in the check after them.
                // The flip turns 'A' into 'C', which is still Base64, but 'B' into '@', which is
                // not, so a random key can give either.
                bytes[10] ^= 0x02;
                File.WriteAllBytes(KeyFile, bytes);
                break;
            case KeyDamage.Truncated:
                File.WriteAllText(KeyFile, text[..(text.Length / 2)]);
                break;
            case KeyDamage.Emptied:
                File.WriteAllText(KeyFile, "");
                break;
            case KeyDamage.NotBase64:
                // The comma and the exclamation mark are outside the Base64 alphabet, so this text
                // cannot be decoded at all.
                File.WriteAllText(KeyFile, "my own password, typed in!");
                break;
            case KeyDamage.AnotherInstallationsKey:
                using (var other = new SaveStoreFolder())
                {
                    // Saving makes the other folder create a key file. It is well formed in every
                    // way and simply not the key these saves were written with.
                    other.Store.Save("x", "user_data", SaveStoreFolder.Encrypted);
                    File.Copy(other.FileOf(SaveKeySource.KeyFileName), KeyFile, overwrite: true);
                }
                break;
            case KeyDamage.Folder:
                File.Delete(KeyFile);
                // File.Exists is false for a folder, yet the path is taken, so this case differs
                // from a key that is merely missing.
                Directory.CreateDirectory(KeyFile);
                break;
        }
    }

    /// <summary>Every file of the folder and its bytes.</summary>
    private Dictionary<string, string> Snapshot() =>
        Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder.Path, file), file => Convert.ToBase64String(File.ReadAllBytes(file)));
}
