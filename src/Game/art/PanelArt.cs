using Engine.Imaging;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The boards popups and loading screens sit on, and the ribbon that carries a popup's title.</summary>
public static class PanelArt
{
    private const int BOARD_RADIUS = 64;
    private const int BOARD_MARGIN = 56;
    private const int RIBBON_RADIUS = 48;
    private const int RIBBON_MARGIN = 28;
    private const int FIELD_RADIUS = 28;
    private const int FIELD_MARGIN = 4;
    private const int STRIP_RADIUS = 30;
    private const int STRIP_MARGIN = 14;

    private static readonly Lazy<NineSliceArt> m_board = new(PaintBoard);
    private static readonly Lazy<NineSliceArt> m_ribbon = new(PaintRibbon);
    private static readonly Lazy<NineSliceArt> m_field = new(PaintField);
    private static readonly Lazy<NineSliceArt> m_strip = new(PaintStrip);

    /// <summary>A warm white board with a soft violet shadow below it.</summary>
    public static NineSliceArt Board => m_board.Value;

    /// <summary>A coral-to-pink ribbon with a glossy top.</summary>
    public static NineSliceArt Ribbon => m_ribbon.Value;

    private static NineSliceArt PaintBoard() => NineSliceArt.Paint("Board", BOARD_RADIUS, BOARD_MARGIN, (canvas, box) =>
    {
        Shadow(canvas, box, BOARD_RADIUS, 40f, 14f);
        using var face = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), UIPalette.PANEL_TOP, UIPalette.PANEL_BOTTOM);
        canvas.DrawRoundRect(box, BOARD_RADIUS, BOARD_RADIUS, face);
        using var edge = ArtPaint.Stroke(UIPalette.PANEL_EDGE, 5f);
        var inner = SKRect.Inflate(box, -3, -3);
        canvas.DrawRoundRect(inner, BOARD_RADIUS - 3, BOARD_RADIUS - 3, edge);
    });

    private static NineSliceArt PaintRibbon() => NineSliceArt.Paint("Ribbon", RIBBON_RADIUS, RIBBON_MARGIN, (canvas, box) =>
    {
        Shadow(canvas, box, RIBBON_RADIUS, 20f, 8f);
        using var face = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), UIPalette.RIBBON_TOP, UIPalette.RIBBON_BOTTOM);
        canvas.DrawRoundRect(box, RIBBON_RADIUS, RIBBON_RADIUS, face);
        Gloss(canvas, box, RIBBON_RADIUS);
    });

    /// <summary>A white text box sunk into the board: a lilac edge and a faint inner shade along its top.</summary>
    public static NineSliceArt Field => m_field.Value;

    /// <summary>A pink-over-violet strip that heads a section of a list.</summary>
    public static NineSliceArt Strip => m_strip.Value;

    private static NineSliceArt PaintField() => NineSliceArt.Paint("Field", FIELD_RADIUS, FIELD_MARGIN, (canvas, box) =>
    {
        using var face = ArtPaint.Fill(UIPalette.FIELD_FACE);
        canvas.DrawRoundRect(box, FIELD_RADIUS, FIELD_RADIUS, face);
        using var shade = ArtPaint.Linear(new(0, box.Top), new(0, box.Top + 18f), UIPalette.FIELD_EDGE.WithAlpha(110), UIPalette.FIELD_EDGE.WithAlpha(0));
        canvas.DrawRoundRect(box, FIELD_RADIUS, FIELD_RADIUS, shade);
        using var edge = ArtPaint.Stroke(UIPalette.FIELD_EDGE, 4f);
        canvas.DrawRoundRect(SKRect.Inflate(box, -2, -2), FIELD_RADIUS - 2, FIELD_RADIUS - 2, edge);
    });

    private static NineSliceArt PaintStrip() => NineSliceArt.Paint("Strip", STRIP_RADIUS, STRIP_MARGIN, (canvas, box) =>
    {
        Shadow(canvas, box, STRIP_RADIUS, 10f, 4f);
        // Shaded from top to bottom: the strip is stretched sideways by its middle, which would cut a sideways
        // shade into a flat bar with coloured ends.
        using var face = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), UIPalette.ACCENT_PINK, UIPalette.ACCENT_PURPLE);
        canvas.DrawRoundRect(box, STRIP_RADIUS, STRIP_RADIUS, face);
        Gloss(canvas, box, STRIP_RADIUS);
    });

    /// <summary>The soft shadow under a rounded box, dropped by <paramref name="drop"/> pixels.</summary>
    internal static void Shadow(SKCanvas canvas, SKRect box, float radius, float blur, float drop)
    {
        using var shadow = ArtPaint.Shadow(UIPalette.SHADOW, blur);
        var below = box;
        below.Offset(0, drop);
        canvas.DrawRoundRect(below, radius, radius, shadow);
    }

    /// <summary>A soft white sheen over the upper part of a rounded box.</summary>
    internal static void Gloss(SKCanvas canvas, SKRect box, float radius)
    {
        var inset = MathF.Max(6f, radius * 0.18f);
        var sheen = SKRect.Create(box.Left + inset, box.Top + inset * 0.6f, box.Width - inset * 2, box.Height * 0.42f);
        using var paint = ArtPaint.Linear(new(0, box.Top), new(0, box.Top + box.Height * 0.5f), Rgba32.White.WithAlpha(110), Rgba32.White.WithAlpha(0));
        canvas.DrawRoundRect(sheen, radius - inset, radius - inset, paint);
    }
}
