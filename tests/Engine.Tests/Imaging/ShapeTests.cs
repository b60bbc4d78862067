/*
 * Checks the geometry of shapes after their curves have become straight segments, through contour
 * points, bounds and enclosed area. Expected areas come from closed formulas, so a poor flattening
 * shows up as a loss or gain of area. The Area and Round helpers reduce a shape to numbers that
 * can be compared despite float error.
 */
using System.Numerics;
using Engine.Imaging;
using Rect = Engine.Mathematics.Rect;

namespace Engine.Tests.Imaging;

public class ShapeTests
{
    [Fact]
    public void Curves_are_flattened_closely_enough_to_keep_their_area()
    {
        // Four cubic quarters with the usual 0.5523 handle make a near-perfect circle of radius 30.
        const float R = 30, K = 0.5523f * R, C = 50;
        var circle = new ShapeBuilder()
            .MoveTo(C + R, C)
            .CubicTo(C + R, C + K, C + K, C + R, C, C + R)
            .CubicTo(C - K, C + R, C - R, C + K, C - R, C)
            .CubicTo(C - R, C - K, C - K, C - R, C, C - R)
            .CubicTo(C + K, C - R, C + R, C - K, C + R, C)
            .Build();
        var lens = new ShapeBuilder().MoveTo(0, 0).QuadraticTo(30, 30, 60, 0).QuadraticTo(30, -30, 0, 0).Build();

        Assert.Equal(MathF.PI * R * R, Area(circle), MathF.PI * R * R * 0.01f);
        // A parabolic segment is two thirds of its box: 2/3 * 60 * 15, once each side.
        Assert.Equal(1200f, Area(lens), 1200f * 0.01f);
    }

    [Fact]
    public void Circles_stay_within_the_tolerance_of_the_true_curve_and_keep_its_area()
    {
        foreach (var radius in new[] { 1f, 12f, 250f })
        {
            var circle = Shape.Circle(0, 0, radius);
            var points = circle.Contours[0];
            for (var i = 0; i < points.Count; i++)
            {
                // The middle of an edge is where a chord comes closest to the centre; the modulo
                // joins the last point back to the first.
                var mid = (points[i] + points[(i + 1) % points.Count]) / 2;
                // Vertices may lie only on or outside the true circle, and edge middles only on or
                // inside it. Straddling the curve this way balances the area, which allows the
                // tight 1e-4 check below.
                Assert.InRange(points[i].Length() - radius, 0f, Shape.Tolerance);
                Assert.InRange(radius - mid.Length(), 0f, Shape.Tolerance);
            }
            Assert.Equal(MathF.PI * radius * radius, Area(circle), MathF.PI * radius * radius * 1e-4f);
        }
    }

    [Fact]
    public void Rounded_corners_too_big_for_the_box_shrink_together()
    {
        // A radius of 50 cannot fit a height of 20, so it shrinks to 10 and the ends become half
        // circles.
        var pill = Shape.RoundedRect(0, 0, 100, 20, 50);

        Assert.Equal(new Rect(0, 0, 100, 20), Round(pill.Bounds));
        // The four corners together lose a 20 x 20 square less a circle of radius 10, about 86 of
        // the 2000.
        Assert.Equal(100 * 20 - (20 * 20 - MathF.PI * 10 * 10), Area(pill), 1f);
    }

    [Fact]
    public void A_star_points_up_and_alternates_its_radii()
    {
        var star = Shape.Star(0, 0, 5, 10, 4);

        var points = star.Contours[0];
        Assert.Equal(10, points.Count);
        // Up is negative y here, so the top tip is at (0, -10).
        Assert.Contains(points, p => Vector2.Distance(p, new Vector2(0, -10)) < 1e-4f);
        Assert.All(points, p => Assert.True(MathF.Abs(p.Length() - 10) < 1e-3f || MathF.Abs(p.Length() - 4) < 1e-3f));
    }

    [Fact]
    public void Transforms_move_every_point()
    {
        var moved = Shape.Rectangle(0, 0, 10, 4).Rotated(MathF.PI / 2, 0, 0).Translated(100, 0);

        // A quarter turn maps (x, y) to (-y, x), so the box spans x from -4 to 0 and y from 0 to
        // 10 before it moves right by 100.
        Assert.Equal(new Rect(96, 0, 4, 10), Round(moved.Bounds));
    }

    /// <summary>
    /// SignedArea yields twice the area, hence the halving. Abs is applied after the sum, so
    /// contours of opposite winding subtract from each other and either direction gives a positive
    /// result.
    /// </summary>
    private static float Area(Shape shape) =>
        MathF.Abs(shape.Contours.Sum(c => Shape.SignedArea(c.ToArray())) / 2);

    private static Rect Round(Rect r) =>
        new(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3));
}
