/*
 * Checks the order in which DataFolder picks a place for data, and how it reports a folder it
 * cannot make. Locate gets its environment through a delegate, so the tests feed it a dictionary
 * and leave the process environment alone. Real folders are made inside a TempFolder that is
 * disposed after each case.
 */
using Engine.Tests.Support;
using Engine.Device;
using Engine.Tests.Storage;

namespace Engine.Tests.Device;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("cli", "env", "xdg", "cli")]
    [InlineData(null, "env", "xdg", "env")]
    [InlineData("", "env", "xdg", "env")]
    [InlineData(null, null, "xdg", "xdg/drinksim")]
    [InlineData(null, "", "xdg", "xdg/drinksim")]
    [InlineData(null, null, null, "home/.local/share/drinksim")]
    [InlineData(null, null, "relative-xdg", "home/.local/share/drinksim")]
    public void TheFirstGivenPlaceWins(string? commandLine, string? env, string? xdg, string expected)
    {
        // Null, empty and "relative" names pass through unchanged so that Locate itself must skip
        // them; other names become paths under the temporary folder.
        string? Absolute(string? name) => string.IsNullOrEmpty(name) || name.StartsWith("relative") ? name : folder.File(name);
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = Absolute(env),
            ["XDG_DATA_HOME"] = Absolute(xdg),
            ["HOME"] = folder.File("home"),
        };

        var located = DataFolder.Locate(Absolute(commandLine), "drinksim", key => environment.GetValueOrDefault(key));

        Assert.Equal(folder.File(expected), located);
        Assert.True(DataFolder.TryCreate(located, out _));
        Assert.True(Directory.Exists(located));
    }

    [Theory]
    [InlineData("a-file", "it is a file, not a folder")]
    [InlineData("a-file/below", "")]
    public void A_folder_that_cannot_be_made_is_refused_with_its_reason(string relative, string reason)
    {
        folder.Write("a-file", "not a folder");

        Assert.False(DataFolder.TryCreate(folder.File(relative), out var problem));

        Assert.NotEmpty(problem);
        // The second case fails because its parent is a file. Its wording is not pinned, so an
        // empty expected reason means any non-empty text will do.
        if (reason.Length > 0) Assert.Equal(reason, problem);
    }
}
