/*
 * Checks that ArtPaint.RoundStroke sets the colour, width, caps, joins and smoothing on the
 * SkiaSharp paint it returns; the caller owns that paint and disposes it, as the test does.
 */
using Engine.Imaging;
using SkiaSharp;

namespace Engine.Tests.Imaging;

public class ArtPaintTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(16f)]
    public void A_round_stroke_is_a_stroke_of_that_width_with_round_ends_and_corners(float width)
    {
        using var paint = ArtPaint.RoundStroke(Rgba32.Hex("#7A4FD6"), width);

        Assert.True(paint.IsAntialias);
        Assert.Equal((SKColor)Rgba32.Hex("#7A4FD6"), paint.Color);
        Assert.Equal(SKPaintStyle.Stroke, paint.Style);
        Assert.Equal(width, paint.StrokeWidth);
        Assert.Equal(SKStrokeCap.Round, paint.StrokeCap);
        Assert.Equal(SKStrokeJoin.Round, paint.StrokeJoin);
    }
}
