/*
 * Checks what ProfileManager makes of the save file it finds at start-up, and how saved data
 * returns after a restart. A test puts content in the file with Store or Prepare before it calls
 * Start, since initialising is what loads the file. Content that yields no profile object is moved
 * to a ".bad" file and a new profile takes its place, while any JSON object is accepted and its
 * gaps are filled with defaults. The remaining tests cover replacing the live profile through
 * SyncData, reading an invalid level and loading on first use.
 */
using Engine.Diagnostics;
using Game.Tests.Support;
using Platform.SaveStore;
using Ruvirev;
using Ruvirev.MiniGame;
using Ruvirev.Virurar;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.profile;

public class ProfileManagerLoadTests
{
    /// <summary>
    /// Each value is a state of the profile file that Prepare builds, and one case of Loading.
    /// </summary>
    public enum SavedFile
    {
        None,
        Damaged,
        WrongPassword,
        /// <summary>
        /// The settings are the right ones here, but the text is stored under another entry name,
        /// so the file opens without holding the profile's entry. WrongPassword is the case of a
        /// file that cannot be opened.
        /// </summary>
        WrongKey,
        EmptyText,
        NotJson,
        NotJsonWithBrace,
        JsonNull,
        EmptyObject,
        ExtraKey,
        NoCoinKey,
    }

    /// <summary>
    /// A new profile goes with a file moved aside, except when there was no file at all. An empty
    /// object gives the same name and coins as a new profile, yet counts as a loaded one and stays
    /// in place.
    /// </summary>
    [Theory]
    [InlineData(SavedFile.None, true, false, "", 0)]
    [InlineData(SavedFile.Damaged, true, true, "", 0)]
    [InlineData(SavedFile.WrongPassword, true, true, "", 0)]
    [InlineData(SavedFile.WrongKey, true, true, "", 0)]
    [InlineData(SavedFile.EmptyText, true, true, "", 0)]
    [InlineData(SavedFile.NotJson, true, true, "", 0)]
    [InlineData(SavedFile.NotJsonWithBrace, true, true, "", 0)]
    [InlineData(SavedFile.JsonNull, true, true, "", 0)]
    [InlineData(SavedFile.EmptyObject, false, false, "", 0)]
    [InlineData(SavedFile.ExtraKey, false, false, "Bo", 12)]
    [InlineData(SavedFile.NoCoinKey, false, false, "Bo", 0)]
    public void Loading(SavedFile saved, bool newProfile, bool movedAside, string name, int coins)
    {
        using var test = new GameTestHost();
        var log = new CollectingLogSink();
        // The sink has to be in place before Start to catch the messages of the load. Log is
        // shared by all tests, so the finally block takes the sink out again.
        Log.AddSink(log);
        try
        {
            var original = Prepare(test, saved);
            var profile = Start(test);

            var badPath = Path.Combine(test.DataFolder, GameDataFilePath.USER_DATA + ".bad");
            Assert.Equal(movedAside, File.Exists(badPath));
            if (movedAside)
            {
                // The moved file must hold the very bytes that were found, so an unusable save is
                // kept whole and not written anew.
                Assert.Equal(original, File.ReadAllBytes(badPath));
                Assert.True(log.Contains("Moved the unusable save file aside"));
            }
            Assert.Equal((name, coins), (profile.Name, profile.Coin));
            // NoCoinKey stores null for this list, and Assert.Empty fails on null, so loading has
            // to put an empty list in its place.
            Assert.Empty(profile.ListSaveCups);
            // A new profile is in the file at once, with its first-run stamp.
            Assert.False(string.IsNullOrEmpty(profile.UserData.FirstTimePlayGame));
            if (newProfile) Assert.Equal(profile.UserData.FirstTimePlayGame, Stored(test).FirstTimePlayGame);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>Writes the case's file before the profile loads; returns its bytes (none when there is no file).</summary>
    private static byte[] Prepare(GameTestHost test, SavedFile saved)
    {
        var settings = OVGameConfig.SaveSetting;
        switch (saved)
        {
            case SavedFile.None:
                return [];
            case SavedFile.Damaged:
                Store(test, """{"Name":"Bo"}""");
                var path = Path.Combine(test.DataFolder, GameDataFilePath.USER_DATA);
                var bytes = File.ReadAllBytes(path);
                // The file is first written as a valid save, then one byte near its end is
                // changed. The changed bytes are returned, as these are what must turn up in the
                // ".bad" file.
                bytes[^5] ^= 0x5A;
                File.WriteAllBytes(path, bytes);
                return bytes;
            case SavedFile.WrongPassword:
                // This installation has its key; the file was sealed with another.
                test.SaveStore.Save("{}", GameDataFilePath.DEBUG_DATA, settings);
                test.SaveStore.Save("""{"Name":"Bo"}""", GameDataFilePath.USER_DATA, new SaveSettings { Encryption = SaveEncryption.Aes, Password = "someone else's" });
                break;
            case SavedFile.WrongKey:
                test.SaveStore.Save("OtherKey", """{"Name":"Bo"}""", GameDataFilePath.USER_DATA, settings);
                break;
            case SavedFile.EmptyText:
                Store(test, "");
                break;
            case SavedFile.NotJson:
                Store(test, "Name=Bo");
                break;
            case SavedFile.NotJsonWithBrace:
                // The parser's message quotes the text, and a logged brace once threw out of the load.
                Store(test, "nope {");
                break;
            case SavedFile.JsonNull:
                // The word null is valid JSON, so parsing succeeds but gives no object. Loading
                // has to treat that like text that cannot be parsed.
                Store(test, "null");
                break;
            case SavedFile.EmptyObject:
                Store(test, "{}");
                break;
            case SavedFile.ExtraKey:
                // NotAField matches nothing in the model and must be ignored without costing the
                // name or the coins.
                Store(test, """{"Name":"Bo","Coin":12,"NotAField":[1,2]}""");
                break;
            case SavedFile.NoCoinKey:
                Store(test, """{"Name":"Bo","ListSaveCups":null}""");
                break;
        }
        // Reads the bytes as stored, since the sealed file differs from the text handed to the
        // store.
        return File.ReadAllBytes(Path.Combine(test.DataFolder, GameDataFilePath.USER_DATA));
    }

    [Fact]
    public void Saved_cups_and_best_scores_come_back_after_a_restart()
    {
        using var first = new GameTestHost();
        var profile = Start(first);
        // Ice appears twice, with Apple between, so a restart that lost duplicates or order would
        // show.
        profile.ListSaveCups.Add(new ZozizuSaveDataModel { CupID = 2, cupDataModel = [ToppingType.Ice, ToppingType.Apple, ToppingType.Ice] });
        profile.ListSaveCups.Add(new ZozizuSaveDataModel { CupID = 5, cupDataModel = [ToppingType.Watermelon] });
        // A score is taken only when it beats the best so far, and a game without an entry has a
        // best of 0. So 0 is refused and adds no entry, 120 is taken, a second 120 is refused and
        // 130 is taken.
        Assert.False(profile.SaveNewHighScoreMiniGame("Zavavor", 0));
        Assert.Empty(profile.MinigameData.ListHighScore);
        Assert.True(profile.SaveNewHighScoreMiniGame("Zavavor", 120));
        Assert.False(profile.SaveNewHighScoreMiniGame("Zavavor", 120));
        Assert.True(profile.SaveNewHighScoreMiniGame("Zavavor", 130));
        PassStartWindow(first);
        profile.SaveLocalUserData(true);
        first.Host.StepSeconds(0.3);

        using var second = first.Restart();
        var loaded = Start(second);
        Assert.Equal([2, 5], loaded.ListSaveCups.Select(cup => cup.CupID));
        Assert.Equal([ToppingType.Ice, ToppingType.Apple, ToppingType.Ice], loaded.ListSaveCups[0].cupDataModel);
        Assert.Equal([ToppingType.Watermelon], loaded.ListSaveCups[1].cupDataModel);
        // A single entry shows that 130 replaced 120 instead of being added beside it.
        var entry = Assert.Single(loaded.MinigameData.ListHighScore);
        Assert.Equal(("Zavavor", 130), (entry.GameID, entry.Score));
        Assert.Equal(130, loaded.GetHighScoreMiniGame("Zavavor"));
        // Game IDs are matched with regard to case, and an ID without an entry reads as 0.
        Assert.Equal(0, loaded.GetHighScoreMiniGame("zavavor"));
    }

    [Fact]
    public void SyncData_refuses_no_profile_and_takes_a_given_one()
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        var live = profile.UserData;

        var log = new CollectingLogSink();
        Log.AddSink(log);
        profile.SyncData(null);
        Log.RemoveSink(log);
        Assert.Same(live, profile.UserData);
        Assert.True(log.Contains("SyncData refused"));

        // SyncData asks for a save, which would be dropped in the first 0.2 s of the run.
        PassStartWindow(test);
        var replacement = new UserDataModel { Name = "Cy", Coin = 40 };
        profile.SyncData(replacement);
        test.Host.StepSeconds(0.3);
        // The profile takes over the given object itself and not a copy, so a later change to that
        // object changes the live profile.
        Assert.Same(replacement, profile.UserData);
        Assert.Equal(("Cy", 40), (Stored(test).Name, Stored(test).Coin));
    }

    [Fact]
    public void A_negative_level_reads_as_1()
    {
        using var test = new GameTestHost();
        Store(test, """{"Level":-4}""");
        // The file's -4 is not passed on; the lowest level a caller sees here is 1.
        Assert.Equal(1, Start(test).Level);
    }

    [Fact]
    public void Reading_the_profile_before_start_up_loads_it_first()
    {
        using var test = new GameTestHost();
        Store(test, """{"Level":3}""");

        // Nothing has called Initialize yet, so this event's need for the profile has to trigger
        // the load. Level 3 afterwards shows that the file was read, and the explicit Initialize
        // that follows must not reset it.
        TrackingManager.Instance.LogEventUserJourney("journey");

        Assert.Equal(3, ProfileManager.Instance.Level);
        ProfileManager.Instance.Initialize();
        Assert.Equal(3, ProfileManager.Instance.Level);
    }
}
