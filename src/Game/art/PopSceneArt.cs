/*
 * Paints the pop scene's backdrop, panels, ribbons, coin and round buttons in code, each on the
 * first read of its property, and hands out the same cached object afterwards. Stretchable pieces
 * go through NineSliceArt.Paint, which supplies the box to draw in and the margin around it;
 * fixed-size ones go through ArtSprite.Paint and work in texture pixels. The two ribbons share one
 * painter that differs by colours and scale, and the two buttons share another that takes the icon
 * as a callback. Later drawing covers earlier drawing, so the order of steps inside each painter
 * matters.
 */
using Engine.Imaging;
using Engine.Rendering;
using Ruvirev.MiniGame.Zavavor;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// The pop scene around the blocks: a violet-to-pink backdrop with soft bubbles, the dark glassy panel the grid
/// sits on, the coin of the tally, and the round icon buttons of the top bar.
/// </summary>
public static class PopSceneArt
{
    /// <summary>
    /// Texture pixels, not world units. The bubble positions in PaintBackdrop are written for this
    /// 360 by 640 size and do not follow a change to it.
    /// </summary>
    public const int BACKDROP_WIDTH = 360;
    public const int BACKDROP_HEIGHT = 640;
    public const int ICON_BUTTON_SIZE = 150;
    public const int COIN_SIZE = 96;
    /// <summary>
    /// The two ends of the backdrop's vertical gradient; they are readonly fields because Hex runs
    /// at run time and cannot give a constant.
    /// </summary>
    public static readonly Rgba32 BACKDROP_TOP = Rgba32.Hex("#4B2FB8");
    public static readonly Rgba32 BACKDROP_BOTTOM = Rgba32.Hex("#D8589E");
    /// <summary>
    /// Corner radius and free margin add up to the nine-slice border: 44 + 30 = 74 pixels a side,
    /// which with the 4 stretchable pixels makes a 152-pixel texture.
    /// </summary>
    private const int PANEL_RADIUS = 44;
    private const int PANEL_MARGIN = 30;

    /// <summary>
    /// Lazy runs its painter once, even when several threads ask together. If the painter throws,
    /// the exception is kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> m_backdrop = new(PaintBackdrop);
    private static readonly Lazy<NineSliceArt> m_panel = new(PaintPanel);
    private static readonly Lazy<NineSliceArt> m_pill = new(PaintPill);
    private static readonly Lazy<NineSliceArt> m_winRibbon = new(() => PaintLevelRibbon("PopWinRibbon", Rgba32.Hex("#6FF0B0"), Rgba32.Hex("#18B27A"), 1f));
    /// <summary>
    /// Painted at the inverse of the banner's scale, so growing the banner brings the corners, rim
    /// and shadow back to the win ribbon's size, apart from rounding.
    /// </summary>
    private static readonly Lazy<NineSliceArt> m_failRibbon = new(() =>
        PaintLevelRibbon("PopFailRibbon", Rgba32.Hex("#FF9A8A"), Rgba32.Hex("#F2456B"), 1f / PSBoard.FAILED_BANNER_SCALE));
    private static readonly Lazy<Sprite> m_coin = new(PaintCoin);
    private static readonly Lazy<Sprite> m_exitButton = new(() => PaintIconButton("ButtonExit", Rgba32.Hex("#FF8A7A"), Rgba32.Hex("#F2456B"), PaintCross));
    private static readonly Lazy<Sprite> m_reloadButton = new(() => PaintIconButton("ButtonReload", Rgba32.Hex("#B49BFF"), Rgba32.Hex("#7A55F0"), PaintReload));

    public static Sprite Backdrop => m_backdrop.Value;

    /// <summary>A nine-slice panel, 100 pixels to the unit, drawn in the world behind the cells.</summary>
    public static NineSliceArt Panel => m_panel.Value;

    /// <summary>A dark glassy pill for the top bar's counters.</summary>
    public static NineSliceArt Pill => m_pill.Value;

    /// <summary>The mint ribbon of a level passed; it has no lip, so it does not read as a button.</summary>
    public static NineSliceArt WinRibbon => m_winRibbon.Value;

    /// <summary>The coral ribbon of a level failed, in the same style, painted for a banner shown grown by <see cref="PSBoard.FAILED_BANNER_SCALE"/>.</summary>
    public static NineSliceArt FailRibbon => m_failRibbon.Value;

    public static Sprite Coin => m_coin.Value;

    public static Sprite ExitButton => m_exitButton.Value;

    public static Sprite ReloadButton => m_reloadButton.Value;

    /// <summary>
    /// Dividing the height by 25.6 gives 25 pixels to the unit, so the sprite measures 14.4 by 25.6
    /// units. Its height in units stays 25.6 if BACKDROP_HEIGHT changes.
    /// </summary>
    private static Sprite PaintBackdrop() =>
        ArtSprite.Paint("PopBackdrop", BACKDROP_WIDTH, BACKDROP_HEIGHT, BACKDROP_HEIGHT / 25.6f, Sprite.CenterPivot, canvas =>
        {
            using (var sky = ArtPaint.Linear(new(0, 0), new(0, BACKDROP_HEIGHT), BACKDROP_TOP, BACKDROP_BOTTOM))
                canvas.DrawRect(0, 0, BACKDROP_WIDTH, BACKDROP_HEIGHT, sky);
            (float X, float Y, float R, byte A)[] bubbles =
            [
                (40, 70, 46, 30), (320, 140, 70, 22), (300, 40, 18, 40), (20, 330, 30, 26),
                (345, 420, 38, 24), (60, 560, 64, 20), (250, 600, 26, 34), (180, 250, 12, 40),
            ];
            // Each entry is centre x, centre y, radius and peak alpha. A bubble may cross the
            // edge, as the one at x 320 with radius 70 does, and is cut off there.
            foreach (var (x, y, r, a) in bubbles)
            {
                // The gradient ends at the circle's own radius with alpha 0, so no hard outline
                // shows. The middle stop uses whole-number division: a peak of 40 drops to 13 at
                // 70 percent of the radius.
                using var glow = ArtPaint.Radial(new(x, y), r, [Rgba32.White.WithAlpha(a), Rgba32.White.WithAlpha((byte)(a / 3)), Rgba32.White.WithAlpha(0)], [0f, 0.7f, 1f]);
                canvas.DrawCircle(x, y, r, glow);
            }
        });

    private static NineSliceArt PaintPanel() => NineSliceArt.Paint("PopPanel", PANEL_RADIUS, PANEL_MARGIN, (canvas, box) =>
    {
        // Drawn before the glass, which is translucent, so the shadow also darkens the panel's
        // face and not just the area around it.
        using (var shadow = ArtPaint.Shadow(Rgba32.Hex("#1B0B3A").WithAlpha(120), 24f))
        {
            var below = box;
            below.Offset(0, 10);
            canvas.DrawRoundRect(below, PANEL_RADIUS, PANEL_RADIUS, shadow);
        }
        using (var glass = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), Rgba32.Hex("#2C1A66").WithAlpha(200), Rgba32.Hex("#3A1A5E").WithAlpha(215)))
            canvas.DrawRoundRect(box, PANEL_RADIUS, PANEL_RADIUS, glass);
        // A stroke is centred on its path. Pulling the path in by half the 4-pixel width keeps the
        // rim inside the box, and taking the same 2 off the radius keeps the corners concentric.
        using var rim = ArtPaint.Stroke(Rgba32.White.WithAlpha(70), 4f);
        canvas.DrawRoundRect(SKRect.Inflate(box, -2, -2), PANEL_RADIUS - 2, PANEL_RADIUS - 2, rim);
    });

    /// <summary>
    /// Radius 40 and margin 10 give a 50-pixel border. The radius is repeated in the drawing calls
    /// below, so the numbers must change together.
    /// </summary>
    private static NineSliceArt PaintPill() => NineSliceArt.Paint("PopPill", 40, 10, (canvas, box) =>
    {
        using (var glass = ArtPaint.Fill(Rgba32.Hex("#1B0F40").WithAlpha(120)))
            canvas.DrawRoundRect(box, 40, 40, glass);
        using var rim = ArtPaint.Stroke(Rgba32.White.WithAlpha(60), 3f);
        canvas.DrawRoundRect(SKRect.Inflate(box, -1.5f, -1.5f), 38.5f, 38.5f, rim);
    });

    /// <summary>
    /// A level banner's ribbon: a lipless rounded band with a golden rim and a gloss. <paramref name="scale"/> paints it
    /// smaller for a banner that is shown grown by its inverse, so every level banner looks the same on screen.
    /// </summary>
    private static NineSliceArt PaintLevelRibbon(string name, Rgba32 top, Rgba32 bottom, float scale) =>
        NineSliceArt.Paint(name, (int)MathF.Round(48 * scale), (int)MathF.Round(28 * scale), (canvas, box) =>
        {
            // Must round exactly as the radius argument above does, or the drawn corners would no
            // longer match the nine-slice border. At a scale of 0.5 the radius is 24 and the
            // margin 14.
            var radius = MathF.Round(48 * scale);
            PanelArt.Shadow(canvas, box, radius, 20f * scale, 8f * scale);
            using (var face = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), top, bottom))
                canvas.DrawRoundRect(box, radius, radius, face);
            // Not rounded, unlike the radius and margin, so a scaled rim may have a fractional
            // width.
            var rimWidth = 6f * scale;
            using (var rim = ArtPaint.Stroke(Rgba32.Hex("#FFE27A"), rimWidth))
                canvas.DrawRoundRect(SKRect.Inflate(box, -rimWidth / 2, -rimWidth / 2), radius - rimWidth / 2, radius - rimWidth / 2, rim);
            PanelArt.Gloss(canvas, box, radius);
        });

    private static Sprite PaintCoin() =>
        ArtSprite.Paint("Coin", COIN_SIZE, COIN_SIZE, canvas =>
        {
            const float c = COIN_SIZE / 2f;
            // The same circle as the face but 3 pixels lower, so only a crescent at the bottom
            // stays visible as the coin's thickness.
            using (var edge = ArtPaint.Fill(Rgba32.Hex("#D9891A")))
                canvas.DrawCircle(c, c + 3, c - 8, edge);
            using (var face = ArtPaint.Linear(new(0, 8), new(0, COIN_SIZE - 8), Rgba32.Hex("#FFE889"), Rgba32.Hex("#FFB52E")))
                canvas.DrawCircle(c, c, c - 8, face);
            using (var inner = ArtPaint.Stroke(Rgba32.Hex("#E79A1E"), 4f))
                canvas.DrawCircle(c, c, c - 18, inner);
            // Outline enlarges 17 to points of about 18.4, which stay clear of the inner ring,
            // whose stroke starts 28 pixels from the centre.
            using var star = PopBlockMarks.Outline(PopBlockMark.Star, new SKPoint(c, c + 1), 17f);
            using var shine = ArtPaint.Fill(Rgba32.White.WithAlpha(230));
            canvas.DrawPath(star, shine);
        });

    /// <summary>
    /// Stacks shadow, lip, face and rim, then calls the icon last so that it lies on top. The icon
    /// gets one number for the centre because the texture is square.
    /// </summary>
    private static Sprite PaintIconButton(string name, Rgba32 top, Rgba32 bottom, Action<SKCanvas, float> icon) =>
        ArtSprite.Paint(name, ICON_BUTTON_SIZE, ICON_BUTTON_SIZE, canvas =>
        {
            const float c = ICON_BUTTON_SIZE / 2f;
            // Leaves 14 pixels around the face: the lip, 5 lower, ends at 141 of 150, and the rest
            // is room for the shadow's blur.
            const float r = c - 14f;
            using (var shadow = ArtPaint.Shadow(UIPalette.SHADOW, 16f))
                canvas.DrawCircle(c, c + 6, r, shadow);
            using (var lip = ArtPaint.Fill(bottom.Darken(0.25f)))
                canvas.DrawCircle(c, c + 5, r, lip);
            using (var face = ArtPaint.Linear(new(0, c - r), new(0, c + r), top, bottom))
                canvas.DrawCircle(c, c, r, face);
            using (var rim = ArtPaint.Stroke(Rgba32.White.WithAlpha(150), 5f))
                canvas.DrawCircle(c, c, r - 4, rim);
            icon(canvas, c);
        });

    /// <summary>
    /// Two crossing diagonals from 53 to 97 on a 150-pixel button; the round caps add another 7.5
    /// pixels at each end.
    /// </summary>
    private static void PaintCross(SKCanvas canvas, float c)
    {
        using var pen = ArtPaint.Stroke(Rgba32.White, 15f);
        pen.StrokeCap = SKStrokeCap.Round;
        const float arm = 22f;
        canvas.DrawLine(c - arm, c - arm, c + arm, c + arm, pen);
        canvas.DrawLine(c + arm, c - arm, c - arm, c + arm, pen);
    }

    /// <summary>A round arrow, three quarters of a circle with its head at the top right.</summary>
    private static void PaintReload(SKCanvas canvas, float c)
    {
        const float radius = 26f;
        using var pen = ArtPaint.Stroke(Rgba32.White, 13f);
        pen.StrokeCap = SKStrokeCap.Round;
        using (var arc = new SKPath())
        {
            // Angles are in degrees and grow clockwise from the right, so the arc runs from the
            // upper right through the bottom to 230 degrees and leaves a 70-degree gap at the top.
            arc.AddArc(new SKRect(c - radius, c - radius, c + radius, c + radius), -60f, 290f);
            canvas.DrawPath(arc, pen);
        }
        // The arc's starting point, -60 degrees written in radians, about (88, 52.5) on the
        // button. Change it together with the start angle above, or the head comes off the arc;
        // the head's corner offsets are fixed and do not turn with it.
        var tip = new SKPoint(c + radius * MathF.Cos(-MathF.PI / 3), c + radius * MathF.Sin(-MathF.PI / 3));
        using var head = new SKPath();
        head.MoveTo(tip.X + 15f, tip.Y - 2f);
        head.LineTo(tip.X - 10f, tip.Y - 16f);
        head.LineTo(tip.X - 4f, tip.Y + 14f);
        head.Close();
        // Filling and stroking with a round join softens the head's corners and makes it 2 pixels
        // larger on each side.
        using var fill = ArtPaint.Stroke(Rgba32.White, 4f);
        fill.Style = SKPaintStyle.StrokeAndFill;
        fill.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(head, fill);
    }
}
