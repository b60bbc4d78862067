/*
 * Adds the features that belong to particular cup shapes to the front of the glass. PaintFront
 * calls PaintDecoration after the walls and highlights and before the edge lines and rim, so those
 * lines run over the straw, threads or handle. Positions are in the shape's own units, with y
 * upwards, and GlassFrame turns them into pixels, so the same numbers serve the large layers and
 * the small icons.
 */
using Engine.Imaging;
using Ruvirev.Virurar;
using SkiaSharp;

namespace Ruvirev.Art;

public static partial class CupArt
{
    private static readonly Rgba32 STRAW_PINK = Rgba32.Hex("#FF7AA8");
    private static readonly Rgba32 STRAW_TEAL = Rgba32.Hex("#38C9B8");
    private static readonly Rgba32 STRAW_BOBA = Rgba32.Hex("#FFB347");

    /// <summary>What tells the shapes apart besides their outline: straws, a jar's threads, a mug's handle.</summary>
    private static void PaintDecoration(SKCanvas canvas, GlassFrame frame)
    {
        var shape = frame.Shape;
        // The match is on the exact name: a shape renamed elsewhere loses its decoration without
        // an error, and other names get none.
        switch (shape.Name)
        {
            case "Highball":
                PaintStraw(canvas, frame, frame.At(0.25f, -1.2f), frame.At(0.62f, shape.RimY + 0.5f), 0.1f, STRAW_TEAL, striped: true);
                break;
            case "Boba":
                PaintStraw(canvas, frame, frame.At(-0.1f, -1.35f), frame.At(0.25f, shape.RimY + 0.52f), 0.17f, STRAW_BOBA, striped: false);
                break;
            case "Jar":
                using (var thread = ArtPaint.Stroke(Rgba32.White.Fade(0.8f), frame.Px(0.03f)))
                {
                    thread.StrokeCap = SKStrokeCap.Round;
                    for (var i = 0; i < 2; i++)
                    {
                        // The threads lie 0.1 and 0.2 below the rim, and each drops 0.03 towards
                        // the right.
                        var y = shape.RimY - 0.1f - i * 0.1f;
                        canvas.DrawLine(frame.At(-shape.TopHalfWidth - GlassFrame.WALL, y), frame.At(shape.TopHalfWidth + GlassFrame.WALL, y - 0.03f), thread);
                    }
                }
                break;
            case "Mug":
                PaintHandle(canvas, frame);
                break;
        }
    }

    private static void PaintStraw(SKCanvas canvas, GlassFrame frame, SKPoint from, SKPoint to, float width, Rgba32 colour, bool striped)
    {
        using var straw = ArtPaint.Stroke(colour, frame.Px(width));
        straw.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(from, to, straw);
        using var shine = ArtPaint.Stroke(Rgba32.White.Fade(striped ? 0.75f : 0.45f), frame.Px(width * 0.28f));
        shine.StrokeCap = SKStrokeCap.Round;
        // Dash and gap are both 0.09, but the round caps lengthen each dash by the shine's width:
        // on a straw 0.1 wide the stripes come out about 0.118 long and the gaps 0.062.
        if (striped) shine.PathEffect = SKPathEffect.CreateDash([frame.Px(0.09f), frame.Px(0.09f)], 0f);
        var offset = new SKPoint(-frame.Px(width * 0.2f), 0f);
        canvas.DrawLine(from + offset, to + offset, shine);
    }

    private static void PaintHandle(SKCanvas canvas, GlassFrame frame)
    {
        var shape = frame.Shape;
        var x = shape.TopHalfWidth + GlassFrame.WALL;
        var top = frame.At(x, shape.RimY - 0.45f);
        var bottom = frame.At(x, CupShape.BOTTOM_Y + 0.45f);
        var reach = frame.Px(0.42f);
        using var path = new SKPath();
        path.MoveTo(top);
        // Both ends share one x, so the curve bulges by three quarters of the reach: 0.315 units
        // for 0.42.
        path.CubicTo(top.X + reach, top.Y, bottom.X + reach, bottom.Y, bottom.X, bottom.Y);
        using var handle = ArtPaint.Stroke(Rgba32.White.Fade(0.6f), frame.Px(0.13f));
        handle.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, handle);
        using var edge = ArtPaint.Stroke(EDGE.Fade(0.45f), frame.Px(0.02f));
        canvas.DrawPath(path, edge);
    }
}
