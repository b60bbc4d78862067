/*
 * Paints the frosted question-mark glass by handing PaintPicture a shape made here and a callback
 * that fills the inside. PaintPicture clips the callback to the glass and paints the front over
 * it. The Lazy holds off painting until NeutralIcon is first read and then keeps the one sprite.
 */
using Engine.Imaging;
using Engine.Rendering;
using Ruvirev.Virurar;
using SkiaSharp;

namespace Ruvirev.Art;

public static partial class CupArt
{
    private static readonly CupShape NEUTRAL_SHAPE = new("Neutral", BottomHalfWidth: 0.92f, TopHalfWidth: 1.08f, RimY: 1.0f);
    private static readonly Rgba32 NEUTRAL_FROST = Rgba32.Hex("#E6DAF5");
    private static readonly Rgba32 NEUTRAL_MARK = Rgba32.Hex("#B9A3E8");

    private static readonly Lazy<Sprite> m_neutralIcon = new(PaintNeutralIcon);

    /// <summary>A plain glass, frosted, with a question mark where the drink would be: the saved-cup tile's own picture.</summary>
    public static Sprite NeutralIcon => m_neutralIcon.Value;

    private static Sprite PaintNeutralIcon() => PaintPicture("CupNeutral", NEUTRAL_SHAPE, ICON_WIDTH, ICON_HEIGHT, closed: false, (canvas, frame) =>
    {
        using var frost = ArtPaint.Linear(frame.At(0f, NEUTRAL_SHAPE.RimY), frame.At(0f, CupShape.BOTTOM_Y), NEUTRAL_FROST.Lighten(0.5f), NEUTRAL_FROST);
        canvas.DrawRect(0, 0, frame.Width, frame.Height, frost);
        using var mark = ArtPaint.RoundStroke(NEUTRAL_MARK, frame.Px(0.2f));
        using var hook = new SKPath();
        var bowl = frame.At(-0.34f, 0.5f);
        var size = frame.Px(0.68f);
        // The arc starts at the left of a circle centred on (0, 0.16) and sweeps 270 degrees
        // clockwise to its bottom at (0, -0.18), straight above the end of the stem.
        hook.AddArc(SKRect.Create(bowl.X, bowl.Y, size, size), 180f, 270f);
        hook.LineTo(frame.At(0f, -0.45f));
        canvas.DrawPath(hook, mark);
        using var dot = ArtPaint.Fill(NEUTRAL_MARK);
        var at = frame.At(0f, -0.82f);
        canvas.DrawCircle(at.X, at.Y, frame.Px(0.12f), dot);
    });
}
