using Engine.Imaging;
using Engine.Mathematics;
using Engine.Rendering;
using Ruvirev.Virurar;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// The pictures of each cup shape, painted the first time they are shown: the glass behind the drink (its faint back
/// and the shadow it casts), the glass in front of it (walls, foot, rim and highlights), the mask of its inside, and
/// the small pictures of the custom-cup screens (the cup with a drink, and closed with a lid for the shake).
/// </summary>
public static partial class CupArt
{
    /// <summary>Pixels per unit of the shape: the glass is about 1.7 world units to one of its own.</summary>
    public const float GLASS_PIXELS_PER_UNIT = 190f;
    public const int ICON_WIDTH = 220;
    public const int ICON_HEIGHT = 260;

    public static readonly Rgba32 ICON_DRINK = Rgba32.Hex("#FF8FB8");

    private static readonly Rgba32 EDGE = Rgba32.Hex("#6E8FB8");
    private static readonly Rgba32 LID = Rgba32.Hex("#FF6FA8");

    private static readonly Dictionary<CupShape, CupSprites> m_sprites = CupCatalog.Shapes.ToDictionary(shape => shape, shape => new CupSprites(shape));

    /// <summary>The pictures of <paramref name="shape"/>; a shape outside the catalogue gets its own, painted as needed.</summary>
    public static CupSprites For(CupShape shape)
    {
        lock (m_sprites)
        {
            if (!m_sprites.TryGetValue(shape, out var sprites)) m_sprites[shape] = sprites = new CupSprites(shape);
            return sprites;
        }
    }

    internal static Sprite PaintBack(CupShape shape) => PaintGlassLayer(shape, "Back", (canvas, frame) =>
    {
        using var shadow = ArtPaint.Shadow(UIPalette.SHADOW.Fade(0.8f), frame.Px(0.18f));
        var foot = frame.At(0f, CupShape.BOTTOM_Y - GlassFrame.FOOT);
        canvas.DrawOval(foot.X, foot.Y + frame.Px(0.04f), frame.Px(shape.BottomHalfWidth + 0.25f), frame.Px(0.1f), shadow);
        using var inside = frame.Outline(0f, 0f);
        using var fill = ArtPaint.Linear(frame.At(0f, shape.RimY), frame.At(0f, CupShape.BOTTOM_Y), Rgba32.White.Fade(0.16f), Rgba32.White.Fade(0.3f));
        canvas.DrawPath(inside, fill);
    });

    internal static Sprite PaintFront(CupShape shape) => PaintGlassLayer(shape, "Front", PaintFront);

    internal static Sprite PaintMask(CupShape shape) => PaintGlassLayer(shape, "Mask", (canvas, frame) =>
    {
        using var inside = frame.Outline(0f, 0f);
        using var solid = ArtPaint.Fill(Rgba32.White);
        canvas.DrawPath(inside, solid);
    });

    internal static Sprite PaintIcon(CupShape shape, bool closed) =>
        PaintPicture($"Cup{shape.Name}{(closed ? "Closed" : "")}", shape, ICON_WIDTH, ICON_HEIGHT, closed, (canvas, frame) =>
        {
            var surface = frame.At(0f, closed ? 0.15f : -0.2f).Y;
            using var drink = ArtPaint.Linear(new(0, surface), frame.At(0f, CupShape.BOTTOM_Y), ICON_DRINK.Lighten(0.15f), ICON_DRINK.Darken(0.12f));
            canvas.DrawRect(0, surface, frame.Width, frame.Height, drink);
            using var line = ArtPaint.Fill(ICON_DRINK.Lighten(0.55f));
            canvas.DrawRect(0, surface, frame.Width, frame.Px(0.07f), line);
        });

    /// <summary>
    /// A whole cup on a picture of <paramref name="width"/> by <paramref name="height"/>: its shadow and back, what
    /// <paramref name="drink"/> paints (clipped to the inside), the glass in front, and a lid when <paramref name="closed"/>.
    /// </summary>
    internal static Sprite PaintPicture(string name, CupShape shape, int width, int height, bool closed, Action<SKCanvas, GlassFrame> drink) =>
        ArtSprite.Paint(name, width, height, canvas =>
        {
            var frame = FitFrame(shape, width, height, out var offset);
            canvas.Translate(offset);
            using var shadow = ArtPaint.Shadow(UIPalette.SHADOW.Fade(0.7f), frame.Px(0.12f));
            var foot = frame.At(0f, CupShape.BOTTOM_Y - GlassFrame.FOOT);
            canvas.DrawOval(foot.X, foot.Y + frame.Px(0.03f), frame.Px(shape.BottomHalfWidth + 0.2f), frame.Px(0.1f), shadow);
            using var inside = frame.Outline(0f, 0f);
            using var back = ArtPaint.Fill(Rgba32.White.Fade(0.45f));
            canvas.DrawPath(inside, back);
            canvas.Save();
            canvas.ClipPath(inside, SKClipOperation.Intersect, antialias: true);
            drink(canvas, frame);
            canvas.Restore();
            PaintFront(canvas, frame);
            if (closed) PaintLid(canvas, frame);
        });

    private static void PaintFront(SKCanvas canvas, GlassFrame frame)
    {
        var shape = frame.Shape;
        using var outside = frame.Outline(GlassFrame.WALL, GlassFrame.FOOT);
        using var inside = frame.Outline(0f, 0f);
        using var walls = new SKPath();
        walls.AddPath(outside);
        walls.AddPath(inside);
        walls.FillType = SKPathFillType.EvenOdd;
        using var glass = ArtPaint.Linear(frame.At(-shape.TopHalfWidth, 0f), frame.At(shape.TopHalfWidth, 0f),
            Rgba32.White.Fade(0.7f), Rgba32.Hex("#DDEEFF").Fade(0.45f), Rgba32.White.Fade(0.6f));
        canvas.DrawPath(walls, glass);
        PaintFoot(canvas, frame);
        PaintHighlights(canvas, frame);
        PaintDecoration(canvas, frame);
        using var edge = ArtPaint.Stroke(EDGE.Fade(0.55f), frame.Px(0.022f));
        edge.StrokeJoin = SKStrokeJoin.Round;
        using var outsideEdge = frame.Outline(GlassFrame.WALL, GlassFrame.FOOT, closed: false);
        canvas.DrawPath(outsideEdge, edge);
        using var innerEdge = ArtPaint.Stroke(Rgba32.White.Fade(0.85f), frame.Px(0.018f));
        using var insideEdge = frame.Outline(0f, 0f, closed: false);
        canvas.DrawPath(insideEdge, innerEdge);
        PaintRim(canvas, frame);
    }

    private static void PaintFoot(SKCanvas canvas, GlassFrame frame)
    {
        var shape = frame.Shape;
        var top = frame.At(-shape.BottomHalfWidth + 0.06f, CupShape.BOTTOM_Y - 0.02f);
        var bottom = frame.At(shape.BottomHalfWidth - 0.06f, CupShape.BOTTOM_Y - GlassFrame.FOOT + 0.05f);
        using var foot = ArtPaint.Linear(top, new SKPoint(top.X, bottom.Y), Rgba32.White.Fade(0.75f), Rgba32.Hex("#CFE6FF").Fade(0.55f));
        canvas.DrawRoundRect(new SKRect(top.X, top.Y, bottom.X, bottom.Y), frame.Px(0.08f), frame.Px(0.08f), foot);
    }

    /// <summary>Light caught by the glass: a long streak down the left, a short one on the right, a glint.</summary>
    private static void PaintHighlights(SKCanvas canvas, GlassFrame frame)
    {
        var shape = frame.Shape;
        Streak(canvas, frame, -0.78f, CupShape.BOTTOM_Y + 0.22f, shape.RimY - 0.28f, 0.085f, 0.7f);
        Streak(canvas, frame, -0.62f, CupShape.BOTTOM_Y + 0.35f, shape.RimY - 0.9f, 0.035f, 0.5f);
        Streak(canvas, frame, 0.8f, shape.RimY - 1.05f, shape.RimY - 0.3f, 0.05f, 0.45f);
        using var glint = ArtPaint.Fill(Rgba32.White.Fade(0.9f));
        var at = frame.At(-shape.HalfWidthAt(CupShape.BOTTOM_Y + 0.3f) * 0.74f, CupShape.BOTTOM_Y + 0.3f);
        canvas.DrawCircle(at.X, at.Y, frame.Px(0.035f), glint);
    }

    /// <summary>A rounded band at <paramref name="side"/> of the half-width (negative: left), between two heights of the shape.</summary>
    private static void Streak(SKCanvas canvas, GlassFrame frame, float side, float fromY, float toY, float width, float strength)
    {
        var shape = frame.Shape;
        var low = frame.At(side * shape.HalfWidthAt(fromY), fromY);
        var high = frame.At(side * shape.HalfWidthAt(toY), toY);
        using var paint = ArtPaint.Linear(high, low, Rgba32.White.Fade(strength), Rgba32.White.Fade(strength * 0.25f));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = frame.Px(width);
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(low, high, paint);
    }

    private static void PaintRim(SKCanvas canvas, GlassFrame frame)
    {
        var shape = frame.Shape;
        using var rim = ArtPaint.Fill(Rgba32.White.Fade(0.95f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = frame.At(side * (shape.TopHalfWidth + GlassFrame.WALL / 2f), shape.RimY);
            canvas.DrawCircle(at.X, at.Y, frame.Px(GlassFrame.WALL * 0.5f), rim);
        }
    }

    private static void PaintLid(SKCanvas canvas, GlassFrame frame)
    {
        var shape = frame.Shape;
        var left = frame.At(-shape.TopHalfWidth - GlassFrame.WALL - 0.06f, shape.RimY + 0.2f);
        var right = frame.At(shape.TopHalfWidth + GlassFrame.WALL + 0.06f, shape.RimY - 0.06f);
        var box = new SKRect(left.X, left.Y, right.X, right.Y);
        using var shadow = ArtPaint.Shadow(UIPalette.SHADOW, 8f);
        canvas.DrawRoundRect(box with { Top = box.Top + 4f, Bottom = box.Bottom + 4f }, 10f, 10f, shadow);
        using var lid = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), LID.Lighten(0.3f), LID);
        canvas.DrawRoundRect(box, 10f, 10f, lid);
        var knob = frame.At(0f, shape.RimY + 0.32f);
        canvas.DrawRoundRect(SKRect.Create(knob.X - frame.Px(0.22f), knob.Y, frame.Px(0.44f), frame.Px(0.14f)), 6f, 6f, lid);
        PanelArt.Gloss(canvas, box, 10f);
    }

    /// <summary>A glass-sized picture with the shape's origin at its pivot.</summary>
    private static Sprite PaintGlassLayer(CupShape shape, string layer, Action<SKCanvas, GlassFrame> paint)
    {
        var frame = new GlassFrame(shape, GLASS_PIXELS_PER_UNIT);
        return ArtSprite.Paint($"Cup{shape.Name}{layer}", frame.Width, frame.Height, GLASS_PIXELS_PER_UNIT, frame.Pivot, canvas => paint(canvas, frame));
    }

    /// <summary>The shape scaled to fit a picture, centred, and where its frame's corner goes.</summary>
    private static GlassFrame FitFrame(CupShape shape, int width, int height, out SKPoint offset)
    {
        var unit = new GlassFrame(shape, 1f);
        var scale = MathF.Min(width / (-2f * unit.Left), height / (unit.Top - unit.Bottom));
        var frame = new GlassFrame(shape, scale);
        offset = new SKPoint((width - -2f * frame.Left * scale) / 2f, (height - (frame.Top - frame.Bottom) * scale) / 2f);
        return frame;
    }
}
