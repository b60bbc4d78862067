using Game.Tests.Support;
using Platform.SaveStore;
using Ruvirev;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.profile;

/// <summary>The installation key going wrong never costs the player's profile.</summary>
public class ProfileManagerKeyTests
{
    [Fact]
    public void A_changed_key_and_its_repair_set_each_unopenable_profile_aside_and_the_good_one_survives()
    {
        using var first = new GameTestHost();
        Store(first, """{"Name":"Ana"}""");
        var keyFile = Path.Combine(first.DataFolder, SaveKeySource.KeyFileName);
        var profileFile = Path.Combine(first.DataFolder, GameDataFilePath.USER_DATA);
        var key = File.ReadAllBytes(keyFile);
        var goodProfile = File.ReadAllBytes(profileFile);
        var changed = (byte[])key.Clone();
        changed[3] ^= 1;
        File.WriteAllBytes(keyFile, changed);

        using var second = first.Restart();
        Assert.Equal("", Start(second).Name);
        Assert.Equal(goodProfile, File.ReadAllBytes(profileFile + ".bad"));

        File.WriteAllBytes(keyFile, key);
        using var third = second.Restart();
        Assert.Equal("", Start(third).Name);
        Assert.Equal(goodProfile, File.ReadAllBytes(profileFile + ".bad"));
        Assert.True(File.Exists(profileFile + ".bad.1"));

        File.Copy(profileFile + ".bad", profileFile, overwrite: true);
        using var fourth = third.Restart();
        Assert.Equal("Ana", Start(fourth).Name);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("empty")]
    public void A_key_that_cannot_be_read_keeps_every_file_and_the_run_plays_in_memory(string keyState)
    {
        using var first = new GameTestHost();
        Store(first, """{"Name":"Ana"}""");
        var keyFile = Path.Combine(first.DataFolder, SaveKeySource.KeyFileName);
        var key = File.ReadAllBytes(keyFile);
        var before = SnapshotOf(first.DataFolder);
        File.Delete(keyFile);
        if (keyState == "folder") Directory.CreateDirectory(keyFile);
        else File.WriteAllText(keyFile, "");

        using var second = first.Restart();
        using (var log = new LogCapture())
        {
            var profile = Start(second);
            PassStartWindow(second);
            profile.Name = "Bo";
            second.Host.StepSeconds(6);
            Assert.Equal("Bo", profile.Name);
            Assert.True(log.Contains("they are kept as they are and the profile stays in memory"));
        }
        second.Host.Quit();
        Assert.Equal(before, SnapshotOf(second.DataFolder));

        if (keyState == "folder") Directory.Delete(keyFile);
        File.WriteAllBytes(keyFile, key);
        using var third = second.Restart();
        Assert.Equal("Ana", Start(third).Name);
    }

    /// <summary>The saves of the folder (not the logs, the preferences or the key) and their bytes.</summary>
    private static Dictionary<string, string> SnapshotOf(string folder) =>
        new[] { GameDataFilePath.USER_DATA, GameDataFilePath.USER_DATA + ".bad", GameDataFilePath.REMOTE_CONFIG_PATH }
            .ToDictionary(name => name, name => File.Exists(Path.Combine(folder, name))
                ? Convert.ToBase64String(File.ReadAllBytes(Path.Combine(folder, name)))
                : "absent");
}
