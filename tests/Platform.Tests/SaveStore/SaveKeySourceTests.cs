/*
 * Checks where the store gets the password for encrypted saves that name none: a variable, a file
 * named by a variable, or the installation key it makes itself. Each test prepares the folder, and
 * where needed a dictionary standing in for the environment, saves or loads through a store, then
 * looks at the key file's presence, text and mode. The tests also fix when a new key may be made:
 * with no encrypted save present it may, but while one exists a lost key is an error and nothing
 * is written.
 */
namespace Platform.Tests.SaveStore;

using Engine.Diagnostics;
using System.Runtime.Versioning;
using Platform.SaveStore;
using Platform.Tests.Support;

/// <summary>
/// The attribute is there for the Unix file mode calls, which Windows does not support. It only
/// informs the platform analyzer and does not skip the tests at run time.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class SaveKeySourceTests : IDisposable
{
    /// <summary>
    /// Mode 0600: read and write for the owner, nothing for group and others.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly SaveStoreFolder folder = new();

    private string KeyFile => folder.FileOf(SaveKeySource.KeyFileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void InstallationKeyIsCreatedOnceOwnerOnlyAndReusedByTheNextRun()
    {
        var logs = new CollectingLogSink();
        // Sinks are registered on the static Log, so this one is removed in the finally block,
        // even when an assertion fails.
        Log.AddSink(logs);
        try
        {
            folder.Store.Save("plain", "settings", SaveStoreFolder.Plain);
            Assert.False(File.Exists(KeyFile), "no key is made before one is needed");

            folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
            var keyFile = File.ReadAllText(KeyFile);
            var key = folder.InstallationKey();
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(KeyFile));
            // The 44 Base64 characters decode to 32 bytes, the size of a 256-bit key.
            Assert.Equal(32, Convert.FromBase64String(key).Length);

            Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
            // The whole text is compared, so a rewrite that kept the key but changed what follows
            // it would fail too.
            Assert.Equal(keyFile, File.ReadAllText(KeyFile));
            // The key opens every save made with it, so it must not appear in a log line.
            Assert.DoesNotContain(logs.Lines, line => line.Message.Contains(key, StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(logs);
        }
    }

    [Fact]
    public void EnvironmentPasswordOverridesTheInstallationKey()
    {
        // NewStore looks variables up in this dictionary instead of the process environment, so
        // tests running side by side do not affect each other.
        var environment = new Dictionary<string, string> { [SaveKeySource.PasswordVariable] = "from-the-environment" };
        folder.NewStore(environment).Save("profile", "user_data", SaveStoreFolder.Encrypted);

        Assert.False(File.Exists(KeyFile));
        // Opening the file with the same text given in the settings proves that the variable's
        // value was the password used.
        Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.WithPassword("from-the-environment")));
        // Without the variable there is no key for the save, and a new installation key would only lock it out.
        var error = Assert.Throws<SaveStoreException>(() => folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
        Assert.Equal(SaveStoreError.KeyUnavailable, error.Reason);
        Assert.False(File.Exists(KeyFile));
    }

    [Fact]
    public void PasswordFileNamedByTheEnvironmentGivesItsFirstLine()
    {
        var passwordFile = folder.FileOf("password.txt");
        // The password must end before the line break. If the break or the second line were taken
        // in, the load below would not open the file.
        File.WriteAllText(passwordFile, "from-a-file\nignored second line\n");
        var environment = new Dictionary<string, string> { [SaveKeySource.PasswordFileVariable] = passwordFile };

        folder.NewStore(environment).Save("profile", "user_data", SaveStoreFolder.Encrypted);

        Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.WithPassword("from-a-file")));
    }

    [Theory]
    [InlineData("missing.txt")]
    [InlineData("empty.txt")]
    public void UnusablePasswordFileFailsTheSaveAndWritesNothing(string name)
    {
        // This file holds only a line break, so its first line is empty. The other row names a
        // file that is not there, and neither may count as a password.
        File.WriteAllText(folder.FileOf("empty.txt"), "\n");
        var environment = new Dictionary<string, string> { [SaveKeySource.PasswordFileVariable] = folder.FileOf(name) };

        var error = Assert.Throws<SaveStoreException>(
            () => folder.NewStore(environment).Save("profile", "user_data", SaveStoreFolder.Encrypted));

        Assert.Equal(SaveStoreError.KeyUnavailable, error.Reason);
        Assert.False(File.Exists(folder.FileOf("user_data")));
        Assert.False(File.Exists(KeyFile), "a configured password is never silently replaced by the installation key");
    }

    [Fact]
    public void KeyFileReadableByOthersIsTightenedAndKept()
    {
        folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
        // Widens the mode to 0644. The load that follows has to succeed with the same key and also
        // bring the mode back to 0600.
        File.SetUnixFileMode(KeyFile, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(KeyFile));
    }

    [Fact]
    public void EmptyKeyFileIsReplacedByANewKeyWhileNoEncryptedSaveExists()
    {
        // A copy set aside earlier is no longer one of the game's saves.
        folder.Store.Save("old", "user_data", SaveStoreFolder.Encrypted);
        // The move leaves no encrypted save under a name the store counts, so emptying the key
        // file puts nothing at stake. With user_data still in place, the next save would be
        // refused.
        File.Move(folder.FileOf("user_data"), folder.FileOf("user_data.bad.2"));
        folder.Store.Save("plain", "settings", SaveStoreFolder.Plain);
        File.WriteAllText(KeyFile, "");

        folder.NewStore().Save("profile", "user_data", SaveStoreFolder.Encrypted);

        Assert.NotEmpty(File.ReadAllText(KeyFile));
        Assert.Equal("profile", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
    }

    /// <summary>
    /// A new key made here would not open the existing save, so the store has to refuse both
    /// reading and writing until the old key is back.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("missing")]
    [InlineData("folder")]
    public void AKeyThatIsLostWhileEncryptedSavesExistIsUnavailableAndNothingIsWritten(string keyState)
    {
        folder.Store.Save("profile", "user_data", SaveStoreFolder.Encrypted);
        var saved = File.ReadAllBytes(folder.FileOf("user_data"));
        // Each state starts from a deleted key file. "missing" needs nothing more, and the other
        // two put something in its place.
        File.Delete(KeyFile);
        if (keyState == "empty") File.WriteAllText(KeyFile, "");
        if (keyState == "folder") Directory.CreateDirectory(KeyFile);
        using var log = new LogCapture();

        var store = folder.NewStore();
        // The third attempt uses a name that has no file yet. It is refused as well, because
        // writing it would need a new key beside a save that the new key cannot open.
        foreach (var attempt in new Action[]
        {
            () => store.Load("user_data", SaveStoreFolder.Encrypted),
            () => store.Save("new profile", "user_data", SaveStoreFolder.Encrypted),
            () => store.Save("cache", "RemoteConfigData", SaveStoreFolder.Encrypted),
        })
            Assert.Equal(SaveStoreError.KeyUnavailable, Assert.Throws<SaveStoreException>(attempt).Reason);

        Assert.Equal(saved, File.ReadAllBytes(folder.FileOf("user_data")));
        Assert.False(File.Exists(folder.FileOf("RemoteConfigData")));
        // For "empty" the file must still be there with no text. For "missing" and "folder" both
        // sides must be false: File.Exists is false for a folder, so a true value would mean that
        // a key file had been made.
        Assert.Equal(keyState == "empty", File.Exists(KeyFile) && File.ReadAllText(KeyFile).Length == 0);
        Assert.True(log.Has(LogLevel.Error, "no new key is made"));
    }
}
