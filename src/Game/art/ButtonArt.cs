/*
 * Paints four colour variants of one nine-slice button through PaintButton, cached by Lazy at the
 * first read. The variants differ in name and palette colours, while corners, lip and gloss are
 * shared, so a change to PaintButton reshapes them all. Orange and pink take their faces from the
 * BADGE and RIBBON colours that AchievementArt also uses, so changing those colours affects both.
 */
using Engine.Imaging;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>Rounded candy buttons: a gradient face on a darker lip, with a sheen on top; pressing tints and shrinks them.</summary>
public static class ButtonArt
{
    private const int RADIUS = 48;
    private const int MARGIN = 24;
    private const float LIP = 12f;

    private static readonly Lazy<NineSliceArt> m_green = new(() => PaintButton("ButtonGreen", UIPalette.BUTTON_TOP, UIPalette.BUTTON_BOTTOM, UIPalette.BUTTON_LIP));

    private static readonly Lazy<NineSliceArt> m_blue = new(() => PaintButton("ButtonBlue", UIPalette.BUTTON_BLUE_TOP, UIPalette.BUTTON_BLUE_BOTTOM, UIPalette.BUTTON_BLUE_LIP));
    private static readonly Lazy<NineSliceArt> m_orange = new(() => PaintButton("ButtonOrange", UIPalette.BADGE_TOP, UIPalette.BADGE_BOTTOM, UIPalette.BUTTON_ORANGE_LIP));
    private static readonly Lazy<NineSliceArt> m_pink = new(() => PaintButton("ButtonPink", UIPalette.RIBBON_TOP, UIPalette.RIBBON_BOTTOM, UIPalette.BUTTON_PINK_LIP));

    public static NineSliceArt Green => m_green.Value;

    public static NineSliceArt Blue => m_blue.Value;

    public static NineSliceArt Orange => m_orange.Value;

    public static NineSliceArt Pink => m_pink.Value;

    private static NineSliceArt PaintButton(string name, Rgba32 top, Rgba32 bottom, Rgba32 lip) => NineSliceArt.Paint(name, RADIUS, MARGIN, (canvas, box) =>
    {
        PanelArt.Shadow(canvas, box, RADIUS, 18f, 6f);
        using var lipPaint = ArtPaint.Fill(lip);
        // The lip fills the whole box and must come before the face, which ends 12 pixels higher;
        // the strip left uncovered at the bottom is the visible lip.
        canvas.DrawRoundRect(box, RADIUS, RADIUS, lipPaint);
        var face = box with { Bottom = box.Bottom - LIP };
        using var facePaint = ArtPaint.Linear(new(0, face.Top), new(0, face.Bottom), top, bottom);
        canvas.DrawRoundRect(face, RADIUS, RADIUS, facePaint);
        PanelArt.Gloss(canvas, face, RADIUS);
    });
}
