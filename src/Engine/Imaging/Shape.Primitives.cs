using System.Numerics;

namespace Engine.Imaging;

/// <summary>The built-in shapes. Angles are in radians from the +x axis, growing clockwise on screen (y is down).</summary>
public sealed partial class Shape
{
    public static Shape Rectangle(float x, float y, float width, float height) =>
        width <= 0 || height <= 0
            ? Empty
            : Single([new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)]);

    public static Shape RoundedRect(float x, float y, float width, float height, float radius) =>
        RoundedRect(x, y, width, height, radius, radius, radius, radius);

    /// <summary>A rectangle with its own radius at each corner; radii too big for the sides are scaled down together.</summary>
    public static Shape RoundedRect(float x, float y, float width, float height,
        float topLeft, float topRight, float bottomRight, float bottomLeft)
    {
        if (width <= 0 || height <= 0) return Empty;
        float tl = MathF.Max(0, topLeft), tr = MathF.Max(0, topRight), br = MathF.Max(0, bottomRight), bl = MathF.Max(0, bottomLeft);
        var fit = MathF.Min(MathF.Min(Fit(width, tl + tr), Fit(width, bl + br)), MathF.Min(Fit(height, tl + bl), Fit(height, tr + br)));
        tl *= fit;
        tr *= fit;
        br *= fit;
        bl *= fit;
        var points = new List<Vector2>();
        AppendArc(points, new(x + tl, y + tl), tl, tl, MathF.PI, MathF.PI / 2);
        AppendArc(points, new(x + width - tr, y + tr), tr, tr, MathF.PI * 1.5f, MathF.PI / 2);
        AppendArc(points, new(x + width - br, y + height - br), br, br, 0, MathF.PI / 2);
        AppendArc(points, new(x + bl, y + height - bl), bl, bl, MathF.PI / 2, MathF.PI / 2);
        return Single([.. points]);
    }

    public static Shape Circle(float centerX, float centerY, float radius) => Ellipse(centerX, centerY, radius, radius);

    /// <summary>An ellipse of the given half-axes, turned by <paramref name="rotation"/> about its centre.</summary>
    public static Shape Ellipse(float centerX, float centerY, float radiusX, float radiusY, float rotation = 0f)
    {
        if (radiusX <= 0 || radiusY <= 0) return Empty;
        var points = new List<Vector2>();
        AppendArc(points, new(centerX, centerY), radiusX, radiusY, 0, MathF.Tau, includeEnd: false);
        var shape = Single([.. points]);
        return rotation == 0 ? shape : shape.Rotated(rotation, centerX, centerY);
    }

    /// <summary>Any simple or self-crossing polygon, convex or not; the last point joins the first.</summary>
    public static Shape Polygon(ReadOnlySpan<Vector2> points, FillRule rule = FillRule.NonZero) =>
        points.Length < 3 ? Empty : new([points.ToArray()], rule);

    /// <summary>A thick line from <paramref name="from"/> to <paramref name="to"/> with round ends.</summary>
    public static Shape Capsule(Vector2 from, Vector2 to, float width)
    {
        var half = width / 2;
        if (half <= 0) return Empty;
        var d = to - from;
        if (d.LengthSquared() < 1e-12f) return Circle(from.X, from.Y, half);
        var angle = MathF.Atan2(d.Y, d.X);
        var points = new List<Vector2>();
        AppendArc(points, to, half, half, angle - MathF.PI / 2, MathF.PI);
        AppendArc(points, from, half, half, angle + MathF.PI / 2, MathF.PI);
        return Single([.. points]);
    }

    /// <summary>A circle's band <paramref name="thickness"/> wide, centred on <paramref name="radius"/>.</summary>
    public static Shape Ring(float centerX, float centerY, float radius, float thickness)
    {
        float outer = radius + thickness / 2, inner = radius - thickness / 2;
        if (thickness <= 0 || outer <= 0) return Empty;
        if (inner <= 0) return Circle(centerX, centerY, outer);
        var outerShape = Circle(centerX, centerY, outer);
        return new([outerShape.contours[0], Reversed(Circle(centerX, centerY, inner).contours[0])], FillRule.NonZero);
    }

    /// <summary>Part of a ring from <paramref name="startAngle"/> through <paramref name="sweepAngle"/>, ends round or cut square.</summary>
    public static Shape Arc(float centerX, float centerY, float radius, float thickness, float startAngle, float sweepAngle,
        bool roundCaps = true)
    {
        if (MathF.Abs(sweepAngle) >= MathF.Tau) return Ring(centerX, centerY, radius, thickness);
        float half = thickness / 2, outer = radius + half, inner = MathF.Max(0, radius - half);
        if (thickness <= 0 || outer <= 0 || sweepAngle == 0) return Empty;
        var center = new Vector2(centerX, centerY);
        var band = new List<Vector2>();
        AppendArc(band, center, outer, outer, startAngle, sweepAngle);
        if (inner > 0) AppendArc(band, center, inner, inner, startAngle + sweepAngle, -sweepAngle);
        else band.Add(center);
        var polygons = new List<Vector2[]> { Positive([.. band]) };
        if (roundCaps)
        {
            foreach (var angle in (ReadOnlySpan<float>)[startAngle, startAngle + sweepAngle])
                polygons.Add(Circle(centerX + MathF.Cos(angle) * radius, centerY + MathF.Sin(angle) * radius, half).contours[0]);
        }
        return new([.. polygons], FillRule.NonZero);
    }

    /// <summary>A star of <paramref name="points"/> tips, the first pointing up before <paramref name="rotation"/>.</summary>
    public static Shape Star(float centerX, float centerY, int points, float outerRadius, float innerRadius, float rotation = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points, 2);
        if (outerRadius <= 0) return Empty;
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = rotation - MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new(centerX + MathF.Cos(angle) * r, centerY + MathF.Sin(angle) * r);
        }
        return Single(corners);
    }

    /// <summary>How many straight segments a full turn of this radius needs to stay within <see cref="Tolerance"/>.</summary>
    internal static int SegmentsFor(float radius)
    {
        if (radius <= Tolerance) return 8;
        var step = 2 * MathF.Acos(1 - Tolerance / radius);
        return Math.Clamp((int)MathF.Ceiling(MathF.Tau / step), 8, 1024);
    }

    /// <summary>Adds points along an elliptic arc; a zero radius adds just the centre (a sharp corner).</summary>
    internal static void AppendArc(List<Vector2> points, Vector2 center, float radiusX, float radiusY, float start, float sweep,
        bool includeEnd = true)
    {
        if (radiusX <= 0 || radiusY <= 0)
        {
            points.Add(center);
            return;
        }
        var steps = Math.Max(1, (int)MathF.Ceiling(SegmentsFor(MathF.Max(radiusX, radiusY)) * MathF.Abs(sweep) / MathF.Tau));
        // Inner corners pushed out a little, so the chords cut in and bulge out alike and the area is the
        // curve's own; the ends of a partial arc stay on it, where it meets the straight sides.
        var step = MathF.Abs(sweep) / steps;
        var grow = step > 1e-4f ? MathF.Sqrt(step / MathF.Sin(step)) : 1f;
        var last = includeEnd ? steps : steps - 1;
        for (var i = 0; i <= last; i++)
        {
            var angle = start + sweep * i / steps;
            var g = includeEnd && (i == 0 || i == steps) ? 1f : grow;
            points.Add(center + new Vector2(MathF.Cos(angle) * radiusX * g, MathF.Sin(angle) * radiusY * g));
        }
    }

    private static Shape Single(Vector2[] contour) => new([Positive(contour)], FillRule.NonZero);

    private static float Fit(float side, float radii) => radii > side ? side / radii : 1f;
}
