using System.Runtime.InteropServices;

namespace Engine.Imaging;

/// <summary>
/// Paints anti-aliased shapes into an <see cref="Image"/> with source-over blending. Coordinates are pixels, y down;
/// pixel (x, y) is the square from (x, y) to (x + 1, y + 1). One painter per image, reused for all its layers.
/// </summary>
public sealed partial class ImagePainter
{
    private readonly Rasterizer rasterizer = new();
    private readonly Stack<float[]> clips = new();
    private Rgba32[] colors = new Rgba32[256];

    public ImagePainter(Image target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Target = target;
    }

    public Image Target { get; }

    /// <summary>Sets every pixel to <paramref name="color"/>, clip or not.</summary>
    public void Clear(Rgba32 color) => Target.Fill(color);

    public void Fill(Shape shape, Paint paint)
    {
        var sink = new PaintSink(this, paint);
        rasterizer.Rasterize(shape, 0, 0, Target.Width, Target.Height, ref sink);
        Target.MarkChanged();
    }

    /// <summary>Paints a band <paramref name="width"/> wide centred on the shape's edge.</summary>
    public void Stroke(Shape shape, float width, Paint paint) => Fill(shape.Outline(width), paint);

    /// <summary>Removes <paramref name="amount"/> (0..1) of the alpha under the shape: cut-outs and bites.</summary>
    public void Erase(Shape shape, float amount = 1f)
    {
        var sink = new EraseSink(this, Math.Clamp(amount, 0f, 1f));
        rasterizer.Rasterize(shape, 0, 0, Target.Width, Target.Height, ref sink);
        Target.MarkChanged();
    }

    /// <summary>Blends another image over this one with its top-left corner at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void DrawImage(Image source, int x, int y, float opacity = 1f)
    {
        ArgumentNullException.ThrowIfNull(source);
        int fromX = Math.Max(x, 0), toX = Math.Min(x + source.Width, Target.Width);
        if (toX <= fromX || opacity <= 0) return;
        var width = toX - fromX;
        var weights = new float[width];
        Array.Fill(weights, MathF.Min(opacity, 1f));
        for (var ty = Math.Max(y, 0); ty < Math.Min(y + source.Height, Target.Height); ty++)
        {
            var sourceRow = MemoryMarshal.Cast<byte, Rgba32>(source.GetRow(ty - y)).Slice(fromX - x, width);
            Compositor.BlendColors(PixelsAt(ty, fromX, width), weights, ClipAt(ty, fromX, width), sourceRow);
        }
        Target.MarkChanged();
    }

    /// <summary>
    /// Limits painting to the shape (and to any clip already set) until the returned scope is disposed:
    /// <c>using (painter.Clip(glass)) { ... }</c>.
    /// </summary>
    public ClipScope Clip(Shape shape)
    {
        var clip = new float[Target.Width * Target.Height];
        var sink = new MaskSink(clip, 0, 0, Target.Width);
        rasterizer.Rasterize(shape, 0, 0, Target.Width, Target.Height, ref sink);
        if (clips.TryPeek(out var outer))
            for (var i = 0; i < clip.Length; i++) clip[i] *= outer[i];
        clips.Push(clip);
        return new ClipScope(this, clips.Count);
    }

    internal void PopClips(int depth)
    {
        while (clips.Count >= depth && clips.Count > 0) clips.Pop();
    }

    internal void BlendRow(int y, int x, ReadOnlySpan<float> coverage, Paint paint)
    {
        var pixels = PixelsAt(y, x, coverage.Length);
        var clip = ClipAt(y, x, coverage.Length);
        if (paint.IsSolid)
        {
            Compositor.BlendSolid(pixels, coverage, clip, paint.Color);
            return;
        }
        if (colors.Length < coverage.Length) colors = new Rgba32[coverage.Length];
        var shades = colors.AsSpan(0, coverage.Length);
        paint.ShadeRow(x, y, shades);
        Compositor.BlendColors(pixels, coverage, clip, shades);
    }

    internal void EraseRow(int y, int x, ReadOnlySpan<float> coverage, float amount) =>
        Compositor.Erase(PixelsAt(y, x, coverage.Length), coverage, ClipAt(y, x, coverage.Length), amount);

    private Span<Rgba32> PixelsAt(int y, int x, int length) =>
        MemoryMarshal.Cast<byte, Rgba32>(Target.Pixels.AsSpan()).Slice(y * Target.Width + x, length);

    private ReadOnlySpan<float> ClipAt(int y, int x, int length) =>
        clips.TryPeek(out var clip) ? clip.AsSpan(y * Target.Width + x, length) : default;
}
