using System.Numerics;

namespace Engine.Mathematics;

/// <summary>The part of a convex polygon on the inner side of a line: where the dot product of a point with the normal is at most the offset.</summary>
public static class HalfPlane
{
    /// <summary>The most corners a clipped polygon may have here: a polygon of up to 15 corners, cut once.</summary>
    public const int MaxCorners = 16;

    /// <summary>
    /// Area of the part of <paramref name="polygon"/> (either winding) with n·p ≤ <paramref name="offset"/>, and that part's centre;
    /// 0 and the origin when nothing of it is there.
    /// </summary>
    public static float AreaBelow(ReadOnlySpan<Vector2> polygon, Vector2 normal, float offset, out Vector2 centroid)
    {
        Span<Vector2> clipped = stackalloc Vector2[MaxCorners];
        var count = Clip(polygon, normal, offset, clipped);
        var twiceArea = 0f;
        var sum = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var p = clipped[i];
            var q = clipped[(i + 1) % count];
            var cross = p.X * q.Y - q.X * p.Y;
            twiceArea += cross;
            sum += (p + q) * cross;
        }
        if (count < 3 || MathF.Abs(twiceArea) <= float.Epsilon)
        {
            centroid = Vector2.Zero;
            return 0f;
        }
        centroid = sum / (3f * twiceArea);
        return MathF.Abs(twiceArea) / 2f;
    }

    /// <summary>
    /// The offset at which the inner side of a line with <paramref name="normal"/> holds <paramref name="area"/> of the
    /// polygon; clamped to the polygon's extent along the normal.
    /// </summary>
    public static float OffsetHolding(ReadOnlySpan<Vector2> polygon, Vector2 normal, float area)
    {
        var low = float.MaxValue;
        var high = float.MinValue;
        foreach (var p in polygon)
        {
            var d = Vector2.Dot(normal, p);
            low = MathF.Min(low, d);
            high = MathF.Max(high, d);
        }
        if (polygon.Length < 3 || area <= 0f) return low;
        for (var i = 0; i < 32 && high - low > 1e-5f; i++)
        {
            var middle = (low + high) / 2f;
            if (AreaBelow(polygon, normal, middle, out _) < area) low = middle;
            else high = middle;
        }
        return (low + high) / 2f;
    }

    /// <summary>Writes the clipped corners into <paramref name="output"/> and returns how many there are.</summary>
    public static int Clip(ReadOnlySpan<Vector2> polygon, Vector2 normal, float offset, Span<Vector2> output)
    {
        if (polygon.Length > MaxCorners - 1) throw new ArgumentException($"At most {MaxCorners - 1} corners", nameof(polygon));
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var da = offset - Vector2.Dot(normal, a);
            var db = offset - Vector2.Dot(normal, b);
            if (da >= 0f) output[count++] = a;
            if ((da >= 0f) != (db >= 0f)) output[count++] = a + (b - a) * (da / (da - db));
        }
        return count;
    }
}
