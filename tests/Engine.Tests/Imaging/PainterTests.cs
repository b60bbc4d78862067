/*
 * Checks Painter and ArtPaint together: Painter.Paint hands a SkiaSharp canvas to a callback and
 * returns what was drawn as an Image, and the ArtPaint helpers supply the paints. The assertions
 * read pixels as straight alpha, so they also cover the conversion out of the canvas. Paints are
 * disposed within the callback, once their drawing calls are made.
 */
using Engine.Imaging;
using SkiaSharp;

namespace Engine.Tests.Imaging;

public class PainterTests
{
    [Fact]
    public void A_painted_circle_is_solid_inside_clear_outside_and_soft_at_its_edge()
    {
        var image = Painter.Paint(40, 40, canvas =>
        {
            using var paint = ArtPaint.Fill(Rgba32.Hex("#FF8040"));
            canvas.DrawCircle(20, 20, 15.5f, paint);
        });

        Assert.Equal(Rgba32.Hex("#FF8040"), image.GetPixel(20, 20));
        Assert.Equal(0, image.GetPixel(1, 1).A);
        // The circle's top is at 20 - 15.5 = 4.5, through the middle of pixel row 4, so the alpha
        // there must be partial.
        var edge = image.GetPixel(20, 4);
        Assert.InRange(edge.A, 40, 215);
        Assert.True(image.Version > 0);
    }

    [Fact]
    public void Translucent_paint_reads_back_in_straight_alpha_not_darkened()
    {
        var image = Painter.Paint(4, 4, canvas =>
        {
            using var paint = ArtPaint.Fill(new Rgba32(200, 100, 50, 64));
            canvas.DrawRect(0, 0, 4, 4, paint);
        });

        var pixel = image.GetPixel(2, 2);
        Assert.Equal(64, pixel.A);
        // Multiplied by alpha 64, 200 becomes about 50, and one step there is worth about 4 when
        // divided back. That rounding is the reason for a range instead of an exact value.
        Assert.InRange(pixel.R, 196, 204);
        Assert.InRange(pixel.G, 96, 104);
    }

    [Fact]
    public void A_linear_gradient_holds_its_end_colours_and_a_radial_one_runs_out_from_its_centre()
    {
        var image = Painter.Paint(100, 100, canvas =>
        {
            using var linear = ArtPaint.Linear(new(0, 10), new(0, 90), Rgba32.Hex("#FF0000"), Rgba32.Hex("#0000FF"));
            canvas.DrawRect(0, 0, 50, 100, linear);
            using var radial = ArtPaint.Radial(new(75, 50), 20, [Rgba32.White, Rgba32.White.WithAlpha(0)], [0f, 1f]);
            canvas.DrawRect(50, 0, 50, 100, radial);
        });

        Assert.Equal(Rgba32.Hex("#FF0000"), image.GetPixel(25, 2));
        Assert.Equal(Rgba32.Hex("#0000FF"), image.GetPixel(25, 97));
        Assert.InRange(image.GetPixel(25, 50).R, 100, 155);
        Assert.True(image.GetPixel(75, 50).A > 240);
        // Pixel 85 is about 10 from the centre of a radius of 20, so near half alpha; pixel 99 is
        // past the radius and holds the clear end colour.
        Assert.InRange(image.GetPixel(85, 50).A, 90, 165);
        Assert.Equal(0, image.GetPixel(99, 50).A);
        // A fade to transparent white stays white, with no dark fringe.
        Assert.True(image.GetPixel(85, 50).R > 250);
    }

    [Fact]
    public void A_shadow_spreads_softly_past_the_shape_it_is_drawn_for()
    {
        var image = Painter.Paint(100, 100, canvas =>
        {
            using var shadow = ArtPaint.Shadow(Rgba32.Black.WithAlpha(200), 20f);
            canvas.DrawRect(30, 40, 40, 40, shadow);
        });

        var inside = image.GetPixel(50, 60).A;
        var justOutside = image.GetPixel(50, 84).A;
        var farOutside = image.GetPixel(50, 98).A;
        Assert.True(inside > 150, $"inside {inside}");
        // The rectangle ends at y = 80, so these rows are about 4 and 18 beyond it. Alpha must
        // fall between them without a hard edge.
        Assert.True(justOutside > farOutside && justOutside < inside, $"{inside} > {justOutside} > {farOutside}");
        Assert.True(image.GetPixel(30, 60).A < inside);
    }

    [Fact]
    public void Painted_art_survives_a_png_round_trip()
    {
        var image = Painter.Paint(64, 64, canvas =>
        {
            using var paint = ArtPaint.Radial(new(32, 32), 30, [Rgba32.Hex("#8A6BFF"), Rgba32.Hex("#FF6FA8").WithAlpha(0)], [0f, 1f]);
            canvas.DrawPaint(paint);
        });

        // The gradient fades to clear, so the byte-for-byte comparison covers partly transparent
        // pixels as well as solid ones.
        Assert.Equal(image.Pixels, PngCodec.Decode(PngCodec.Encode(image)).Pixels);
    }

    [Fact]
    public void A_gradient_needs_a_colour()
    {
        // No colours are passed, so the list is empty. Assert.Throws wants exactly
        // ArgumentException; a derived type would fail.
        Assert.Throws<ArgumentException>(() => ArtPaint.Linear(SKPoint.Empty, new(1, 1)));
    }
}
