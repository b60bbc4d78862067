/*
 * Checks ImagePainter by painting shapes on small images and reading pixels back: edge coverage,
 * blending, gradients, fill rules, clips, shadows, erasing and sprites. Canvas makes an image and
 * a painter that writes into it, so a test paints through one and inspects the other. Some
 * gradient tests skip the image and ask Paint.ColorAt directly. The images start out transparent,
 * and many assertions rely on that when they expect alpha 0 where nothing was painted. Coordinates
 * name pixel corners, so pixel 10 spans 10 to 11, and the expected values follow from how much of
 * that span a shape covers.
 */
using System.Numerics;
using Engine.Imaging;

namespace Engine.Tests.Imaging;

public class ImagePainterTests
{
    private static readonly Rgba32 Red = new(255, 0, 0);
    private static readonly Rgba32 Blue = new(0, 0, 255);

    [Fact]
    public void A_circle_is_solid_inside_clear_outside_and_soft_at_its_edge()
    {
        var (image, painter) = Canvas(64, 64);

        painter.Fill(Shape.Circle(32, 32, 19.5f), Red);

        Assert.Equal(Red, image.GetPixel(32, 32));
        Assert.Equal(Rgba32.Transparent, image.GetPixel(2, 2));
        // The edge runs through the middle of pixel 51: half covered, in the shape's own colour, not darkened.
        var edge = image.GetPixel(51, 31);
        Assert.Equal((255, 0, 0), (edge.R, edge.G, edge.B));
        Assert.InRange(edge.A, 100, 160);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(7.3f)]
    [InlineData(2.5f)]
    public void Coverage_adds_up_to_the_true_area(float radius)
    {
        var (image, painter) = Canvas(64, 64);

        painter.Fill(Shape.Circle(31.7f, 30.2f, radius), Red);

        // The sum of coverage should equal pi * r * r. The tolerance is 1% plus half a pixel,
        // because rounding weighs more on small circles: for radius 2.5 the area is 19.6 and the
        // slack about 0.7.
        Assert.Equal(MathF.PI * radius * radius, AlphaSum(image), MathF.PI * radius * radius * 0.01f + 0.5f);
    }

    [Theory]
    [InlineData(10.5f, 128)]
    [InlineData(10.25f, 64)]
    [InlineData(10.75f, 191)]
    public void A_straight_edge_covers_its_pixel_by_area_across_and_down(float edge, int expectedAlpha)
    {
        var (across, acrossPainter) = Canvas(20, 20);
        var (down, downPainter) = Canvas(20, 20);

        acrossPainter.Fill(Shape.Rectangle(0, 0, edge, 20), Red);
        downPainter.Fill(Shape.Rectangle(0, 0, 20, edge), Red);

        // An edge at 10.25 covers a quarter of pixel 10, and 0.25 * 255 is about 64. Both
        // directions are checked because a rasteriser can be exact along a row and coarse between
        // rows.
        Assert.InRange(across.GetPixel(10, 5).A, expectedAlpha - 1, expectedAlpha + 1);
        Assert.InRange(down.GetPixel(5, 10).A, expectedAlpha - 1, expectedAlpha + 1);
        Assert.Equal(255, across.GetPixel(9, 5).A);
        Assert.Equal(0, across.GetPixel(11, 5).A);
    }

    [Fact]
    public void Translucent_shapes_blend_source_over()
    {
        var (image, painter) = Canvas(10, 10);

        painter.Fill(Shape.Rectangle(0, 0, 10, 5), Red);
        painter.Fill(Shape.Rectangle(0, 5, 10, 5), Red.WithAlpha(128));
        // Painted last over both halves, so one call tests blending over an opaque and over a
        // translucent base.
        painter.Fill(Shape.Rectangle(0, 0, 10, 10), Blue.WithAlpha(128));

        // Over opaque red: half and half, still opaque.
        Assert.Equal(new Rgba32(127, 0, 128), image.GetPixel(5, 2));
        // Half blue over half red: alpha 0.75, blue two thirds of the colour.
        var mixed = image.GetPixel(5, 7);
        Assert.InRange(mixed.A, 190, 192);
        Assert.InRange(mixed.R, 84, 86);
        Assert.InRange(mixed.B, 169, 171);
    }

    [Fact]
    public void A_gradient_has_its_stop_colours_at_its_ends_and_holds_them_beyond()
    {
        var (image, painter) = Canvas(100, 4);
        var green = new Rgba32(0, 255, 0);

        painter.Fill(Shape.Rectangle(0, 0, 100, 4),
            Paint.Linear(new Vector2(10, 0), new Vector2(90, 0), new GradientStop(0, Red), new GradientStop(0.5f, green), new GradientStop(1, Blue)));

        Assert.Equal(Red, image.GetPixel(0, 1));
        Assert.Equal(Red, image.GetPixel(9, 1));
        var middle = image.GetPixel(49, 1);
        // Pixel 49 spans 49 to 50 on a ramp from 10 to 90, just short of the half-way stop at 50.
        // A trace of red may remain, but blue must not have begun.
        Assert.True(middle.G > 245 && middle.R < 10 && middle.B == 0, middle.ToString());
        Assert.Equal(Blue, image.GetPixel(99, 1));
    }

    [Fact]
    public void A_radial_gradient_runs_from_its_centre_to_its_radius()
    {
        var paint = Paint.Radial(new Vector2(50, 50), 40, Rgba32.White, Rgba32.Black);

        Assert.Equal(Rgba32.White, paint.ColorAt(50, 50));
        Assert.Equal(Rgba32.Black, paint.ColorAt(50, 90));
        Assert.Equal(Rgba32.Black, paint.ColorAt(0, 0));
        // The point is 20 from the centre of a radius of 40, so it is half way from white to
        // black, near 127.
        Assert.InRange(paint.ColorAt(70, 50).R, 120, 135);
    }

    [Fact]
    public void A_gradient_fading_out_keeps_its_colour_instead_of_darkening()
    {
        var paint = Paint.Linear(Vector2.Zero, new Vector2(100, 0), Red, Rgba32.Transparent);

        var middle = paint.ColorAt(50, 0);

        // Alpha halves while red stays full, so the transparent end adds no colour of its own to
        // the mix.
        Assert.Equal(255, middle.R);
        Assert.InRange(middle.A, 125, 130);
    }

    [Fact]
    public void A_concave_polygon_leaves_its_notch_empty()
    {
        var (image, painter) = Canvas(60, 60);

        // The vertex at (30, 20) cuts a notch up from the bottom. At y = 40 its sides are near x =
        // 16.7 and 43.3, so pixels 12 and 47 lie in the legs and 30 lies in the gap.
        painter.Fill(Shape.Polygon([new(10, 10), new(50, 10), new(50, 50), new(30, 20), new(10, 50)]), Red);

        Assert.Equal(Red, image.GetPixel(12, 40));
        Assert.Equal(Red, image.GetPixel(47, 40));
        Assert.Equal(0, image.GetPixel(30, 40).A);
    }

    [Theory]
    [InlineData(FillRule.NonZero, 255)]
    [InlineData(FillRule.EvenOdd, 0)]
    public void A_pentagram_centre_depends_on_the_fill_rule(FillRule rule, int centreAlpha)
    {
        var (image, painter) = Canvas(100, 100);
        var points = Enumerable.Range(0, 5)
            .Select(i => -MathF.PI / 2 + i * 4 * MathF.PI / 5)
            .Select(a => new Vector2(50 + MathF.Cos(a) * 40, 50 + MathF.Sin(a) * 40)).ToArray();

        painter.Fill(Shape.Polygon(points, rule), Red);

        Assert.Equal(centreAlpha, image.GetPixel(50, 50).A);
        Assert.Equal(255, image.GetPixel(50, 20).A);
    }

    [Fact]
    public void Rings_and_outlines_keep_their_insides_empty()
    {
        var (image, painter) = Canvas(100, 50);

        painter.Fill(Shape.Ring(25, 25, 15, 4), Red);
        painter.Stroke(Shape.RoundedRect(55, 5, 40, 40, 8), 4, Blue);

        Assert.Equal(0, image.GetPixel(25, 25).A);
        Assert.Equal(Red, image.GetPixel(25, 10));
        Assert.Equal(0, image.GetPixel(75, 25).A);
        Assert.Equal(Blue, image.GetPixel(55, 25));
        // The box's bottom edge is at y = 45, so pixel 44 touches it and must be painted, while
        // pixel 48 is too far out for a stroke of width 4.
        Assert.Equal(Blue, image.GetPixel(75, 44));
        Assert.Equal(0, image.GetPixel(75, 48).A);
    }

    [Fact]
    public void A_union_fills_each_part_and_an_even_odd_combination_cuts_the_overlap()
    {
        var (union, unionPainter) = Canvas(60, 30);
        var (cut, cutPainter) = Canvas(60, 30);
        Shape a = Shape.Rectangle(0, 0, 40, 30), b = Shape.Circle(40, 15, 15);

        // Scaling x by -1 about the circle's own centre maps it onto itself but reverses the
        // direction of its outline. Simply adding winding numbers could then cancel to 0 in the
        // overlap, so pixel (38, 15) checks that Union still fills it.
        unionPainter.Fill(Shape.Union(a, b.Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(40, 15)))), Red);
        cutPainter.Fill(Shape.Combine(FillRule.EvenOdd, a, b), Red);

        Assert.Equal(Red, union.GetPixel(38, 15));
        Assert.Equal(Red, union.GetPixel(50, 15));
        // The circle spans x from 25 to 55, so x = 38 is inside both shapes and even-odd cuts it,
        // while x = 50 is in the circle alone.
        Assert.Equal(0, cut.GetPixel(38, 15).A);
        Assert.Equal(Red, cut.GetPixel(50, 15));
    }

    [Fact]
    public void A_clip_limits_painting_until_it_is_disposed()
    {
        var (image, painter) = Canvas(40, 20);

        using (painter.Clip(Shape.Rectangle(0, 0, 20, 20)))
        {
            // Nested clips intersect: 0 to 20 across meets 10 to 40, leaving x from 10 to 20 and y
            // from 0 to 10 for the red fill.
            using (painter.Clip(Shape.Rectangle(10, 0, 30, 10))) painter.Fill(Shape.Rectangle(0, 0, 40, 20), Red);
            // The inner clip is gone but the outer one must still hold, so blue reaches x = 5 and
            // not x = 25.
            painter.Fill(Shape.Rectangle(0, 15, 40, 5), Blue);
        }
        painter.Fill(Shape.Rectangle(30, 0, 10, 5), Blue);

        Assert.Equal(Red, image.GetPixel(15, 5));
        Assert.Equal(0, image.GetPixel(5, 5).A);
        Assert.Equal(0, image.GetPixel(25, 5).A);
        Assert.Equal(Blue, image.GetPixel(5, 17));
        Assert.Equal(0, image.GetPixel(25, 17).A);
        Assert.Equal(Blue, image.GetPixel(35, 2));
    }

    [Fact]
    public void A_shadow_is_offset_and_fades_smoothly_outwards()
    {
        var (image, painter) = Canvas(100, 100);

        painter.Shadow(Shape.Rectangle(30, 30, 40, 40), Rgba32.Black, blur: 12, offsetX: 0, offsetY: 6);

        // The offset moves the square from y 30-70 to 36-76, so its middle is now at 56.
        Assert.InRange(image.GetPixel(50, 56).A, 250, 255);
        var below = Enumerable.Range(76, 14).Select(y => (int)image.GetPixel(50, y).A).ToArray();
        // Equality with the sorted copy means alpha never rises from row 76 to row 89, going away
        // from the shape.
        Assert.Equal(below.OrderDescending(), below);
        Assert.True(below[0] > below[^1] + 100, string.Join(",", below));
        Assert.True(image.GetPixel(50, 35).A > image.GetPixel(50, 25).A);
        Assert.Equal(0, image.GetPixel(50, 99).A);
    }

    [Fact]
    public void Erase_takes_alpha_away_under_the_shape()
    {
        var (image, painter) = Canvas(20, 10);
        painter.Clear(Red);

        painter.Erase(Shape.Rectangle(0, 0, 10, 10));
        painter.Erase(Shape.Rectangle(10, 0, 10, 10), 0.5f);

        Assert.Equal(0, image.GetPixel(5, 5).A);
        // Half of 255 is 127.5, which must round up to 128.
        Assert.Equal(128, image.GetPixel(15, 5).A);
    }

    [Fact]
    public void Draw_image_blends_a_sprite_in_at_an_offset_cut_at_the_edges()
    {
        var (image, painter) = Canvas(10, 10);
        var sprite = new Image(4, 4);
        sprite.Fill(Blue);

        // The sprite would cover x from 8 to 12 and y from -2 to 2, so only columns 8 and 9 of
        // rows 0 and 1 land on the image. The rest must be cut off without wrapping or failing.
        painter.DrawImage(sprite, 8, -2, opacity: 0.5f);

        Assert.Equal(Blue.WithAlpha(128), image.GetPixel(9, 1));
        Assert.Equal(0, image.GetPixel(7, 1).A);
        Assert.Equal(0, image.GetPixel(9, 2).A);
    }

    /// <summary>
    /// Inputs that upset bounds and edge arithmetic: coordinates that cannot be turned into pixel
    /// numbers, areas of zero and sizes far beyond the image. The name is carried along to label a
    /// failure.
    /// </summary>
    public static TheoryData<string, Shape> OddShapes => new()
    {
        { "far outside", Shape.Circle(-500, -500, 20) },
        { "huge", Shape.Rectangle(-1e9f, -1e9f, 2e9f, 2e9f) },
        { "not a number", Shape.Polygon([new(float.NaN, 0), new(10, 10), new(0, 10)]) },
        { "infinite", Shape.Polygon([new(float.PositiveInfinity, 0), new(10, 10), new(0, 10)]) },
        { "empty", Shape.Rectangle(5, 5, 0, 10) },
        { "degenerate line", Shape.Polygon([new(0, 0), new(5, 5), new(10, 10)]) },
        { "radii bigger than the box", Shape.RoundedRect(2, 2, 10, 6, 50) },
        { "zero-length capsule", Shape.Capsule(new(5, 5), new(5, 5), 4) },
    };

    [Theory]
    [MemberData(nameof(OddShapes))]
    public void Odd_shapes_paint_without_faults(string name, Shape shape)
    {
        var (_, painter) = Canvas(16, 16);

        // Fill, shadow, stroke and clip handle a shape in different ways, so all four are run. No
        // pixel is asserted; the exception is caught so that the message can name the shape.
        var fault = Record.Exception(() =>
        {
            painter.Fill(shape, Red);
            painter.Shadow(shape, Rgba32.Black, 6, 1, 1);
            painter.Stroke(shape, 2, Blue);
            using (painter.Clip(shape)) painter.Fill(Shape.Rectangle(0, 0, 16, 16), Blue);
        });

        Assert.True(fault is null, $"{name}: {fault}");
    }

    [Fact]
    public void Every_painting_call_bumps_the_version()
    {
        var (image, painter) = Canvas(8, 8);
        var versions = new List<int> { image.Version };

        painter.Fill(Shape.Circle(4, 4, 2), Red);
        versions.Add(image.Version);
        painter.Shadow(Shape.Circle(4, 4, 2), Red, 2);
        versions.Add(image.Version);
        image.SetPixel(0, 0, Blue);
        versions.Add(image.Version);

        // Distinct drops repeats, so the lists match only if no version occurs twice. A cached
        // copy of the image can therefore be told stale by comparing versions.
        Assert.Equal(versions.Distinct(), versions);
    }

    private static (Image, ImagePainter) Canvas(int width, int height)
    {
        var image = new Image(width, height);
        return (image, new ImagePainter(image));
    }

    /// <summary>
    /// Adds up alpha as covered pixels: 255 counts as 1 and 128 as about a half. It starts at 3 and
    /// steps by 4 because a pixel takes four bytes with alpha last.
    /// </summary>
    private static float AlphaSum(Image image)
    {
        var sum = 0f;
        for (var i = 3; i < image.Pixels.Length; i += 4) sum += image.Pixels[i] / 255f;
        return sum;
    }
}
