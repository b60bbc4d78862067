/*
 * Paints one sprite in layers from back to front: ground shadow, glass body, straw, drink, glass
 * front, lemon slice. The order matters because several layers are see-through: the drink tints
 * the straw behind it, and the front's highlights lie over both. GlassPath supplies the outline
 * twice, at full size for the body and edge, and 12 pixels smaller as the clip for the drink. The
 * Lazy field keeps the sprite after the first read of Glass.
 */
using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The game's emblem: a clear glass of pink lemonade with ice, a straw, bubbles and a lemon slice on the rim.</summary>
public static class LogoArt
{
    public const int WIDTH = 480;
    public const int HEIGHT = 600;

    private const float TOP = 96f;
    private const float BOTTOM = 560f;
    /// <summary>
    /// The glass is symmetric about x 240: 78 + 402 and 122 + 358 both equal WIDTH. Its sides lean
    /// in by 44 pixels from rim to foot.
    /// </summary>
    private const float TOP_LEFT = 78f;
    private const float TOP_RIGHT = 402f;
    private const float BOTTOM_LEFT = 122f;
    private const float BOTTOM_RIGHT = 358f;
    private const float CORNER = 34f;
    private const float SURFACE = 214f;

    private static readonly Rgba32 DRINK_TOP = Rgba32.Hex("#FF5E9A");
    private static readonly Rgba32 DRINK_BOTTOM = Rgba32.Hex("#FFA05C");
    private static readonly Rgba32 SURFACE_LINE = Rgba32.Hex("#FFC7DD");
    private static readonly Rgba32 STRAW = Rgba32.Hex("#38C9B8");
    private static readonly Rgba32 LEMON_RIND = Rgba32.Hex("#F2C72B");
    private static readonly Rgba32 LEMON_FLESH = Rgba32.Hex("#FFF1A1");

    private static readonly Lazy<Sprite> m_glass = new(PaintGlass);

    public static Sprite Glass => m_glass.Value;

    private static Sprite PaintGlass() => ArtSprite.Paint("LogoGlass", WIDTH, HEIGHT, canvas =>
    {
        using var shadow = ArtPaint.Shadow(UIPalette.SHADOW, 30f);
        canvas.DrawOval(WIDTH / 2f, BOTTOM + 14f, 150f, 18f, shadow);
        using var outline = GlassPath(0f);
        using var body = ArtPaint.Fill(Rgba32.White.Fade(0.22f));
        canvas.DrawPath(outline, body);
        PaintStraw(canvas);
        PaintDrink(canvas);
        PaintGlassFront(canvas, outline);
        PaintLemon(canvas, TOP_LEFT + 14f, TOP + 6f, 64f);
    });

    /// <summary>The tumbler's outline, narrowing to a rounded foot, drawn <paramref name="inset"/> pixels inside.</summary>
    private static SKPath GlassPath(float inset)
    {
        var path = new SKPath();
        // The mouth stays at TOP whatever the inset, while the sides and foot move in. With inset
        // 12 the mouth runs from x 90 to 390 and the foot lies at y 548.
        path.MoveTo(TOP_LEFT + inset, TOP);
        path.LineTo(TOP_RIGHT - inset, TOP);
        path.LineTo(BOTTOM_RIGHT - inset, BOTTOM - CORNER - inset);
        path.QuadTo(BOTTOM_RIGHT - inset, BOTTOM - inset, BOTTOM_RIGHT - CORNER - inset, BOTTOM - inset);
        path.LineTo(BOTTOM_LEFT + CORNER + inset, BOTTOM - inset);
        path.QuadTo(BOTTOM_LEFT + inset, BOTTOM - inset, BOTTOM_LEFT + inset, BOTTOM - CORNER - inset);
        path.Close();
        // The caller owns the path and must dispose it; both callers do so with using.
        return path;
    }

    private static void PaintStraw(SKCanvas canvas)
    {
        using var straw = ArtPaint.Stroke(STRAW, 26f);
        straw.StrokeCap = SKStrokeCap.Round;
        // Runs from inside the glass to 74 pixels above the rim, and is drawn without a clip so
        // that the upper end can stick out.
        canvas.DrawLine(270f, 470f, 370f, 22f, straw);
        using var stripe = ArtPaint.Stroke(Rgba32.White.Fade(0.55f), 7f);
        stripe.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(264f, 466f, 362f, 26f, stripe);
    }

    private static void PaintDrink(SKCanvas canvas)
    {
        using var inside = GlassPath(12f);
        canvas.Save();
        // Keeps the drink, ice and bubbles inside the glass, so the rectangle below can simply
        // span the whole canvas width. The clip lasts until Restore; without that call the glass
        // front and the lemon would be cut too.
        canvas.ClipPath(inside, SKClipOperation.Intersect, antialias: true);
        using var drink = ArtPaint.Linear(new(0, SURFACE), new(0, BOTTOM), DRINK_TOP.Fade(0.9f), DRINK_BOTTOM.Fade(0.95f));
        canvas.DrawRect(0, SURFACE, WIDTH, BOTTOM - SURFACE, drink);
        using var surface = ArtPaint.Fill(SURFACE_LINE);
        // The oval reaches from x 70 to 410, past the inner walls at this height (about 102 and
        // 378), so the clip trims its ends flush with the glass.
        canvas.DrawOval(WIDTH / 2f, SURFACE, 170f, 14f, surface);
        PaintIce(canvas, 168f, 250f, 62f, -14f);
        PaintIce(canvas, 248f, 262f, 56f, 18f);
        ReadOnlySpan<(float X, float Y, float R)> bubbles = [(160, 350, 9), (196, 420, 6), (300, 330, 7), (318, 400, 11), (230, 470, 8), (176, 500, 5), (280, 506, 6)];
        // Strength 1 makes these clearer than the backdrop's bubbles, which stay below 0.75. At
        // these radii the rim width is PaintBubble's minimum of 1.5.
        foreach (var (x, y, r) in bubbles) BackdropArt.PaintBubble(canvas, x, y, r, 1f);
        canvas.Restore();
    }

    private static void PaintIce(SKCanvas canvas, float x, float y, float size, float degrees)
    {
        canvas.Save();
        // Turns the cube about its own centre. The matching Restore undoes this turn alone and
        // leaves PaintDrink's clip in force.
        canvas.RotateDegrees(degrees, x, y);
        var cube = SKRect.Create(x - size / 2, y - size / 2, size, size);
        using var fill = ArtPaint.Fill(Rgba32.White.Fade(0.42f));
        canvas.DrawRoundRect(cube, 12f, 12f, fill);
        using var edge = ArtPaint.Stroke(Rgba32.White.Fade(0.8f), 4f);
        canvas.DrawRoundRect(cube, 12f, 12f, edge);
        using var shine = ArtPaint.Fill(Rgba32.White.Fade(0.75f));
        canvas.DrawRoundRect(SKRect.Create(x - size * 0.3f, y - size * 0.32f, size * 0.22f, size * 0.12f), 4f, 4f, shine);
        canvas.Restore();
    }

    private static void PaintGlassFront(SKCanvas canvas, SKPath outline)
    {
        using var highlight = ArtPaint.Linear(new(0, TOP), new(0, BOTTOM), Rgba32.White.Fade(0.7f), Rgba32.White.Fade(0.15f));
        using var streak = new SKPath();
        // The streak follows the lean of the left wall and tapers from 24 pixels wide at y 126 to
        // 14 at y 500.
        streak.MoveTo(TOP_LEFT + 30f, TOP + 30f);
        streak.LineTo(TOP_LEFT + 54f, TOP + 30f);
        streak.LineTo(BOTTOM_LEFT + 36f, BOTTOM - 60f);
        streak.LineTo(BOTTOM_LEFT + 22f, BOTTOM - 60f);
        streak.Close();
        canvas.DrawPath(streak, highlight);
        using var foot = ArtPaint.Fill(Rgba32.White.Fade(0.35f));
        canvas.DrawRoundRect(SKRect.Create(BOTTOM_LEFT + 14f, BOTTOM - 40f, BOTTOM_RIGHT - BOTTOM_LEFT - 28f, 26f), 12f, 12f, foot);
        using var edge = ArtPaint.Stroke(Rgba32.White.Fade(0.9f), 8f);
        edge.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(outline, edge);
        using var rim = ArtPaint.Stroke(Rgba32.White, 6f);
        canvas.DrawOval((TOP_LEFT + TOP_RIGHT) / 2f, TOP, (TOP_RIGHT - TOP_LEFT) / 2f, 14f, rim);
    }

    private static void PaintLemon(SKCanvas canvas, float x, float y, float radius)
    {
        using var shadow = ArtPaint.Shadow(UIPalette.SHADOW, 14f);
        canvas.DrawCircle(x + 4f, y + 8f, radius, shadow);
        using var rind = ArtPaint.Fill(LEMON_RIND);
        canvas.DrawCircle(x, y, radius, rind);
        using var flesh = ArtPaint.Fill(LEMON_FLESH);
        canvas.DrawCircle(x, y, radius - 9f, flesh);
        using var segment = ArtPaint.Stroke(Rgba32.White.Fade(0.95f), 5f);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8;
            // Eight spokes 45 degrees apart; for a radius of 64 they are 52 pixels long and stop 3
            // short of the flesh's edge at 55.
            canvas.DrawLine(x, y, x + MathF.Cos(angle) * (radius - 12f), y + MathF.Sin(angle) * (radius - 12f), segment);
        }
        using var shine = ArtPaint.Fill(Rgba32.White.Fade(0.5f));
        canvas.DrawCircle(x, y, 8f, shine);
    }
}
