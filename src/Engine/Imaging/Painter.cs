using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Imaging;

/// <summary>
/// The one way art is painted: SkiaSharp draws, the engine keeps the result as an <see cref="Image"/>.
/// </summary>
/// <remarks>
/// How to paint art. Call <see cref="Paint"/> with the picture's size in pixels and a callback that draws on the
/// <see cref="SKCanvas"/> it is given (origin top-left, y down, cleared to transparent). Take paints from
/// <see cref="ArtPaint"/> (anti-aliased fills, strokes, linear and radial gradients, soft shadows) and dispose them
/// with <c>using</c>; plain SkiaSharp calls (<c>DrawCircle</c>, <c>DrawRoundRect</c>, <c>DrawPath</c>, <c>ClipPath</c>,
/// <c>Save</c>/<c>Restore</c> with transforms) do the rest. Colours stay <see cref="Rgba32"/> and pass to SkiaSharp as
/// they are. Paint a shadow before the shape it lifts. The game's art paints and names a sprite in one call,
/// <c>ArtSprite.Paint(name, width, height, canvas => ...)</c> (<c>NineSliceArt.Paint</c> for stretchable boxes), and
/// paints each sprite once, lazily, the first time it is shown (a <c>Lazy&lt;Sprite&gt;</c> per sprite), so start-up
/// pays only for what its first frame draws. Never paint on the frame path of a running scene. PNG files go
/// through <see cref="PngCodec"/>.
/// </remarks>
public static class Painter
{
    /// <summary>
    /// Loads SkiaSharp's native library on a worker, so the first sprite a scene paints does not wait for it; the
    /// desktop game calls it while its window opens.
    /// </summary>
    public static void WarmUp(Threading.IWorkerScheduler workers)
    {
        ArgumentNullException.ThrowIfNull(workers);
        workers.Run(() => Paint(1, 1, _ => { }));
    }

    /// <summary>A <paramref name="width"/> by <paramref name="height"/> image of what <paramref name="paint"/> draws.</summary>
    public static Image Paint(int width, int height, Action<SKCanvas> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var image = new Image(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"SkiaSharp could not make a {width}x{height} surface"))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            paint(surface.Canvas);
            // Skia paints premultiplied; the engine's images keep straight alpha.
            var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
            try
            {
                surface.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), handle.AddrOfPinnedObject(), info.RowBytes, 0, 0);
            }
            finally
            {
                handle.Free();
            }
        }
        image.MarkChanged();
        return image;
    }
}
