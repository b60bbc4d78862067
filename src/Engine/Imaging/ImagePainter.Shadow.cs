using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>
/// Soft shadows. A wide blur carries no fine detail, so the mask is drawn and blurred on a grid up to a few pixels
/// coarse, then read back bilinearly: the cost of a big soft shadow is that of a small one.
/// </summary>
public sealed partial class ImagePainter
{
    private float[] mask = [];
    private float[] maskRow = [];

    /// <summary>
    /// A soft copy of the shape in <paramref name="color"/>, moved by the offset and blurred over about
    /// <paramref name="blur"/> pixels on each side. Paint it before the shape itself.
    /// </summary>
    public void Shadow(Shape shape, Rgba32 color, float blur, float offsetX = 0f, float offsetY = 0f)
    {
        var radius = (int)MathF.Round(MathF.Max(0f, blur) / 2);
        var cell = Math.Max(1, radius / 2);
        var margin = BoxBlur.Passes * radius + cell;
        var moved = shape.Translated(offsetX, offsetY);
        var b = moved.Bounds;
        if (moved.IsEmpty || !float.IsFinite(b.X + b.Y + b.Width + b.Height)) return;
        int x0 = Math.Max((int)MathF.Floor(b.XMin) - margin, -margin), y0 = Math.Max((int)MathF.Floor(b.YMin) - margin, -margin);
        int x1 = Math.Min((int)MathF.Ceiling(b.XMax) + margin, Target.Width + margin);
        int y1 = Math.Min((int)MathF.Ceiling(b.YMax) + margin, Target.Height + margin);
        int fromX = Math.Max(x0, 0), toX = Math.Min(x1, Target.Width), fromY = Math.Max(y0, 0), toY = Math.Min(y1, Target.Height);
        if (toX <= fromX || toY <= fromY) return;

        int w = (x1 - x0 + cell - 1) / cell, h = (y1 - y0 + cell - 1) / cell;
        if (mask.Length < w * h) mask = new float[w * h];
        var area = mask.AsSpan(0, w * h);
        area.Clear();
        var onGrid = moved.Transformed(Matrix3x2.CreateTranslation(-x0, -y0) * Matrix3x2.CreateScale(1f / cell));
        var sink = new MaskSink(mask, 0, 0, w);
        rasterizer.Rasterize(onGrid, 0, 0, w, h, ref sink);
        BoxBlur.Blur(area, w, h, radius / cell);

        if (maskRow.Length < toX - fromX) maskRow = new float[toX - fromX];
        var row = maskRow.AsSpan(0, toX - fromX);
        var paint = Paint.Solid(color);
        for (var y = fromY; y < toY; y++)
        {
            SampleRow(area, w, h, (y + 0.5f - y0) / cell - 0.5f, (fromX + 0.5f - x0) / cell - 0.5f, 1f / cell, row);
            BlendRow(y, fromX, row, paint);
        }
        Target.MarkChanged();
    }

    /// <summary>Bilinear reads of the grid along one row, clamped at its edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SampleRow(ReadOnlySpan<float> grid, int w, int h, float v, float u, float step, Span<float> output)
    {
        v = Math.Clamp(v, 0f, h - 1);
        var top = (int)v;
        var bottom = Math.Min(top + 1, h - 1);
        var fy = v - top;
        ReadOnlySpan<float> upper = grid.Slice(top * w, w), lower = grid.Slice(bottom * w, w);
        for (var i = 0; i < output.Length; i++, u += step)
        {
            var cu = Math.Clamp(u, 0f, w - 1);
            var left = (int)cu;
            var right = Math.Min(left + 1, w - 1);
            var fx = cu - left;
            var a = upper[left] + (upper[right] - upper[left]) * fx;
            var c = lower[left] + (lower[right] - lower[left]) * fx;
            output[i] = a + (c - a) * fy;
        }
    }
}
