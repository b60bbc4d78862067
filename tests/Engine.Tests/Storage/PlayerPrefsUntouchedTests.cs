/*
 * Saves one value through a first PlayerPrefs, then opens a second on the same file and calls
 * KeepFileUntouched before making any change. The second one's Save must leave the bytes as they
 * were while its getters return the new values.
 */
using Engine.Storage;
using Engine.Tests.Support;

namespace Engine.Tests.Storage;

/// <summary>Preferences told to leave their file alone keep every change in memory and write nothing.</summary>
public sealed class PlayerPrefsUntouchedTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => folder.File("prefs.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesAfterKeepFileUntouchedStayInMemoryAndTheFileKeepsItsBytes()
    {
        var first = new PlayerPrefs(FilePath);
        first.SetInt("game_open", 1);
        first.Save();
        // Whole bytes are compared, so a rewrite with different formatting would fail too.
        var saved = File.ReadAllBytes(FilePath);

        var prefs = new PlayerPrefs(FilePath);
        prefs.KeepFileUntouched();
        prefs.SetInt("game_open", 2);
        prefs.SetString("sound", "off");
        prefs.Save();

        Assert.Equal(2, prefs.GetInt("game_open"));
        Assert.Equal("off", prefs.GetString("sound"));
        Assert.True(prefs.KeepsFileUntouched);
        Assert.Equal(saved, File.ReadAllBytes(FilePath));
    }
}
