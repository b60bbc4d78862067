/*
 * Resizing runs as two one-dimensional passes over float buffers. Taps works out, once per axis,
 * which source pixels feed each target position. Accumulate applies those weights across every
 * source row, then down the columns of that narrowed or widened result. Resize converts the sums
 * back to straight-alpha bytes in a new image and leaves the source untouched.
 */
using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>
/// Resizes images in premultiplied colour (no dark halos at transparent edges): shrinking averages the source
/// pixels each target pixel covers, growing interpolates bilinearly.
/// </summary>
public static class ImageScaler
{
    public static Image Resize(Image source, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(source);
        var result = new Image(width, height);
        // An exact byte copy also keeps the colour stored under fully transparent pixels, which
        // the premultiplied route would turn to zero.
        if (width == source.Width && height == source.Height)
        {
            source.Pixels.CopyTo(result.Pixels, 0);
            return result;
        }
        var columns = Taps(source.Width, width);
        var rows = Taps(source.Height, height);

        var premultiplied = new float[source.Width * source.Height * 4];
        for (var i = 0; i < premultiplied.Length; i += 4)
        {
            // Alpha becomes 0..1 while colours stay on the 0..255 scale, so only alpha is
            // multiplied by 255 on the way out.
            var a = source.Pixels[i + 3] / 255f;
            premultiplied[i] = source.Pixels[i] * a;
            premultiplied[i + 1] = source.Pixels[i + 1] * a;
            premultiplied[i + 2] = source.Pixels[i + 2] * a;
            premultiplied[i + 3] = a;
        }

        var across = new float[width * source.Height * 4];
        for (var y = 0; y < source.Height; y++)
            for (var x = 0; x < width; x++)
                Accumulate(premultiplied, (y * source.Width) * 4, 4, columns[x], across, (y * width + x) * 4);

        var down = new float[4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Accumulate adds to what is there, so the reused buffer must start each pixel at
                // zero.
                Array.Clear(down);
                Accumulate(across, x * 4, width * 4, rows[y], down, 0);
                var o = (y * width + x) * 4;
                var alpha = Math.Clamp(down[3], 0f, 1f);
                var unscale = alpha > 0 ? 1 / alpha : 0;
                for (var c = 0; c < 3; c++) result.Pixels[o + c] = (byte)Math.Clamp(down[c] * unscale + 0.5f, 0f, 255f);
                result.Pixels[o + 3] = (byte)(alpha * 255f + 0.5f);
            }
        }
        result.MarkChanged();
        return result;
    }

    /// <summary>
    /// The stride picks the axis: 4 steps along a row, a row's length in floats steps down a
    /// column.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Accumulate(float[] from, int start, int stride, Tap[] taps, float[] to, int at)
    {
        foreach (var tap in taps)
        {
            var i = start + tap.Index * stride;
            for (var c = 0; c < 4; c++) to[at + c] += from[i + c] * tap.Weight;
        }
    }

    /// <summary>For each target pixel along one axis, the source pixels it draws on and their weights (summing to 1).</summary>
    private static Tap[][] Taps(int sourceLength, int targetLength)
    {
        var scale = (float)sourceLength / targetLength;
        var taps = new Tap[targetLength][];
        for (var i = 0; i < targetLength; i++)
        {
            if (scale > 1)
            {
                float from = i * scale, to = from + scale;
                var list = new List<Tap>();
                for (var j = (int)from; j < Math.Min(sourceLength, (int)MathF.Ceiling(to)); j++)
                {
                    // Shrinking 5 to 2 gives scale 2.5: target 0 spans 0 to 2.5, so pixels 0, 1
                    // and 2 weigh 0.4, 0.4 and 0.2.
                    var overlap = MathF.Min(to, j + 1) - MathF.Max(from, j);
                    if (overlap > 0) list.Add(new(j, overlap / scale));
                }
                taps[i] = [.. list];
            }
            else
            {
                // Pixel centres are aligned, so growing 2 to 4 puts target 1 at 0.25: weights 0.75
                // and 0.25. Clamping repeats the edge pixel, and at the last one both taps share
                // an index.
                var center = Math.Clamp((i + 0.5f) * scale - 0.5f, 0f, sourceLength - 1);
                var left = (int)center;
                var right = Math.Min(left + 1, sourceLength - 1);
                var f = center - left;
                taps[i] = [new(left, 1 - f), new(right, f)];
            }
        }
        return taps;
    }

    private readonly record struct Tap(int Index, float Weight);
}
