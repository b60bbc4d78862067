/*
 * Paints the drink screens' button and slot sprites in code and keeps one shared instance of each.
 * A property reads its Lazy field, which runs RoundButton or PaintSlot on the first read and
 * returns the same sprite afterwards, so destroying one would break it for its other users.
 * RoundButton draws the disc and gloss, then calls the sign delegate with the origin moved to the
 * button's centre, which is why the sign methods draw around (0,0).
 */
using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The drink screens' round icon buttons, the item slot and the chooser's tick.</summary>
public static class DrinkUIArt
{
    public const int ICON = 180;
    public const int SLOT = 170;

    /// <summary>
    /// Lazy runs its factory once even when threads race for the value; if the factory throws, the
    /// exception is kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> m_close = new(() => RoundButton("Close", UIPalette.RIBBON_TOP, UIPalette.RIBBON_BOTTOM, Cross));
    private static readonly Lazy<Sprite> m_back = new(() => RoundButton("Back", UIPalette.BUTTON_BLUE_TOP, UIPalette.BUTTON_BLUE_BOTTOM, Arrow));
    private static readonly Lazy<Sprite> m_items = new(() => RoundButton("Items", UIPalette.BADGE_TOP, UIPalette.BADGE_BOTTOM, Sparkle));
    private static readonly Lazy<Sprite> m_add = new(() => RoundButton("Add", UIPalette.BUTTON_TOP, UIPalette.BUTTON_BOTTOM, Plus));
    private static readonly Lazy<Sprite> m_remove = new(() => RoundButton("Remove", UIPalette.RIBBON_TOP, UIPalette.RIBBON_BOTTOM, Minus));
    private static readonly Lazy<Sprite> m_tick = new(() => RoundButton("Tick", UIPalette.BUTTON_TOP, UIPalette.BUTTON_BOTTOM, Check));
    private static readonly Lazy<Sprite> m_slot = new(PaintSlot);

    public static Sprite Close => m_close.Value;

    public static Sprite Back => m_back.Value;

    /// <summary>Opens the toppings and backgrounds.</summary>
    public static Sprite Items => m_items.Value;

    public static Sprite Add => m_add.Value;

    public static Sprite Remove => m_remove.Value;

    public static Sprite Tick => m_tick.Value;

    /// <summary>The white rounded square an item sits on.</summary>
    public static Sprite Slot => m_slot.Value;

    private static Sprite RoundButton(string name, Rgba32 top, Rgba32 bottom, Action<SKCanvas, SKPaint> sign) => ArtSprite.Paint(name, ICON, ICON, canvas =>
    {
        const float center = ICON / 2f;
        // 180 / 2 - 22 = 68, so the disc spans 22 to 158 and leaves a 22-pixel border.
        const float radius = ICON / 2f - 22f;
        BadgeArt.LiftedDisc(canvas, center, radius, top, bottom);
        PanelArt.Gloss(canvas, SKRect.Create(center - radius, center - radius, radius * 2, radius * 2), radius);
        using var paint = ArtPaint.RoundStroke(Rgba32.White, 16f);
        // The disc and gloss take picture coordinates, so the origin moves after them.
        canvas.Save();
        canvas.Translate(center, center);
        sign(canvas, paint);
        canvas.Restore();
    });

    private static void Cross(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawLine(-22, -22, 22, 22, paint);
        canvas.DrawLine(22, -22, -22, 22, paint);
    }

    private static void Arrow(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawLine(-24, 0, 24, 0, paint);
        canvas.DrawLine(-24, 0, -4, -20, paint);
        canvas.DrawLine(-24, 0, -4, 20, paint);
    }

    private static void Plus(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawLine(-24, 0, 24, 0, paint);
        canvas.DrawLine(0, -24, 0, 24, paint);
    }

    private static void Minus(SKCanvas canvas, SKPaint paint) => canvas.DrawLine(-22, 0, 22, 0, paint);

    /// <summary>
    /// Both strokes share the point (-6, 20); a gap would open at the bend if one were moved alone.
    /// </summary>
    private static void Check(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawLine(-24, 2, -6, 20, paint);
        canvas.DrawLine(-6, 20, 26, -18, paint);
    }

    /// <summary>A four-point sparkle with a small one beside it: "extras".</summary>
    private static void Sparkle(SKCanvas canvas, SKPaint paint)
    {
        // The control points lie 4 units from the centre while the tips lie 30 out, which pulls
        // the sides inwards. The star is filled, so the stroke paint passed in goes unused.
        using var star = new SKPath();
        star.MoveTo(0, -30);
        star.QuadTo(4, -4, 30, 0);
        star.QuadTo(4, 4, 0, 30);
        star.QuadTo(-4, 4, -30, 0);
        star.QuadTo(-4, -4, 0, -30);
        star.Close();
        using var fill = ArtPaint.Fill(Rgba32.White);
        canvas.Save();
        canvas.Translate(-6, 4);
        canvas.DrawPath(star, fill);
        canvas.Restore();
        // The second save starts again from the button's centre; at 0.4 the tips reach 30 * 0.4 =
        // 12 units from (22, -22).
        canvas.Save();
        canvas.Translate(22, -22);
        canvas.Scale(0.4f);
        canvas.DrawPath(star, fill);
        canvas.Restore();
    }

    private static Sprite PaintSlot() => ArtSprite.Paint("ItemSlot", SLOT, SLOT, canvas =>
    {
        var box = SKRect.Create(14, 10, SLOT - 28, SLOT - 28);
        PanelArt.Shadow(canvas, box, 30f, 14f, 5f);
        using var face = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), UIPalette.PANEL_TOP, UIPalette.PANEL_BOTTOM);
        canvas.DrawRoundRect(box, 30, 30, face);
        // A 4-pixel stroke spreads 2 pixels to either side of its line. Insetting the box by 2,
        // and its radius from 30 to 28, keeps the stroke inside the face.
        using var edge = ArtPaint.Stroke(UIPalette.PANEL_EDGE, 4f);
        canvas.DrawRoundRect(SKRect.Inflate(box, -2, -2), 28, 28, edge);
    });
}
