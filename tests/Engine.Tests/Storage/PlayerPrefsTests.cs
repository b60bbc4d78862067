/*
 * Exercises PlayerPrefs against a real prefs.json in a temporary folder. A restart is imitated by
 * building a second PlayerPrefs on the same path, since the constructor loads the file and Save
 * writes it. Several tests plant a broken file first, then check three things together: the values
 * that can still be read, the warning in the log, and the untouched copy kept beside the file
 * under the set-aside suffix. The dirty flag decides whether Save writes, so it is checked along
 * with the file.
 */
using Engine.Tests.Support;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => folder.File("prefs.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveARestart()
    {
        var prefs = new PlayerPrefs(FilePath);
        prefs.SetInt("coins", -42);
        // 0.1 has no exact binary form, and the two non-finite floats below have no JSON number
        // form, so these values test the stored format more than ordinary ones would.
        prefs.SetFloat("volume", 0.1f);
        prefs.SetFloat("odd", float.NaN);
        prefs.SetFloat("far", float.NegativeInfinity);
        prefs.SetString("name", "Zoë \"quoted\"\n");
        prefs.SetString("gone", "x");
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = new PlayerPrefs(FilePath);

        Assert.Equal(-42, again.GetInt("coins"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("far"));
        Assert.Equal("Zoë \"quoted\"\n", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        // Loading fills in values without marking them as changes; otherwise each start would lead
        // to a needless write.
        Assert.False(again.IsDirty);
    }

    [Fact]
    public void SavesOnlyWhenSomethingChanged()
    {
        var prefs = new PlayerPrefs(FilePath);
        // Deleting a missing key and clearing empty prefs change nothing, so the save that follows
        // must not even create the file.
        prefs.DeleteKey("missing");
        prefs.DeleteAll();
        prefs.Save();
        Assert.False(File.Exists(FilePath));

        prefs.SetInt("coins", 5);
        Assert.True(prefs.IsDirty);
        prefs.Save();
        Assert.False(prefs.IsDirty);

        // Setting the value already held is no change either, so the flag stays down until
        // DeleteAll really removes something.
        prefs.SetInt("coins", 5);
        Assert.False(prefs.IsDirty);
        prefs.DeleteAll();
        Assert.True(prefs.IsDirty);
    }

    /// <summary>
    /// The cases run from text that is not JSON at all, through a root of the wrong kind, to a
    /// well-formed object whose only entry is bad. Each one ends with the default value and a copy
    /// of the damaged text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"coins":{"type":"int","val""")]
    [InlineData("\u0001\u0002garbage")]
    [InlineData("[]")]
    [InlineData("""{"coins":5}""")]
    [InlineData("""{"coins":{"type":"int","value":"five"}}""")]
    [InlineData("""{"coins":{"type":"decimal","value":5}}""")]
    public void ADamagedFileGivesDefaultsAndIsKeptAside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        // The capture has to be in place before the constructor runs, because loading is what logs
        // the warning.
        using var log = new LogCapture();

        var prefs = new PlayerPrefs(FilePath);

        Assert.Equal(3, prefs.GetInt("coins", 3));
        Assert.True(log.Has(LogLevel.Warning, FilePath));
        Assert.Equal(damaged, File.ReadAllText(FilePath + SetAsideFile.Suffix));

        prefs.SetInt("coins", 8);
        prefs.Save();
        Assert.Equal(8, new PlayerPrefs(FilePath).GetInt("coins"));
        // Saving good values afterwards must leave the set-aside copy as it was, as it is the only
        // record of the damaged content.
        Assert.Equal(damaged, File.ReadAllText(FilePath + SetAsideFile.Suffix));
    }

    /// <summary>
    /// Each case spoils one entry in a file that is otherwise valid. 99999999999 is beyond int's
    /// 2147483647, and 1e39 is beyond float's limit of about 3.4e38, so both must be dropped rather
    /// than wrapped or turned into infinity.
    /// </summary>
    [Theory]
    [InlineData("wrong type", """{"type":"int","value":"seven"}""")]
    [InlineData("wrong type", """{"type":"string","value":7}""")]
    [InlineData("missing value", """{"type":"int"}""")]
    [InlineData("missing type", """{"value":7}""")]
    [InlineData("unknown type name", """{"type":"bool","value":true}""")]
    [InlineData("null", "null")]
    [InlineData("null value", """{"type":"int","value":null}""")]
    [InlineData("null type", """{"type":null,"value":7}""")]
    [InlineData("not an entry", "7")]
    [InlineData("huge int", """{"type":"int","value":99999999999}""")]
    [InlineData("huge float", """{"type":"float","value":1e39}""")]
    [InlineData("fractional int", """{"type":"int","value":7.5}""")]
    public void OneBadEntryIsDroppedByNameAndTheOthersAreKept(string kind, string badEntry)
    {
        // Three dollar signs make triple braces the insertion mark, so the single and double
        // braces of the JSON stay literal.
        var original = $$$"""
            {"sound":{"type":"int","value":1},"game_open":{{{badEntry}}},"volume":{"type":"float","value":0.5},
             "first_time_join_game":{"type":"string","value":"yes"}}
            """;
        File.WriteAllText(FilePath, original);
        using var log = new LogCapture();

        var prefs = new PlayerPrefs(FilePath);

        Assert.False(prefs.HasKey("game_open"), kind);
        Assert.Equal((1, 0.5f, "yes"), (prefs.GetInt("sound"), prefs.GetFloat("volume"), prefs.GetString("first_time_join_game")));
        // The warning has to name both the key and the file, so that a reader of the log can find
        // the lost entry.
        Assert.True(log.Has(LogLevel.Warning, $"\"game_open\" of '{FilePath}'"));
        Assert.Equal(original, File.ReadAllText(FilePath + SetAsideFile.Suffix));

        // No setter has run, so this save writes only because dropping an entry counts as a
        // change. If it wrote nothing, the next load would meet the bad entry again and leave a
        // second copy ending in ".1", which the last check rules out.
        prefs.Save();
        var again = new PlayerPrefs(FilePath);
        Assert.Equal(1, again.GetInt("sound"));
        Assert.False(again.IsDirty);
        Assert.False(File.Exists(FilePath + SetAsideFile.Suffix + ".1"));
    }

    [Fact]
    public void A_copy_for_dropped_entries_never_replaces_an_earlier_set_aside_file()
    {
        // The plain suffix is taken beforehand, so the new copy has to move on to ".1".
        File.WriteAllText(FilePath + SetAsideFile.Suffix, "an earlier damaged file");
        var original = """{"sound":{"type":"int","value":1},"game_open":{"type":"int","value":"seven"}}""";
        File.WriteAllText(FilePath, original);

        Assert.Equal(1, new PlayerPrefs(FilePath).GetInt("sound"));

        Assert.Equal("an earlier damaged file", File.ReadAllText(FilePath + SetAsideFile.Suffix));
        Assert.Equal(original, File.ReadAllText(FilePath + SetAsideFile.Suffix + ".1"));
        // With only some entries bad, the file is copied and stays in place until a save. A file
        // that cannot be read as a whole is moved away instead.
        Assert.Equal(original, File.ReadAllText(FilePath));
    }

    [Fact]
    public void ASecondDamagedFileIsKeptBesideTheFirstNeverOverIt()
    {
        File.WriteAllText(FilePath, "first damage");
        // Building the prefs is enough to set the file aside, so the instance itself is not
        // needed.
        _ = new PlayerPrefs(FilePath);
        File.WriteAllText(FilePath, "second damage");
        _ = new PlayerPrefs(FilePath);

        Assert.Equal("first damage", File.ReadAllText(FilePath + ".bad"));
        Assert.Equal("second damage", File.ReadAllText(FilePath + ".bad.1"));
        // Both damaged files were moved rather than copied, so nothing is left at the original
        // path.
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// One suffix is plain and the other carries extra parts before ".tmp"; the clean-up has to
    /// recognise both.
    /// </summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData(".4242-0123456789ab.tmp")]
    public void AStrayTemporaryFileFromACrashIsNeverReadAndGoesAtTheNextStart(string temporarySuffix)
    {
        var prefs = new PlayerPrefs(FilePath);
        prefs.SetInt("coins", 12);
        prefs.Save();
        var stray = FilePath + temporarySuffix;
        // Half an entry stands for a write cut short by a crash.
        File.WriteAllText(stray, "{\"coins\":{\"ty");

        var again = new PlayerPrefs(FilePath);
        again.SetInt("gems", 1);
        again.Save();

        Assert.Equal(12, again.GetInt("coins"));
        // The stray still has its bytes after a load and a save, so neither of them reuses or
        // removes it. Only the explicit RemoveLeftovers call does, and it returns how many files
        // it deleted.
        Assert.Equal("{\"coins\":{\"ty", File.ReadAllText(stray));
        Assert.Equal(1, AtomicFile.RemoveLeftovers(folder.Path));
        Assert.False(File.Exists(stray));
        Assert.Equal(1, new PlayerPrefs(FilePath).GetInt("gems"));
    }

    [Fact]
    public void AMissingFileGivesEmptyPrefs()
    {
        var prefs = new PlayerPrefs(folder.File("sub/none.json"));

        Assert.False(prefs.HasKey("coins"));
        Assert.Equal("fallback", prefs.GetString("coins", "fallback"));
        // A missing file is a normal first start and not damage, so no set-aside copy appears.
        Assert.False(File.Exists(folder.File("sub/none.json.bad")));
    }

    [Fact]
    public void AGetOfAnotherTypeGivesTheDefault()
    {
        var prefs = new PlayerPrefs(FilePath);
        prefs.SetString("text", "5");
        prefs.SetInt("whole", 5);
        prefs.SetFloat("real", 5f);

        Assert.Equal(7, prefs.GetInt("text", 7));
        Assert.Equal(1.5f, prefs.GetFloat("text", 1.5f));
        // Even an int is not converted when read as a float: "whole" holds 5, yet the default 2
        // comes back.
        Assert.Equal(2f, prefs.GetFloat("whole", 2f));
        Assert.Equal("d", prefs.GetString("whole", "d"));
        Assert.Equal(3, prefs.GetInt("real", 3));
        Assert.Equal("5", prefs.GetString("text"));

        // A key holds one value of one type, so storing an int replaces the string, and GetString
        // then falls back to its empty default.
        prefs.SetInt("text", 9);
        Assert.Equal(9, prefs.GetInt("text"));
        Assert.Equal("", prefs.GetString("text"));
    }
}
