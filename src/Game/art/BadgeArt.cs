using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>Round badges of the ad-break screen: its play icon and the ring that runs down to the close.</summary>
public static class BadgeArt
{
    public const int ICON_SIZE = 240;
    public const int RING_SIZE = 200;
    public const int RING_BASE_SIZE = 300;
    private const float RING_THICKNESS = 22f;

    private static readonly Lazy<Sprite> m_adBreakIcon = new(PaintAdBreakIcon);
    private static readonly Lazy<Sprite> m_ringBase = new(PaintRingBase);
    private static readonly Lazy<Sprite> m_ringTrack = new(() => PaintRing("RingTrack", UIPalette.TRACK, UIPalette.TRACK));
    private static readonly Lazy<Sprite> m_ringFill = new(() => PaintRing("RingFill", UIPalette.ACCENT_PURPLE, UIPalette.ACCENT_PINK));

    /// <summary>An orange disc with a white play sign, lifted by a soft shadow.</summary>
    public static Sprite AdBreakIcon => m_adBreakIcon.Value;

    /// <summary>The white disc the close countdown sits on, lifted by a soft shadow; the ring fits inside with room to spare.</summary>
    public static Sprite RingBase => m_ringBase.Value;

    public static Sprite RingTrack => m_ringTrack.Value;

    public static Sprite RingFill => m_ringFill.Value;

    private static Sprite PaintAdBreakIcon() => ArtSprite.Paint("AdBreakIcon", ICON_SIZE, ICON_SIZE, canvas =>
    {
        const float center = ICON_SIZE / 2f;
        const float radius = ICON_SIZE / 2f - 30f;
        LiftedDisc(canvas, center, radius, UIPalette.BADGE_TOP, UIPalette.BADGE_BOTTOM);
        using var rim = ArtPaint.Stroke(Rgba32.White.WithAlpha(150), 8f);
        canvas.DrawCircle(center, center, radius - 5f, rim);
        const float size = radius * 0.5f;
        using var play = new SKPath();
        play.MoveTo(center - size * 0.7f, center - size);
        play.LineTo(center + size, center);
        play.LineTo(center - size * 0.7f, center + size);
        play.Close();
        // Filled and stroked in one colour with round joins: a play sign with soft corners.
        using var sign = ArtPaint.Stroke(Rgba32.White, 14f);
        sign.Style = SKPaintStyle.StrokeAndFill;
        sign.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(play, sign);
    });

    private static Sprite PaintRingBase() => ArtSprite.Paint("RingBase", RING_BASE_SIZE, RING_BASE_SIZE, canvas =>
    {
        const float center = RING_BASE_SIZE / 2f;
        LiftedDisc(canvas, center, RING_SIZE / 2f + 16f, UIPalette.PANEL_TOP, UIPalette.PANEL_BOTTOM);
        using var edge = ArtPaint.Stroke(UIPalette.PANEL_EDGE, 5f);
        canvas.DrawCircle(center, center, RING_SIZE / 2f + 13f, edge);
    });

    private static Sprite PaintRing(string name, Rgba32 top, Rgba32 bottom) => ArtSprite.Paint(name, RING_SIZE, RING_SIZE, canvas =>
    {
        const float center = RING_SIZE / 2f;
        using var ring = ArtPaint.Linear(new(0, 0), new(RING_SIZE, RING_SIZE), top, bottom);
        ring.Style = SKPaintStyle.Stroke;
        ring.StrokeWidth = RING_THICKNESS;
        canvas.DrawCircle(center, center, center - RING_THICKNESS / 2 - 2f, ring);
    });

    /// <summary>A disc with a top-to-bottom gradient over a soft shadow, <paramref name="blur"/> wide, dropped <paramref name="drop"/> below it.</summary>
    internal static void LiftedDisc(SKCanvas canvas, float center, float radius, Rgba32 top, Rgba32 bottom, float blur = 24f, float drop = 10f)
    {
        using var shadow = ArtPaint.Shadow(UIPalette.SHADOW, blur);
        canvas.DrawCircle(center, center + drop, radius, shadow);
        using var face = ArtPaint.Linear(new(0, center - radius), new(0, center + radius), top, bottom);
        canvas.DrawCircle(center, center, radius, face);
    }
}
