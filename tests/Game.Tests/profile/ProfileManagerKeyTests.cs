/*
 * Plays one run to fill a data folder, harms the key file or the profile file in it, and starts
 * another host on the same folder. The bytes to compare with are read after the harm and before
 * that next start, because the start itself may move or rewrite files. Two outcomes are kept
 * apart: with a bad key nothing listed in KEPT may change, while with a good key a profile that
 * cannot be opened is set aside alone.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Game.Tests.Support;
using Platform.SaveStore;
using Ruvirev;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.profile;

/// <summary>
/// The installation key going wrong never costs the player's profile: a damaged or changed key leaves the profile,
/// the preferences and both cached configurations byte for byte as they were, and the right key brings them back.
/// </summary>
public class ProfileManagerKeyTests
{
    /// <summary>The files of the data folder a key problem must leave alone.</summary>
    private static readonly string[] KEPT = [GameDataFilePath.USER_DATA, "prefs.json", GameDataFilePath.REMOTE_CONFIG_PATH, GameDataFilePath.DEBUG_DATA];

    /// <summary>
    /// The cases come from the enum itself, so a new kind of FileDamage is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<FileDamage> KeyDamages() => new(Enum.GetValues<FileDamage>());

    [Theory]
    [MemberData(nameof(KeyDamages))]
    public void A_damaged_or_changed_key_leaves_every_file_as_it_was_and_the_right_key_brings_the_profile_back(FileDamage damage)
    {
        using var first = new GameTestHost();
        DataFolderRun.PlayOnce(first);
        var keyFile = Path.Combine(first.DataFolder, SaveKeySource.KeyFileName);
        var key = File.ReadAllBytes(keyFile);
        FileHarm.Harm(keyFile, damage);
        // The key file is not in KEPT, so the snapshot covers just the files that the run with the
        // bad key must not touch.
        var before = DataFolderRun.Snapshot(first.DataFolder, KEPT);

        // Leaving this block disposes the second host and then the log capture, so the comparison
        // after it also covers anything written during shutdown.
        using (var log = new LogCapture())
        {
            Log.Enabled = true;
            using var second = new GameTestHost(first.DataFolder, environment: name => name == LogSettings.VARIABLE ? "1" : null);
            DataFolderRun.StartUp(second);
            var profile = ProfileManager.Instance;
            // Level 1 is what a fresh profile reads, which shows that the stored one was not
            // opened. The changes below ask for saves that must stay in memory.
            Assert.Equal(1, profile.Level);
            profile.Level = 2;
            profile.Name = "Bo";
            // Six seconds leave room for the delayed write and a later retry, and quitting gives
            // the last chance to save; none of them may reach the files.
            second.Host.StepSeconds(6);
            Assert.Equal("Bo", profile.Name);
            second.Host.Quit();
            Assert.True(log.Contains(SaveKeySource.KeyFileName + "' "), "no line names the key file");
            Assert.True(log.Contains("the saves were left alone"), "no line says the saves were left alone");
            Assert.True(log.Contains("they are kept as they are and the profile stays in memory"));
        }
        Assert.Equal(before, DataFolderRun.Snapshot(first.DataFolder, KEPT));

        // In this case a directory stands at the key file's path, and WriteAllBytes cannot replace
        // a directory.
        if (damage == FileDamage.Folder) Directory.Delete(keyFile);
        File.WriteAllBytes(keyFile, key);
        using var third = new GameTestHost(first.DataFolder);
        DataFolderRun.StartUp(third);
        var restored = ProfileManager.Instance;
        Assert.Equal((DataFolderRun.PlayerName, DataFolderRun.PlayerLevel, DataFolderRun.PlayerCoins), (restored.Name, restored.Level, restored.Coin));
        // This value comes from the cached remote configuration, so it shows that the right key
        // opens that file again as well as the profile.
        Assert.Equal(DataFolderRun.CachedInterstitialMaxTimePlay, GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay);
    }

    [Fact]
    public void A_key_file_of_the_first_form_opens_the_profile_and_gains_its_check()
    {
        using var first = new GameTestHost();
        DataFolderRun.PlayOnce(first);
        var keyFile = Path.Combine(first.DataFolder, SaveKeySource.KeyFileName);
        // The first 44 characters are the key and the rest is the check, so cutting here leaves a
        // file of the first form.
        var key = File.ReadAllText(keyFile)[..44];
        File.WriteAllText(keyFile, key);

        using var second = first.Restart();
        Assert.Equal(DataFolderRun.PlayerLevel, Start(second).Level);

        // Starting up has rewritten the file: the same key, then "-" and the check. A changed key
        // would leave the saved files unopenable.
        Assert.StartsWith(key + "-", File.ReadAllText(keyFile), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("another installation's")]
    public void A_good_key_with_one_unopenable_profile_sets_aside_only_the_profile(string fault)
    {
        using var first = new GameTestHost();
        DataFolderRun.PlayOnce(first);
        var profileFile = Path.Combine(first.DataFolder, GameDataFilePath.USER_DATA);
        if (fault == "damaged")
        {
            var bytes = File.ReadAllBytes(profileFile);
            // Flipping one bit near the end damages the content without changing the file's
            // length.
            bytes[^3] ^= 0x20;
            File.WriteAllBytes(profileFile, bytes);
        }
        else
        {
            // The second installation seals its profile with its own key, so the copied file is
            // whole but cannot be opened with the key in the first folder.
            using var other = new GameTestHost();
            Store(other, """{"Name":"someone else"}""");
            File.Copy(Path.Combine(other.DataFolder, GameDataFilePath.USER_DATA), profileFile, overwrite: true);
        }
        // Read before the next start, because that start moves the file away.
        var unopenable = File.ReadAllBytes(profileFile);
        var debugConfig = File.ReadAllBytes(Path.Combine(first.DataFolder, GameDataFilePath.DEBUG_DATA));

        using var second = new GameTestHost(first.DataFolder);
        DataFolderRun.StartUp(second);
        second.Host.Quit();

        Assert.Equal(1, ProfileManager.Instance.Level);
        Assert.Equal(unopenable, File.ReadAllBytes(profileFile + SetAsideFile.Suffix));
        Assert.Equal(DataFolderRun.CachedInterstitialMaxTimePlay, GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay);
        Assert.Equal(debugConfig, File.ReadAllBytes(Path.Combine(first.DataFolder, GameDataFilePath.DEBUG_DATA)));
        // The trailing wildcard also finds names with more text after the suffix. A match that
        // does not begin with the profile's path would mean that another file was set aside too.
        Assert.DoesNotContain(Directory.GetFiles(first.DataFolder, "*" + SetAsideFile.Suffix + "*"), file => !file.StartsWith(profileFile, StringComparison.Ordinal));
    }
}
