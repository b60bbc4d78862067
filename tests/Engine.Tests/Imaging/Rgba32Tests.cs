/*
 * Checks Rgba32's conversions from hex text and floats and its brightness and alpha adjustments,
 * using exact byte values so that clamping and rounding are pinned down.
 */
using Engine.Imaging;

namespace Engine.Tests.Imaging;

public class Rgba32Tests
{
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff800040", 255, 128, 0, 64)]
    [InlineData("0A0B0C", 10, 11, 12, 255)]
    public void Reads_hex_colours(string text, byte r, byte g, byte b, byte a)
    {
        Assert.True(Rgba32.TryParseHex(text, out var color));
        Assert.Equal(new Rgba32(r, g, b, a), color);
        // Formatting the colour and parsing it again must lose nothing, alpha included.
        Assert.Equal(color, Rgba32.Hex(color.ToString()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF0000F")]
    [InlineData("#+F0000")]
    public void Refuses_anything_else(string? text)
    {
        Assert.False(Rgba32.TryParseHex(text, out var color));
        // A failed parse must leave a defined colour in the out parameter, not a partly read one.
        Assert.Equal(Rgba32.Transparent, color);
        Assert.Throws<FormatException>(() => Rgba32.Hex(text ?? ""));
    }

    [Fact]
    public void Converts_from_floats_clamped_and_rounded()
    {
        // Out-of-range values clamp, NaN becomes 0, and 0.5 * 255 = 127.5 rounds up to 128.
        Assert.Equal(new Rgba32(0, 128, 255, 0), Rgba32.FromFloats(-1f, 0.5f, 2f, float.NaN));
        Assert.Equal(new Rgba32(51, 102, 153, 204), Rgba32.FromColor(new Engine.Mathematics.Color(0.2f, 0.4f, 0.6f, 0.8f)));
    }

    [Fact]
    public void Lightens_darkens_and_fades_without_touching_the_other_channels()
    {
        var c = new Rgba32(100, 50, 0, 200);

        // Lightening moves each colour channel halfway to 255: 50 + 205 / 2 = 152.5, rounded to
        // 153. Alpha stays at 200.
        Assert.Equal(new Rgba32(178, 153, 128, 200), c.Lighten(0.5f));
        Assert.Equal(new Rgba32(50, 25, 0, 200), c.Darken(0.5f));
        Assert.Equal(new Rgba32(100, 50, 0, 100), c.Fade(0.5f));
    }
}
