using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>
/// Three box passes each way over a float mask: close to a Gaussian of sigma ~ radius, in time independent of
/// the radius. Values beyond the mask's edges count as zero.
/// </summary>
internal static class BoxBlur
{
    public const int Passes = 3;

    public static void Blur(Span<float> mask, int width, int height, int radius)
    {
        if (radius <= 0) return;
        var copy = new float[Math.Max(width, mask.Length)];
        var sums = new float[width];
        var scale = 1f / (2 * radius + 1);
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var y = 0; y < height; y++) BlurRow(mask.Slice(y * width, width), radius, scale, copy);
            BlurColumns(mask, width, height, radius, scale, copy, sums);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlurRow(Span<float> row, int radius, float scale, float[] copy)
    {
        var line = copy.AsSpan(0, row.Length);
        row.CopyTo(line);
        var sum = 0f;
        for (var i = 0; i < Math.Min(radius, line.Length); i++) sum += line[i];
        for (var i = 0; i < line.Length; i++)
        {
            if (i + radius < line.Length) sum += line[i + radius];
            if (i - radius - 1 >= 0) sum -= line[i - radius - 1];
            row[i] = MathF.Max(0f, sum * scale);
        }
    }

    /// <summary>The vertical pass, a whole row of running sums at a time so memory is read in order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlurColumns(Span<float> mask, int width, int height, int radius, float scale, float[] copy, float[] sums)
    {
        var source = copy.AsSpan(0, mask.Length);
        mask.CopyTo(source);
        Array.Clear(sums);
        for (var y = 0; y < Math.Min(radius, height); y++) Add(sums, source.Slice(y * width, width), 1f);
        for (var y = 0; y < height; y++)
        {
            if (y + radius < height) Add(sums, source.Slice((y + radius) * width, width), 1f);
            if (y - radius - 1 >= 0) Add(sums, source.Slice((y - radius - 1) * width, width), -1f);
            var row = mask.Slice(y * width, width);
            for (var x = 0; x < width; x++) row[x] = MathF.Max(0f, sums[x] * scale);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(float[] sums, ReadOnlySpan<float> row, float sign)
    {
        for (var x = 0; x < sums.Length; x++) sums[x] += row[x] * sign;
    }
}
