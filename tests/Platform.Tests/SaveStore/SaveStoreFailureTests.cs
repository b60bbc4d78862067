/*
 * Feeds the store files, passwords and names it must refuse, and checks that each gives its own
 * error reason and leaves the disk alone. Most tests write a good save, change its bytes with
 * Flip, WithRounds or Set, and open it through a new store. Two tables supply the damages and the
 * refused names. The reason also depends on the other saves in the folder: a file that does not
 * open is blamed itself only if the installation key opens another one, otherwise the key is held
 * unavailable.
 */
namespace Platform.Tests.SaveStore;

using System.Buffers.Binary;
using System.Text;
using Platform.SaveStore;

public sealed class SaveStoreFailureTests : IDisposable
{
    private readonly SaveStoreFolder folder = new();

    /// <summary>
    /// Each row has a label, a function from the good file's bytes to the damaged ones, and the
    /// expected reason. The offsets follow the header: version at byte 4, round count at 8 to 11,
    /// salt from 12. A changed salt or a valid but different round count derives another key, so it
    /// looks like a wrong password. A changed nonce or body leaves the key right and shows up as
    /// damage.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, SaveStoreError> Damages => new()
    {
        { "emptied", _ => [], SaveStoreError.Damaged },
        { "cut inside the magic", f => f[..3], SaveStoreError.Damaged },
        { "cut inside the header", f => f[..30], SaveStoreError.Damaged },
        { "last byte cut", f => f[..^1], SaveStoreError.Damaged },
        { "bytes appended", f => [.. f, 0, 1, 2], SaveStoreError.Damaged },
        { "body bit flipped", f => Flip(f, f.Length - 2), SaveStoreError.Damaged },
        { "nonce bit flipped", f => Flip(f, 50), SaveStoreError.Damaged },
        { "salt bit flipped", f => Flip(f, 12), SaveStoreError.WrongPassword },
        { "round count changed", f => WithRounds(f, 2), SaveStoreError.WrongPassword },
        { "round count zeroed", f => WithRounds(f, 0), SaveStoreError.Damaged },
        { "round count past the limit", f => WithRounds(f, uint.MaxValue), SaveStoreError.Damaged },
        { "round count just past what the store could have written", f => WithRounds(f, 1_000_001), SaveStoreError.Damaged },
        { "magic changed", f => Flip(f, 0), SaveStoreError.NotASaveFile },
        { "newer version", f => Set(f, 4, 2), SaveStoreError.UnsupportedVersion },
        { "replaced by plain JSON", _ => Encoding.UTF8.GetBytes("{\"MyData\":\"{}\"}"), SaveStoreError.NotASaveFile },
        { "replaced by a PNG", _ => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13], SaveStoreError.NotASaveFile },
    };

    /// <summary>
    /// "Avatar/../../outside" goes one folder down and two up, so it ends beside the data folder
    /// just as "../outside" does. "Avatar/" names a folder but no file, and the last name belongs
    /// to the key file.
    /// </summary>
    public static TheoryData<string> RefusedNames => new() { "", " ", "../outside", "Avatar/../../outside", "Avatar/", ".save_key" };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedOrForeignFileRaisesTheClearError(string damage, Func<byte[], byte[]> apply, SaveStoreError expected)
    {
        // Another save the key opens: only then is a file that does not open judged on its own.
        folder.Store.Save("debug", "debug_data", SaveStoreFolder.Encrypted);
        folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
        var path = folder.FileOf("user_data");
        // The damage is applied to the file on disk, and the load goes through a new store, as it
        // would after a restart.
        File.WriteAllBytes(path, apply(File.ReadAllBytes(path)));

        var error = Assert.Throws<SaveStoreException>(() => folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));

        // The comparison is written out so that a failure names the row's label, which
        // Assert.Equal would not show.
        Assert.True(expected == error.Reason, $"{damage}: {error.Reason}");
        // The path is expected in the property and in the message, so that both code and a person
        // reading a log can tell which file is meant.
        Assert.Equal(path, error.FilePath);
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// With no other save to try, the store cannot tell a wrong key from a damaged save. It
    /// therefore blames the key and refuses to write, which keeps the save for when the right key
    /// is back.
    /// </summary>
    [Fact]
    public void TheOnlySaveNotOpeningWithTheInstallationKeyLeavesTheKeyUnusedAndTheSaveAsItIs()
    {
        folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
        var path = folder.FileOf("user_data");
        // Byte 12 belongs to the salt. The same flip gives WrongPassword in the table above, where
        // a second save proves the key right.
        var flipped = Flip(File.ReadAllBytes(path), 12);
        File.WriteAllBytes(path, flipped);

        var error = Assert.Throws<SaveStoreException>(() => folder.NewStore().Save("new profile", "user_data", SaveStoreFolder.Encrypted));

        Assert.Equal(SaveStoreError.KeyUnavailable, error.Reason);
        Assert.Equal(flipped, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Only the exception is checked, not its reason, because that changes with the part of the
    /// file the offset falls in.
    /// </summary>
    [Theory]
    [InlineData(SaveEncryption.None)]
    [InlineData(SaveEncryption.Aes)]
    public void EveryFlippedBitAnywhereInTheFileIsNoticed(SaveEncryption encryption)
    {
        var settings = new SaveSettings { Encryption = encryption };
        folder.Store.Save("{\"Coin\":5}", "user_data", settings);
        var path = folder.FileOf("user_data");
        var good = File.ReadAllBytes(path);

        for (var offset = 0; offset < good.Length; offset++)
        {
            // Starts from the good bytes each time, so the file differs from them in one bit only,
            // the lowest of the byte at this offset.
            File.WriteAllBytes(path, Flip(good, offset));
            var store = folder.NewStore();
            Assert.Throws<SaveStoreException>(() => store.Load("user_data", settings));
        }
    }

    [Fact]
    public void WrongPasswordRaisesTheClearErrorWithoutShowingEitherPassword()
    {
        folder.Store.Save("profile", "user_data", SaveStoreFolder.WithPassword("right-horse-battery"));

        var error = Assert.Throws<SaveStoreException>(
            () => folder.NewStore().Load("user_data", SaveStoreFolder.WithPassword("wrong-staple")));

        Assert.Equal(SaveStoreError.WrongPassword, error.Reason);
        // ToString also covers the inner exceptions and the stack trace. Searching for one word of
        // each password catches a partly shown one too.
        Assert.DoesNotContain("horse", error.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("staple", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void FileOfAnotherInstallationDoesNotOpenWithThisDefaultPassword()
    {
        using var other = new SaveStoreFolder();
        other.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
        // Gives this installation's key a save that it opens. Without it the foreign file would
        // put the key in doubt and the reason would be KeyUnavailable.
        folder.Store.Save("this installation's", "debug_data", SaveStoreFolder.Encrypted);
        File.Copy(other.FileOf("user_data"), folder.FileOf("user_data"));

        var error = Assert.Throws<SaveStoreException>(() => folder.Store.Load("user_data", SaveStoreFolder.Encrypted));

        Assert.Equal(SaveStoreError.WrongPassword, error.Reason);
    }

    /// <summary>
    /// Both directions count: a plain read must not hand back sealed bytes as text, and an
    /// encrypted read must not accept a file that anyone could have written.
    /// </summary>
    [Theory]
    [InlineData(SaveEncryption.None, SaveEncryption.Aes)]
    [InlineData(SaveEncryption.Aes, SaveEncryption.None)]
    public void FileReadWithTheOtherEncryptionIsRefused(SaveEncryption written, SaveEncryption read)
    {
        folder.Store.Save("profile", "user_data", new SaveSettings { Encryption = written });

        var error = Assert.Throws<SaveStoreException>(
            () => folder.Store.Load("user_data", new SaveSettings { Encryption = read }));

        Assert.Equal(SaveStoreError.EncryptionMismatch, error.Reason);
    }

    [Fact]
    public void MissingFileAndMissingKeyRaiseTheirOwnReasons()
    {
        // Has to run before the save below, while the file does not exist yet.
        var missingFile = Assert.Throws<SaveStoreException>(() => folder.Store.Load("user_data", SaveStoreFolder.Encrypted));
        // The file now exists but holds only the entry "other", so a load that names no entry
        // finds none. KeyNotFound is about an entry in the file, not about the encryption key.
        folder.Store.Save("other", "profile", "user_data", SaveStoreFolder.Encrypted);
        var missingKey = Assert.Throws<SaveStoreException>(() => folder.Store.Load("user_data", SaveStoreFolder.Encrypted));
        var missingFolder = Assert.Throws<SaveStoreException>(() => folder.Store.Load("Nowhere/user_data", SaveStoreFolder.Plain));

        Assert.Equal(SaveStoreError.FileNotFound, missingFile.Reason);
        Assert.Equal(SaveStoreError.KeyNotFound, missingKey.Reason);
        Assert.Equal(SaveStoreError.FileNotFound, missingFolder.Reason);
    }

    /// <summary>
    /// Adding entry "b" must keep entry "a", which takes opening the file first. If the store
    /// started afresh when that fails, "a" would be lost.
    /// </summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("wrong password")]
    public void SaveIntoAFileThatDoesNotOpenLeavesItUntouched(string fault)
    {
        folder.Store.Save("a", "kept", "user_data", SaveStoreFolder.Encrypted);
        var path = folder.FileOf("user_data");
        if (fault == "damaged")
            File.WriteAllBytes(path, Flip(File.ReadAllBytes(path), 60));
        var before = File.ReadAllBytes(path);
        // In the password case the file is left good and only the settings are wrong, so both
        // causes go through the same check.
        var settings = fault == "damaged" ? SaveStoreFolder.Encrypted : SaveStoreFolder.WithPassword("another");

        Assert.Throws<SaveStoreException>(() => folder.NewStore().Save("b", "new", "user_data", settings));

        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Theory]
    [MemberData(nameof(RefusedNames))]
    public void NamesOutsideTheDataFolderOrOfTheKeyFileAreRefused(string fileName)
    {
        var error = Assert.Throws<SaveStoreException>(() => folder.Store.Save("x", fileName, SaveStoreFolder.Encrypted));

        Assert.Equal(SaveStoreError.InvalidName, error.Reason);
        // Asking whether a refused name exists answers false and does not throw.
        Assert.False(folder.Store.Exists(fileName, SaveStoreFolder.Encrypted));
        // Looks in the parent folder, where "../outside" would have landed.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(folder.Path)!, "outside")));
    }

    /// <summary>
    /// Works on a copy, as the loop over all offsets needs its good bytes unchanged from one pass
    /// to the next.
    /// </summary>
    private static byte[] Flip(byte[] file, int offset)
    {
        var copy = file.ToArray();
        copy[offset] ^= 0x01;
        return copy;
    }

    /// <summary>The file with another key-derivation round count in its header (a uint32 after the 8-byte preamble).</summary>
    private static byte[] WithRounds(byte[] file, uint rounds)
    {
        var copy = file.ToArray();
        // Fills bytes 8 to 11, lowest byte first: 2 becomes 02 00 00 00. The salt right after it
        // stays as it was.
        BinaryPrimitives.WriteUInt32LittleEndian(copy.AsSpan(8), rounds);
        return copy;
    }

    /// <summary>
    /// Sets one byte to a given value where a flipped bit would not do, such as 2 in the version
    /// byte at offset 4.
    /// </summary>
    private static byte[] Set(byte[] file, int offset, byte value)
    {
        var copy = file.ToArray();
        copy[offset] = value;
        return copy;
    }
}
