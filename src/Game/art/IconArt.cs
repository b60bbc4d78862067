/*
 * Paints icon badges on a square canvas: Badge lays down the shadowed disc and its edge, then
 * calls the glyph callback it was given, which draws on the same canvas in absolute pixels. The
 * off variants run two steps in their callback, a grey shape and then Strike, so that the line
 * ends up on top. Sprites are painted at the first read of their property and kept by Lazy.
 */
using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// Round white badges with a plum glyph, for the small buttons of the game's screens: sound and vibration on and
/// off (off is the glyph greyed and struck through), the arrows of the drink carousel and the way back home.
/// </summary>
public static class IconArt
{
    /// <summary>
    /// Many glyph coordinates are literal pixels laid out around 110, so a new SIZE would move the
    /// disc without moving them.
    /// </summary>
    public const int SIZE = 220;
    private const float CENTER = SIZE / 2f;
    private const float RADIUS = 86f;

    private static readonly Rgba32 GLYPH = Rgba32.Hex("#7A4FD6");
    private static readonly Rgba32 GLYPH_OFF = Rgba32.Hex("#B9AEC6");
    private static readonly Rgba32 STRIKE = Rgba32.Hex("#FF5E8E");

    private static readonly Lazy<Sprite> m_soundOn = new(() => Badge("SoundOn", canvas => Speaker(canvas, GLYPH, waves: true)));
    private static readonly Lazy<Sprite> m_soundOff = new(() => Badge("SoundOff", canvas =>
    {
        Speaker(canvas, GLYPH_OFF, waves: false);
        Strike(canvas);
    }));
    private static readonly Lazy<Sprite> m_vibrationOn = new(() => Badge("VibrationOn", canvas => Phone(canvas, GLYPH)));
    private static readonly Lazy<Sprite> m_vibrationOff = new(() => Badge("VibrationOff", canvas =>
    {
        Phone(canvas, GLYPH_OFF);
        Strike(canvas);
    }));
    private static readonly Lazy<Sprite> m_next = new(() => Badge("ArrowNext", canvas => Chevron(canvas, 1f)));
    private static readonly Lazy<Sprite> m_previous = new(() => Badge("ArrowPrevious", canvas => Chevron(canvas, -1f)));
    private static readonly Lazy<Sprite> m_home = new(() => Badge("Home", House));

    public static Sprite SoundOn => m_soundOn.Value;

    public static Sprite SoundOff => m_soundOff.Value;

    public static Sprite VibrationOn => m_vibrationOn.Value;

    public static Sprite VibrationOff => m_vibrationOff.Value;

    public static Sprite Next => m_next.Value;

    public static Sprite Previous => m_previous.Value;

    public static Sprite Home => m_home.Value;

    private static Sprite Badge(string name, Action<SKCanvas> glyph) => ArtSprite.Paint(name, SIZE, SIZE, canvas =>
    {
        BadgeArt.LiftedDisc(canvas, CENTER, RADIUS, UIPalette.PANEL_TOP, UIPalette.PANEL_BOTTOM, blur: 22f, drop: 8f);
        using var edge = ArtPaint.Stroke(UIPalette.PANEL_EDGE, 5f);
        canvas.DrawCircle(CENTER, CENTER, RADIUS - 3f, edge);
        glyph(canvas);
    });

    private static void Speaker(SKCanvas canvas, Rgba32 color, bool waves)
    {
        using var body = new SKPath();
        body.MoveTo(62, 94);
        body.LineTo(82, 94);
        body.LineTo(110, 68);
        body.LineTo(110, 152);
        body.LineTo(82, 126);
        body.LineTo(62, 126);
        body.Close();
        using var fill = ArtPaint.Fill(color);
        using var round = ArtPaint.RoundStroke(color, 8f);
        canvas.DrawPath(body, fill);
        // Stroking the filled shape in its own colour widens it by 4 pixels all round and softens
        // its corners.
        canvas.DrawPath(body, round);
        if (!waves) return;
        using var wave = ArtPaint.RoundStroke(color, 10f);
        wave.Style = SKPaintStyle.Stroke;
        // Both arcs span -50 to 50 degrees, so they open to the right. Their circles have radius
        // 22 around (120, 110) and 44 around (132, 110), which puts the rightmost points at x 142
        // and 176.
        canvas.DrawArc(SKRect.Create(98, 88, 44, 44), -50, 100, false, wave);
        canvas.DrawArc(SKRect.Create(88, 66, 88, 88), -50, 100, false, wave);
    }

    private static void Phone(SKCanvas canvas, Rgba32 color)
    {
        using var outline = ArtPaint.RoundStroke(color, 10f);
        canvas.DrawRoundRect(SKRect.Create(88, 62, 44, 96), 10, 10, outline);
        using var dot = ArtPaint.Fill(color);
        canvas.DrawCircle(CENTER, 142, 5, dot);
        using var buzz = ArtPaint.RoundStroke(color, 8f);
        // Two bars a side, mirrored about the centre at 110: 70 and 150 lie 40 pixels away, 52 and
        // 168 lie 58 away.
        foreach (var x in (ReadOnlySpan<float>)[70f, 52f, 150f, 168f]) canvas.DrawLine(x, 94, x, 126, buzz);
    }

    private static void Strike(SKCanvas canvas)
    {
        // The white line is 10 pixels wider than the coloured one over it, which leaves a 5-pixel
        // gap on both sides between the strike and the glyph beneath.
        using var white = ArtPaint.RoundStroke(Rgba32.White, 24f);
        canvas.DrawLine(58, 58, 162, 162, white);
        using var strike = ArtPaint.RoundStroke(STRIKE, 14f);
        canvas.DrawLine(58, 58, 162, 162, strike);
    }

    /// <summary>A fat chevron pointing right (<paramref name="direction"/> 1) or left (-1).</summary>
    private static void Chevron(SKCanvas canvas, float direction)
    {
        using var chevron = ArtPaint.RoundStroke(GLYPH, 24f);
        using var path = new SKPath();
        // direction multiplies the x offsets: 1 puts the tip at 134 and the ends at 92, -1 puts
        // them at 86 and 128. Any other value would also stretch or squeeze the shape.
        path.MoveTo(CENTER - 18f * direction, 66);
        path.LineTo(CENTER + 24f * direction, CENTER);
        path.LineTo(CENTER - 18f * direction, 154);
        canvas.DrawPath(path, chevron);
    }

    /// <summary>A house: a roof over a body with a door cut out.</summary>
    private static void House(SKCanvas canvas)
    {
        using var roofLine = ArtPaint.RoundStroke(GLYPH, 16f);
        using var roof = new SKPath();
        roof.MoveTo(54, 112);
        roof.LineTo(CENTER, 58);
        roof.LineTo(166, 112);
        canvas.DrawPath(roof, roofLine);
        using var body = new SKPath();
        body.AddRoundRect(SKRect.Create(72, 100, 76, 62), 10, 10);
        body.AddRoundRect(SKRect.Create(95, 120, 30, 42), 8, 8);
        // The door lies inside both outlines, and even-odd leaves a doubly enclosed area empty, so
        // the badge shows through. Under the default winding rule the door would be filled, as
        // both outlines run the same way.
        body.FillType = SKPathFillType.EvenOdd;
        using var fill = ArtPaint.Fill(GLYPH);
        canvas.DrawPath(body, fill);
    }
}
