using Engine.Imaging;
using Engine.Rendering;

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

    private static Sprite PaintAdBreakIcon()
    {
        var image = new Image(ICON_SIZE, ICON_SIZE);
        var painter = new ImagePainter(image);
        const float center = ICON_SIZE / 2f;
        const float radius = ICON_SIZE / 2f - 30f;
        var disc = Shape.Circle(center, center, radius);
        painter.Shadow(disc, UIPalette.SHADOW, 24f, 0f, 10f);
        painter.Fill(disc, Paint.Linear(new(0, center - radius), new(0, center + radius), UIPalette.BADGE_TOP, UIPalette.BADGE_BOTTOM));
        painter.Stroke(Shape.Circle(center, center, radius - 5f), 8f, Rgba32.White.WithAlpha(150));
        var size = radius * 0.5f;
        ReadOnlySpan<Vector2> play = [new(center - size * 0.7f, center - size), new(center + size, center), new(center - size * 0.7f, center + size)];
        var sign = Shape.Polygon(play);
        painter.Fill(sign, Rgba32.White);
        // A stroke in the sign's own colour rounds its corners.
        painter.Stroke(sign, 14f, Rgba32.White);
        return Named(Sprite.Create(image), "AdBreakIcon");
    }

    private static Sprite PaintRingBase()
    {
        var image = new Image(RING_BASE_SIZE, RING_BASE_SIZE);
        var painter = new ImagePainter(image);
        const float center = RING_BASE_SIZE / 2f;
        var disc = Shape.Circle(center, center, RING_SIZE / 2f + 16f);
        painter.Shadow(disc, UIPalette.SHADOW, 24f, 0f, 10f);
        painter.Fill(disc, Paint.Linear(new(0, center - RING_SIZE / 2f), new(0, center + RING_SIZE / 2f), UIPalette.PANEL_TOP, UIPalette.PANEL_BOTTOM));
        painter.Stroke(Shape.Circle(center, center, RING_SIZE / 2f + 13f), 5f, UIPalette.PANEL_EDGE);
        return Named(Sprite.Create(image), "RingBase");
    }

    private static Sprite PaintRing(string name, Rgba32 top, Rgba32 bottom)
    {
        var image = new Image(RING_SIZE, RING_SIZE);
        const float center = RING_SIZE / 2f;
        var ring = Shape.Ring(center, center, center - RING_THICKNESS / 2 - 2f, RING_THICKNESS);
        new ImagePainter(image).Fill(ring, Paint.Linear(new(0, 0), new(RING_SIZE, RING_SIZE), top, bottom));
        return Named(Sprite.Create(image), name);
    }

    private static Sprite Named(Sprite sprite, string name)
    {
        sprite.Name = name;
        return sprite;
    }
}
