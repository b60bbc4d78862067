using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>
/// What a shape is filled with: one colour, or a linear or radial gradient. Gradients are sampled at pixel centres
/// from a lookup table mixed in premultiplied colour, so a stop fading to transparent leaves no dark fringe.
/// </summary>
public sealed class Paint
{
    private const int TableSize = 512;

    private readonly Rgba32[]? table;
    private readonly Vector2 origin;
    private readonly Vector2 axis;
    private readonly bool radial;

    private Paint(Rgba32 color)
    {
        Color = color;
    }

    private Paint(ReadOnlySpan<GradientStop> stops, Vector2 origin, Vector2 axis, bool radial)
    {
        if (stops.Length == 0) throw new ArgumentException("A gradient needs at least one stop", nameof(stops));
        table = BuildTable(stops);
        Color = table[^1];
        this.origin = origin;
        this.axis = axis;
        this.radial = radial;
    }

    /// <summary>The colour of a solid paint; for a gradient, its last stop.</summary>
    public Rgba32 Color { get; }

    public bool IsSolid => table is null;

    public static implicit operator Paint(Rgba32 color) => Solid(color);

    public static Paint Solid(Rgba32 color) => new(color);

    /// <summary>Colours along the line from <paramref name="from"/> to <paramref name="to"/>, held beyond both ends.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, params ReadOnlySpan<GradientStop> stops)
    {
        var d = to - from;
        var lengthSquared = d.LengthSquared();
        return new(stops, from, lengthSquared < 1e-12f ? Vector2.Zero : d / lengthSquared, radial: false);
    }

    public static Paint Linear(Vector2 from, Vector2 to, Rgba32 start, Rgba32 end) => Linear(from, to, new GradientStop(0, start), new GradientStop(1, end));

    /// <summary>Colours by distance from <paramref name="center"/>: offset 0 there, 1 at <paramref name="radius"/> and beyond.</summary>
    public static Paint Radial(Vector2 center, float radius, params ReadOnlySpan<GradientStop> stops) =>
        new(stops, center, new Vector2(radius > 0 ? 1 / radius : 0), radial: true);

    public static Paint Radial(Vector2 center, float radius, Rgba32 inner, Rgba32 outer) =>
        Radial(center, radius, new GradientStop(0, inner), new GradientStop(1, outer));

    /// <summary>The colour at a point (pixel coordinates).</summary>
    public Rgba32 ColorAt(float x, float y) => table is null ? Color : table[Index(Offset(x, y))];

    /// <summary>Colours of the pixels from (<paramref name="x"/>, <paramref name="y"/>) rightwards, sampled at their centres.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ShadeRow(int x, int y, Span<Rgba32> row)
    {
        if (table is null)
        {
            row.Fill(Color);
            return;
        }
        float cy = y + 0.5f, cx = x + 0.5f;
        if (radial)
        {
            var dy = (cy - origin.Y) * axis.Y;
            for (var i = 0; i < row.Length; i++)
            {
                var dx = (cx + i - origin.X) * axis.X;
                row[i] = table[Index(MathF.Sqrt(dx * dx + dy * dy))];
            }
            return;
        }
        var t = (cx - origin.X) * axis.X + (cy - origin.Y) * axis.Y;
        for (var i = 0; i < row.Length; i++, t += axis.X) row[i] = table[Index(t)];
    }

    private float Offset(float x, float y)
    {
        Vector2 d = new Vector2(x, y) - origin;
        return radial ? (d * axis).Length() : Vector2.Dot(d, axis);
    }

    private static int Index(float t) => t <= 0 ? 0 : t >= 1 ? TableSize - 1 : (int)(t * (TableSize - 1) + 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Rgba32[] BuildTable(ReadOnlySpan<GradientStop> input)
    {
        // OrderBy is stable: two stops at one offset stay in the given order, a hard edge between them.
        var ordered = input.ToArray().Select(s => s with { Offset = Math.Clamp(s.Offset, 0f, 1f) }).OrderBy(s => s.Offset).ToArray();
        var table = new Rgba32[TableSize];
        var k = 0;
        for (var i = 0; i < TableSize; i++)
        {
            var t = (float)i / (TableSize - 1);
            while (k < ordered.Length - 1 && ordered[k + 1].Offset <= t) k++;
            if (t <= ordered[0].Offset || k == ordered.Length - 1)
            {
                table[i] = t <= ordered[0].Offset ? ordered[0].Color : ordered[^1].Color;
                continue;
            }
            GradientStop a = ordered[k], b = ordered[k + 1];
            table[i] = MixPremultiplied(a.Color, b.Color, (t - a.Offset) / (b.Offset - a.Offset));
        }
        return table;
    }

    private static Rgba32 MixPremultiplied(Rgba32 a, Rgba32 b, float t)
    {
        float aa = a.A / 255f * (1 - t), ba = b.A / 255f * t, alpha = aa + ba;
        if (alpha <= 0) return Rgba32.Transparent;
        return Rgba32.FromFloats(
            (a.R * aa + b.R * ba) / alpha / 255f,
            (a.G * aa + b.G * ba) / alpha / 255f,
            (a.B * aa + b.B * ba) / alpha / 255f,
            alpha);
    }
}
