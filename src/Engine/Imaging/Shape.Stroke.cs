using System.Numerics;

namespace Engine.Imaging;

/// <summary>
/// Strokes, built as a union of polygons that all run the same way round: a quad per segment, and at each corner a
/// disc (sharp turns) or a bevel wedge (gentle turns, where it cannot be told from a disc). Round caps on open lines.
/// </summary>
public sealed partial class Shape
{
    /// <summary>The band <paramref name="width"/> wide centred on every contour of this shape.</summary>
    public Shape Outline(float width)
    {
        var polygons = new List<Vector2[]>();
        foreach (var contour in contours) AddStroke(polygons, contour, width / 2, closed: true);
        return new([.. polygons], FillRule.NonZero);
    }

    /// <summary>A thick line through the points with round joins and ends; <paramref name="closed"/> joins the last to the first.</summary>
    public static Shape Polyline(ReadOnlySpan<Vector2> points, float width, bool closed = false)
    {
        var polygons = new List<Vector2[]>();
        AddStroke(polygons, points, width / 2, closed);
        return new([.. polygons], FillRule.NonZero);
    }

    private const float RoundJoinAngle = 0.35f;

    private static void AddStroke(List<Vector2[]> polygons, ReadOnlySpan<Vector2> input, float half, bool closed)
    {
        if (half <= 0) return;
        var points = WithoutRepeats(input, closed);
        if (points.Count == 0) return;
        if (points.Count == 1)
        {
            polygons.Add(Circle(points[0].X, points[0].Y, half).contours[0]);
            return;
        }
        if (points.Count == 2) closed = false;
        var n = points.Count;
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % n];
            var side = Normal(a, b) * half;
            polygons.Add(Positive([a + side, b + side, b - side, a - side]));
        }
        for (var i = closed ? 0 : 1; i < (closed ? n : n - 1); i++)
        {
            Vector2 prev = points[(i - 1 + n) % n], at = points[i], next = points[(i + 1) % n];
            AddJoin(polygons, prev, at, next, half);
        }
        if (!closed)
        {
            polygons.Add(Circle(points[0].X, points[0].Y, half).contours[0]);
            polygons.Add(Circle(points[n - 1].X, points[n - 1].Y, half).contours[0]);
        }
    }

    private static void AddJoin(List<Vector2[]> polygons, Vector2 prev, Vector2 at, Vector2 next, float half)
    {
        Vector2 din = Vector2.Normalize(at - prev), dout = Vector2.Normalize(next - at);
        var turn = MathF.Acos(Math.Clamp(Vector2.Dot(din, dout), -1f, 1f));
        if (turn > RoundJoinAngle)
        {
            polygons.Add(Circle(at.X, at.Y, half).contours[0]);
            return;
        }
        Vector2 nin = Normal(prev, at) * half, nout = Normal(at, next) * half;
        foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
        {
            Vector2[] wedge = [at, at + nin * sign, at + nout * sign];
            if (MathF.Abs(SignedArea(wedge)) > 1e-6f) polygons.Add(Positive(wedge));
        }
    }

    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = Vector2.Normalize(b - a);
        return new(-d.Y, d.X);
    }

    private static List<Vector2> WithoutRepeats(ReadOnlySpan<Vector2> input, bool closed)
    {
        const float Epsilon = 1e-4f;
        var points = new List<Vector2>(input.Length);
        foreach (var p in input)
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], p) > Epsilon * Epsilon) points.Add(p);
        if (closed && points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= Epsilon * Epsilon) points.RemoveAt(points.Count - 1);
        return points;
    }
}
