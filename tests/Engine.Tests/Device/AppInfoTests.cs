/*
 * Checks which web addresses AppInfo accepts for opening, how it builds the command that opens
 * one, and what its pacing values are before a host sets them. OpenUrl is tested through its
 * result and the list it records, TryAccept and CreateOpenCommand directly, so no test here starts
 * a process.
 */
using Engine.Device;

namespace Engine.Tests.Device;

public class AppInfoTests
{
    [Theory]
    [InlineData("https://example.com/game?id=1&x=2", true)]
    [InlineData("  https://example.com/  ", true)]
    [InlineData("HTTPS://EXAMPLE.COM/path", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("market://details?id=com.example.game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://", false)]
    [InlineData("example.com", false)]
    [InlineData("garbage; rm -rf ~", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    public void OnlyAbsoluteHttpsAddressesAreOpenedAndEveryAddressIsRecorded(string? url, bool accepted)
    {
        var app = new AppInfo { PersistentDataPath = "/nonexistent", RecordsRequestedUrls = true };

        // The expected record is the raw input: the padded address keeps its spaces although it is
        // accepted, and null is stored as an empty string.
        Assert.Equal(accepted, app.OpenUrl(url));
        Assert.Equal([url ?? ""], app.RequestedUrls);
    }

    [Fact]
    public void TheAddressGoesAsOneArgumentWithoutAShell()
    {
        Assert.True(AppInfo.TryAccept("https://example.com/a b;$(id)", out var uri));

        var command = AppInfo.CreateOpenCommand(uri);

        Assert.Equal("xdg-open", command.FileName);
        Assert.False(command.UseShellExecute);
        // The space and the shell characters must stay inside one list entry; the escaped
        // AbsoluteUri holds no space that could split it.
        Assert.Equal([uri.AbsoluteUri], command.ArgumentList);
        Assert.DoesNotContain(" ", uri.AbsoluteUri);
    }

    [Fact]
    public void PacingDefaultsLeaveItToTheHost()
    {
        var app = new AppInfo { PersistentDataPath = "/nonexistent" };

        Assert.Equal(-1, app.TargetFrameRate);
        Assert.Equal(1, app.VSyncCount);
        Assert.False(app.AllowOpenExternal);
    }
}
