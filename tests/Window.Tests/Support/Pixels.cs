using Engine.Imaging;
using Engine.Mathematics;

namespace Window.Tests.Support;

/// <summary>Assertions on the pixels of a screenshot, with a small tolerance for filtering and rounding.</summary>
public static class Pixels
{
    public const int Tolerance = 6;

    public static void AssertColor(Image shot, int x, int y, Rgba32 expected, string what)
    {
        var actual = shot.GetPixel(x, y);
        Assert.True(Near(actual, expected), $"{what}: pixel ({x}, {y}) is {actual}, expected {expected}");
    }

    public static void AssertColor(Image shot, int x, int y, Color expected, string what) => AssertColor(shot, x, y, Rgba32.FromColor(expected), what);

    public static bool Near(Rgba32 a, Rgba32 b, int tolerance = Tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>How many pixels inside the rectangle differ from <paramref name="background"/>.</summary>
    public static int CountDiffering(Image shot, Rect area, Rgba32 background)
    {
        var count = 0;
        for (var y = (int)area.YMin; y < (int)MathF.Ceiling(area.YMax); y++)
            for (var x = (int)area.XMin; x < (int)MathF.Ceiling(area.XMax); x++)
                if (shot.Contains(x, y) && !Near(shot.GetPixel(x, y), background, 24)) count++;
        return count;
    }
}
