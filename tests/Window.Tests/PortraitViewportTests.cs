using System.Numerics;
using Engine.Raylib;

namespace Window.Tests;

public sealed class PortraitViewportTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // the default window: no bars
    [InlineData(800, 600, 231, 0, 338, 600)]     // landscape: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]    // taller than 9:16: bars above and below
    [InlineData(541, 960, 0, 0, 540, 960)]       // one pixel too wide: the odd column is a bar
    [InlineData(1, 1000, 0, 499, 1, 2)]          // a sliver still gets a viewport
    [InlineData(0, 960, 0, 0, 0, 0)]             // minimised windows report nothing
    [InlineData(540, 0, 0, 0, 0, 0)]
    public void Fit_keeps_nine_by_sixteen_centred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var viewport = PortraitViewport.Fit(windowWidth, windowHeight);

        Assert.Equal(new PortraitViewport(x, y, width, height), viewport);
        Assert.True(viewport.X + viewport.Width <= Math.Max(windowWidth, 0));
        Assert.True(viewport.Y + viewport.Height <= Math.Max(windowHeight, 0));
    }

    [Fact]
    public void Window_points_map_into_the_viewport()
    {
        var viewport = PortraitViewport.Fit(800, 600);

        Assert.Equal(Vector2.Zero, viewport.ToScreen(new Vector2(231, 0)));
        Assert.Equal(new Vector2(-31, 10), viewport.ToScreen(new Vector2(200, 10)));
        Assert.False(viewport.Fills(800, 600));
        Assert.True(PortraitViewport.Fit(540, 960).Fills(540, 960));
    }
}
