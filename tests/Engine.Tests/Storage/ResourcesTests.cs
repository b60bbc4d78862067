/*
 * Checks how Resources turns an extensionless path into content. The constructor lays out two root
 * folders, with some names present twice and one file outside both, and passes the roots in search
 * order. Lookups then show which source wins: content registered by code comes before files, and
 * the first root comes before the second. Paths that climb out of the roots or are empty give null
 * and a warning, while names that are merely missing give null.
 */
using Engine.Tests.Support;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class ResourcesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Resources resources;

    public ResourcesTests()
    {
        folder.Write("first/RemoteConfigData.json", "config");
        folder.Write("first/Database/Achievement.txt", "achievements");
        folder.Write("first/Both.txt", "txt");
        // Three files share one base name, so the lookup must follow a fixed preference among
        // extensions: "Both" yields the .json, and the .csv is reached only by writing its
        // extension.
        folder.Write("first/Both.json", "json");
        folder.Write("first/Both.csv", "csv");
        folder.Write("first/Sounds/clink.wav", "RIFF");
        folder.Write("first/Sounds/clink.zzz", "later");
        folder.Write("first/Plain", "exact");
        // The same name exists in the first root, so this content must never be returned.
        folder.Write("second/RemoteConfigData.json", "shadowed");
        folder.Write("second/OnlySecond.json", "second");
        // Lies beside the two roots, exactly where "../secret" would lead, so a path that was let
        // through would find a real file.
        folder.Write("secret.json", "outside");
        resources = new Resources(folder.File("first"), folder.File("second"));
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("RemoteConfigData", "config")]
    [InlineData("Database/Achievement", "achievements")]
    [InlineData("Database\\Achievement", "achievements")]
    [InlineData("Both", "json")]
    [InlineData("Sounds/clink", "RIFF")]
    [InlineData("Plain", "exact")]
    [InlineData("Both.csv", "csv")]
    [InlineData("OnlySecond", "second")]
    public void FindsFilesByPathWithoutExtension(string path, string expected)
    {
        Assert.Equal(expected, resources.LoadText(path));
        Assert.Equal(expected, System.Text.Encoding.UTF8.GetString(resources.LoadBytes(path)!));
        Assert.True(resources.Exists(path));
    }

    [Fact]
    public void RegisteredContentComesBeforeFiles()
    {
        // The name also exists as a file in the first root, which shows that registration takes
        // precedence and does not merely fill gaps.
        resources.RegisterText("RemoteConfigData", "registered");
        resources.RegisterBytes("Generated/Noise", [1, 2, 3]);

        Assert.Equal("registered", resources.LoadText("RemoteConfigData"));
        // Registered text can be read as bytes too, in UTF-8.
        Assert.Equal("registered"u8.ToArray(), resources.LoadBytes("RemoteConfigData"));
        Assert.Equal([1, 2, 3], resources.LoadBytes("Generated/Noise"));
        Assert.True(resources.Exists("Generated/Noise"));
    }

    [Fact]
    public void UnregisteringForgetsWhatCodeRegisteredAndLeavesTheFiles()
    {
        resources.RegisterText("RemoteConfigData", "registered");
        resources.RegisterObject("Templates/Cup", () => "cup");

        resources.Unregister("RemoteConfigData");
        resources.Unregister("Templates/Cup");

        // Removing the registration uncovers the file again. The template has no file behind it,
        // so it is gone completely.
        Assert.Equal("config", resources.LoadText("RemoteConfigData"));
        Assert.Null(resources.Load<string>("Templates/Cup"));
        Assert.False(resources.Exists("Templates/Cup"));
    }

    [Fact]
    public void RegisteredObjectsAreBuiltOnceOnFirstLoad()
    {
        var built = 0;
        // The counter is part of the content, so a second run of the factory would show both in
        // the count and as a different list.
        resources.RegisterObject("Templates/Cup", () => new List<string> { $"cup {++built}" });

        Assert.Equal(0, built);
        var first = resources.Load<List<string>>("Templates/Cup");
        var second = resources.Load<List<string>>("Templates/Cup");

        Assert.Same(first, second);
        Assert.Equal(1, built);
        // Asking for the wrong type gives null instead of a failed cast, and the resource still
        // counts as existing.
        Assert.Null(resources.Load<string>("Templates/Cup"));
        Assert.True(resources.Exists("Templates/Cup"));
    }

    /// <summary>
    /// The second case starts inside a root and climbs out later, so checking only the start of the
    /// path would miss it. Rooted and empty paths are refused as well.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Database/../../secret")]
    [InlineData("..\\secret")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void PathsThatLeaveTheRootsAreRefused(string path)
    {
        using var log = new LogCapture();

        Assert.Null(resources.LoadText(path));
        Assert.Null(resources.LoadBytes(path));
        Assert.Null(resources.Load<object>(path));
        Assert.False(resources.Exists(path));
        Assert.True(log.Has(LogLevel.Warning, "Resources: refused"));
    }

    [Fact]
    public void AMissingResourceIsNull()
    {
        Assert.Null(resources.LoadText("Nothing/Here"));
        Assert.Null(resources.LoadBytes("Nothing"));
        // A file exists under this name, but Load returns only registered objects, so files never
        // answer it.
        Assert.Null(resources.Load<object>("RemoteConfigData"));
        Assert.False(resources.Exists("Nothing"));
        // A root folder that does not exist is treated as empty and does not throw.
        Assert.Null(new Resources(folder.File("no-such-root")).LoadText("RemoteConfigData"));
    }
}
