using Engine.Imaging;
using Engine.Mathematics;

namespace Ruvirev.Art;

/// <summary>The boards popups and loading screens sit on, and the ribbon that carries a popup's title.</summary>
public static class PanelArt
{
    private const int BOARD_RADIUS = 64;
    private const int BOARD_MARGIN = 56;
    private const int RIBBON_RADIUS = 48;
    private const int RIBBON_MARGIN = 28;

    private static readonly Lazy<NineSliceArt> m_board = new(PaintBoard);
    private static readonly Lazy<NineSliceArt> m_ribbon = new(PaintRibbon);

    /// <summary>A warm white board with a soft violet shadow below it.</summary>
    public static NineSliceArt Board => m_board.Value;

    /// <summary>A coral-to-pink ribbon with a glossy top.</summary>
    public static NineSliceArt Ribbon => m_ribbon.Value;

    private static NineSliceArt PaintBoard() => NineSliceArt.Paint("Board", BOARD_RADIUS, BOARD_MARGIN, (painter, box) =>
    {
        var shape = Shape.RoundedRect(box.X, box.Y, box.Width, box.Height, BOARD_RADIUS);
        painter.Shadow(shape, UIPalette.SHADOW, 40f, 0f, 14f);
        painter.Fill(shape, Paint.Linear(new(0, box.Y), new(0, box.YMax), UIPalette.PANEL_TOP, UIPalette.PANEL_BOTTOM));
        var inner = Shape.RoundedRect(box.X + 3, box.Y + 3, box.Width - 6, box.Height - 6, BOARD_RADIUS - 3);
        painter.Stroke(inner, 5f, UIPalette.PANEL_EDGE);
    });

    private static NineSliceArt PaintRibbon() => NineSliceArt.Paint("Ribbon", RIBBON_RADIUS, RIBBON_MARGIN, (painter, box) =>
    {
        var shape = Shape.RoundedRect(box.X, box.Y, box.Width, box.Height, RIBBON_RADIUS);
        painter.Shadow(shape, UIPalette.SHADOW, 20f, 0f, 8f);
        painter.Fill(shape, Paint.Linear(new(0, box.Y), new(0, box.YMax), UIPalette.RIBBON_TOP, UIPalette.RIBBON_BOTTOM));
        Gloss(painter, box, RIBBON_RADIUS);
    });

    /// <summary>A soft white sheen over the upper part of a rounded box.</summary>
    internal static void Gloss(ImagePainter painter, Rect box, float radius)
    {
        var inset = MathF.Max(6f, radius * 0.18f);
        var sheen = Shape.RoundedRect(box.X + inset, box.Y + inset * 0.6f, box.Width - inset * 2, box.Height * 0.42f, radius - inset);
        painter.Fill(sheen, Paint.Linear(new(0, box.Y), new(0, box.Y + box.Height * 0.5f), Rgba32.White.WithAlpha(110), Rgba32.White.WithAlpha(0)));
    }
}
