/*
 * Checks how files are replaced and how damaged ones are moved out of the way, using real files in
 * a temporary folder. The first test writes a path twice through AtomicFile and then inspects the
 * content, the folder listing and the Unix mode. The second moves three files of one name aside in
 * turn. xUnit builds a new instance for each test, so no test sees another's folder.
 */
using Engine.Storage;
using Engine.Tests.Support;

namespace Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_replace_lands_whole_owner_only_and_flushes_its_folder()
    {
        // The saves folder does not exist yet, so the first write has to create it.
        var path = folder.File("saves/user_data");
        AtomicFile.WriteAllText(path, "old");
        AtomicFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
        // A temporary file left by either write would show up as a second name here.
        Assert.Equal(["user_data"], Directory.GetFiles(folder.File("saves")).Select(Path.GetFileName));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Equal(OperatingSystem.IsLinux(), FolderFlush.Flush(folder.File("saves")));
        Assert.False(FolderFlush.Flush(folder.File("no such folder")));
    }

    [Fact]
    public void Setting_aside_never_replaces_an_earlier_copy()
    {
        var path = folder.File("user_data");
        foreach (var content in new[] { "first", "second", "third" })
        {
            File.WriteAllText(path, content);
            SetAsideFile.Move(path);
        }

        Assert.Equal("first", File.ReadAllText(path + ".bad"));
        Assert.Equal("second", File.ReadAllText(path + ".bad.1"));
        Assert.Equal("third", File.ReadAllText(path + ".bad.2"));
        Assert.False(File.Exists(path));
        // A numbered copy counts as set aside, but a longer word that merely begins with the
        // suffix does not.
        Assert.True(SetAsideFile.IsSetAsideName("user_data.bad.2"));
        Assert.False(SetAsideFile.IsSetAsideName("user_data.badge"));
    }
}
