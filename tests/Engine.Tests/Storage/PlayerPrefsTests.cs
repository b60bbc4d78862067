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
        Assert.False(again.IsDirty);
    }

    [Fact]
    public void SavesOnlyWhenSomethingChanged()
    {
        var prefs = new PlayerPrefs(FilePath);
        prefs.DeleteKey("missing");
        prefs.DeleteAll();
        prefs.Save();
        Assert.False(File.Exists(FilePath));

        prefs.SetInt("coins", 5);
        Assert.True(prefs.IsDirty);
        prefs.Save();
        Assert.False(prefs.IsDirty);

        prefs.SetInt("coins", 5);
        Assert.False(prefs.IsDirty);
        prefs.DeleteAll();
        Assert.True(prefs.IsDirty);
    }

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
        using var log = new LogCapture();

        var prefs = new PlayerPrefs(FilePath);

        Assert.Equal(3, prefs.GetInt("coins", 3));
        Assert.True(log.Has(LogLevel.Warning, FilePath));
        Assert.Equal(damaged, File.ReadAllText(FilePath + SetAsideFile.Suffix));

        prefs.SetInt("coins", 8);
        prefs.Save();
        Assert.Equal(8, new PlayerPrefs(FilePath).GetInt("coins"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + SetAsideFile.Suffix));
    }

    [Fact]
    public void ASecondDamagedFileIsKeptBesideTheFirstNeverOverIt()
    {
        File.WriteAllText(FilePath, "first damage");
        _ = new PlayerPrefs(FilePath);
        File.WriteAllText(FilePath, "second damage");
        _ = new PlayerPrefs(FilePath);

        Assert.Equal("first damage", File.ReadAllText(FilePath + ".bad"));
        Assert.Equal("second damage", File.ReadAllText(FilePath + ".bad.1"));
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void AStrayTemporaryFileFromACrashIsHarmless()
    {
        var prefs = new PlayerPrefs(FilePath);
        prefs.SetInt("coins", 12);
        prefs.Save();
        File.WriteAllText(FilePath + AtomicFile.TemporarySuffix, "{\"coins\":{\"ty");

        var again = new PlayerPrefs(FilePath);
        again.SetInt("gems", 1);
        again.Save();

        Assert.Equal(12, again.GetInt("coins"));
        Assert.False(File.Exists(FilePath + AtomicFile.TemporarySuffix));
        Assert.Equal(1, new PlayerPrefs(FilePath).GetInt("gems"));
    }

    [Fact]
    public void AMissingFileGivesEmptyPrefs()
    {
        var prefs = new PlayerPrefs(folder.File("sub/none.json"));

        Assert.False(prefs.HasKey("coins"));
        Assert.Equal("fallback", prefs.GetString("coins", "fallback"));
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
        Assert.Equal(2f, prefs.GetFloat("whole", 2f));
        Assert.Equal("d", prefs.GetString("whole", "d"));
        Assert.Equal(3, prefs.GetInt("real", 3));
        Assert.Equal("5", prefs.GetString("text"));

        prefs.SetInt("text", 9);
        Assert.Equal(9, prefs.GetInt("text"));
        Assert.Equal("", prefs.GetString("text"));
    }
}
