/*
 * Checks that the app's address starts as the one in the runtime options, and that a later deep
 * link replaces it and is passed to the listeners.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Device;

public class AppDeepLinkTests
{
    [Fact]
    public void The_launch_address_comes_from_the_options_and_a_later_one_reaches_every_listener()
    {
        using var folder = new TempFolder();
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = folder.Path, DeepLinkUrl = "virurar://launch?a" });
        Assert.Equal("virurar://launch?a", runtime.App.AbsoluteUrl);
        var heard = new List<string>();
        // Registered first on purpose: the second listener hears the address only if this
        // exception is contained.
        runtime.App.DeepLinkActivated += _ => throw new InvalidOperationException("a listener that fails");
        runtime.App.DeepLinkActivated += heard.Add;

        runtime.App.ActivateDeepLink("virurar://later?b");

        Assert.Equal(["virurar://later?b"], heard);
        Assert.Equal("virurar://later?b", runtime.App.AbsoluteUrl);
        Assert.Equal("", new GameRuntime(new RuntimeOptions { DataFolder = folder.Path }).App.AbsoluteUrl);
    }
}
