using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>
/// Source-over blending of straight-alpha colours into rows of pixels. Each source pixel's weight is its alpha
/// times the coverage times the clip (an empty clip span means no clip).
/// </summary>
internal static class Compositor
{
    private const float ByteToUnit = 1f / 255f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BlendSolid(Span<Rgba32> pixels, ReadOnlySpan<float> coverage, ReadOnlySpan<float> clip, Rgba32 color)
    {
        var alpha = color.A * ByteToUnit;
        for (var i = 0; i < coverage.Length; i++)
        {
            var weight = clip.IsEmpty ? coverage[i] : coverage[i] * clip[i];
            if (weight > 0) Over(ref pixels[i], color, alpha * weight);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BlendColors(Span<Rgba32> pixels, ReadOnlySpan<float> coverage, ReadOnlySpan<float> clip, ReadOnlySpan<Rgba32> colors)
    {
        for (var i = 0; i < coverage.Length; i++)
        {
            var weight = clip.IsEmpty ? coverage[i] : coverage[i] * clip[i];
            if (weight > 0 && colors[i].A > 0) Over(ref pixels[i], colors[i], colors[i].A * ByteToUnit * weight);
        }
    }

    /// <summary>Takes alpha away where the coverage is, as an eraser would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Erase(Span<Rgba32> pixels, ReadOnlySpan<float> coverage, ReadOnlySpan<float> clip, float amount)
    {
        for (var i = 0; i < coverage.Length; i++)
        {
            var weight = (clip.IsEmpty ? coverage[i] : coverage[i] * clip[i]) * amount;
            if (weight > 0) pixels[i] = pixels[i] with { A = (byte)(pixels[i].A * (1 - MathF.Min(1, weight)) + 0.5f) };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Over(ref Rgba32 d, Rgba32 c, float alpha)
    {
        if (alpha >= 1f || d.A == 0)
        {
            // Nothing shows through: the colour is written whole, even under a faint alpha, so the
            // transparent fringe around a shape carries its colour rather than black into texture filtering.
            d = c with { A = (byte)(alpha * 255f + 0.5f) };
            return;
        }
        var a = (int)(alpha * 255f + 0.5f);
        if (a == 0) return;
        var b = 255 - a;
        if (d.A == 255)
        {
            // Over an opaque pixel the result stays opaque: a plain mix.
            d = new(Div255(c.R * a + d.R * b), Div255(c.G * a + d.G * b), Div255(c.B * a + d.B * b), 255);
            return;
        }
        // Both weights carry a factor of 255 * 255; one reciprocal serves the three channels.
        int kept = d.A * b, source = a * 255, total = source + kept;
        long inverse = (1L << 32) / total;
        d = new((byte)(((c.R * source + d.R * kept) * inverse + (1L << 31)) >> 32),
            (byte)(((c.G * source + d.G * kept) * inverse + (1L << 31)) >> 32),
            (byte)(((c.B * source + d.B * kept) * inverse + (1L << 31)) >> 32),
            Div255(total));
    }

    /// <summary>x / 255 rounded, for x in 0..65025, without a division.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Div255(int x)
    {
        x += 128;
        return (byte)((x + (x >> 8)) >> 8);
    }
}
