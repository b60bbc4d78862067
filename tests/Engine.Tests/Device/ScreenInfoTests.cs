/*
 * Checks that ScreenInfo ignores unusable window sizes, derives its DPI from the width and refuses
 * to leave portrait.
 */
using Engine.Device;

namespace Engine.Tests.Device;

public class ScreenInfoTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(720, 0)]
    [InlineData(0, 1280)]
    [InlineData(-5, 100)]
    public void AMinimisedWindowKeepsTheLastSize(int width, int height)
    {
        var screen = new ScreenInfo();
        screen.SetSize(600, 1000);

        screen.SetSize(width, height);

        Assert.Equal(600, screen.Width);
        Assert.Equal(1000, screen.Height);
        // A screen built from zeros has no last size to keep, yet must still report a positive
        // width.
        Assert.True(new ScreenInfo(0, 0).Width > 0);
    }

    [Theory]
    [InlineData(360, 160f)]
    [InlineData(540, 240f)]
    [InlineData(1080, 480f)]
    [InlineData(500, 222.22223f)]
    public void DpiIsThatOfAPhone360DpWide(int width, float dpi)
    {
        var screen = new ScreenInfo();
        screen.SetSize(width, 1920);

        // The DPI is 160 * width / 360, so 540 gives 240 and 500 gives 222.22; the height plays no
        // part.
        Assert.Equal(dpi, screen.Dpi);
    }

    [Fact]
    public void TheScreenStaysPortrait()
    {
        var screen = new ScreenInfo { Orientation = ScreenOrientation.LandscapeLeft };

        Assert.Equal(ScreenOrientation.Portrait, screen.Orientation);
    }
}
