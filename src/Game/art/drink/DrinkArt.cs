/*
 * Turns a drink's colours and foam height into three kinds of picture. PaintLiquid and PaintFoam
 * draw layers at 128 pixels per glass unit with their pivots on the liquid's surface line, so both
 * line up when placed at the same height. PaintPicture instead draws a small whole cup through
 * CupArt.PaintPicture, which supplies the glass and the clip. No state is kept here between calls.
 */
using Engine.Imaging;
using Engine.Rendering;
using Ruvirev.Virurar;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// A drink's own pictures. The liquid is a tall strip whose top is the surface: a lighter line, then the drink's colour
/// deepening downwards, a little see-through so what floats in it shows. The foam is a band of small bubbles with a
/// rippled top, a few frames of it. The picture is the drink in the tumbler with a straw.
/// </summary>
public static class DrinkArt
{
    /// <summary>How far the liquid and the foam reach in units of the glass, sideways and down.</summary>
    public const float EXTENT = 8f;
    public const int LIQUID_WIDTH = 16;
    public const int LIQUID_HEIGHT = 1024;
    public const int FOAM_WIDTH = 1024;
    public const int FOAM_HEIGHT = 96;
    public const int FOAM_FRAMES = 4;
    public const float FOAM_BAND = 0.6f;
    public const int PICTURE_WIDTH = 300;
    public const int PICTURE_HEIGHT = 380;

    private const float SURFACE_LINE = 0.075f;
    private const byte LIQUID_ALPHA = 214;

    public static Sprite PaintLiquid(DrinkInfo drink)
    {
        const float pixelsPerUnit = LIQUID_HEIGHT / EXTENT;
        // The pivot is the top middle of the strip, where the surface is. At 128 pixels per unit
        // the strip is 8 units tall and 0.125 wide, the surface line takes 9.6 pixels and the
        // darkest colour is reached at 281.6.
        return ArtSprite.Paint($"{drink.Name} liquid", LIQUID_WIDTH, LIQUID_HEIGHT, pixelsPerUnit, new Vector2(0.5f, 1f), canvas =>
        {
            var colour = drink.LiquidColor.WithAlpha(LIQUID_ALPHA);
            var line = SURFACE_LINE * pixelsPerUnit;
            var deep = 2.2f * pixelsPerUnit;
            using var body = ArtPaint.Linear(new(0, line), new(0, deep), colour.Lighten(0.18f), colour, colour.Darken(0.22f));
            canvas.DrawRect(0, line, LIQUID_WIDTH, LIQUID_HEIGHT - line, body);
            using var surface = ArtPaint.Linear(new(0, 0), new(0, line), drink.LiquidColor.Lighten(0.7f), drink.LiquidColor.Lighten(0.4f).WithAlpha(235));
            canvas.DrawRect(0, 0, LIQUID_WIDTH, line, surface);
        });
    }

    /// <summary>Foam frames hanging from the surface line, which lies a third of the way up the band.</summary>
    public static Sprite[] PaintFoam(DrinkInfo drink)
    {
        const float pixelsPerUnit = FOAM_WIDTH / EXTENT;
        var frames = new Sprite[FOAM_FRAMES];
        for (var f = 0; f < FOAM_FRAMES; f++)
        {
            // A quarter turn per frame: over the four frames one ripple moves on by a whole turn
            // and the other by two the opposite way, so the last frame leads back into the first.
            var phase = f * MathF.Tau / FOAM_FRAMES;
            var seed = 1000 + f;
            frames[f] = ArtSprite.Paint($"{drink.Name} foam {f}", FOAM_WIDTH, FOAM_HEIGHT, pixelsPerUnit, new Vector2(0.5f, FOAM_SURFACE),
                canvas => PaintFoamFrame(canvas, drink, pixelsPerUnit, phase, seed));
        }
        return frames;
    }

    /// <summary>
    /// Counted from the bottom, as the pivot is, while canvas y runs down; PaintFoamFrame therefore
    /// uses 1 - FOAM_SURFACE, which puts the line at y = 67.2 of 96.
    /// </summary>
    private const float FOAM_SURFACE = 0.3f;

    private static void PaintFoamFrame(SKCanvas canvas, DrinkInfo drink, float pixelsPerUnit, float phase, int seed)
    {
        var surface = FOAM_HEIGHT * (1f - FOAM_SURFACE);
        // Foam is held to 63.2 pixels, so a FoamHeight above about 0.49 units makes it no taller.
        var height = MathF.Min(drink.FoamHeight * pixelsPerUnit, surface - 4f);
        using var edge = new SKPath();
        edge.MoveTo(0, FOAM_HEIGHT);
        for (var x = 0; x <= FOAM_WIDTH; x += 8)
        {
            // The two sines add up to at most 0.4 either way, so the top lies between 0.4 and 1.2
            // of the height: 12.8 to 38.4 pixels above the surface for foam 0.25 units high.
            var wave = MathF.Sin(x * 0.045f + phase) * 0.22f + MathF.Sin(x * 0.017f - phase * 2f) * 0.18f;
            edge.LineTo(x, surface - height * (0.8f + wave));
        }
        edge.LineTo(FOAM_WIDTH, FOAM_HEIGHT);
        edge.Close();
        using var fill = ArtPaint.Linear(new(0, surface - height), new(0, FOAM_HEIGHT), drink.FoamColor.WithAlpha(245), drink.FoamColor.Darken(0.08f).WithAlpha(200), drink.FoamColor.WithAlpha(0));
        canvas.DrawPath(edge, fill);
        canvas.Save();
        // Bubbles are scattered up to nearly the full height, which is above the ripple's troughs,
        // so the clip is what keeps them inside the foam.
        canvas.ClipPath(edge, SKClipOperation.Intersect, antialias: true);
        var random = new Random(seed);
        var bubbles = (int)(FOAM_WIDTH / 7f);
        using var rim = ArtPaint.Stroke(drink.FoamColor.Darken(0.18f).WithAlpha(120), 1.5f);
        using var shine = ArtPaint.Fill(Rgba32.White.WithAlpha(200));
        for (var i = 0; i < bubbles; i++)
        {
            var x = (float)random.NextDouble() * FOAM_WIDTH;
            var y = surface - (float)random.NextDouble() * height * 0.95f + 2f;
            var r = 1.5f + (float)random.NextDouble() * 4.5f;
            canvas.DrawCircle(x, y, r, rim);
            canvas.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.3f, shine);
        }
        canvas.Restore();
    }

    public static Sprite PaintPicture(DrinkInfo drink) =>
        CupArt.PaintPicture($"{drink.Name} picture", CupCatalog.Shapes[0], PICTURE_WIDTH, PICTURE_HEIGHT, closed: false, (canvas, frame) =>
        {
            var surface = frame.At(0f, -0.25f).Y;
            var colour = drink.LiquidColor;
            using var body = ArtPaint.Linear(new(0, surface), frame.At(0f, CupShape.BOTTOM_Y), colour.Lighten(0.2f), colour.Darken(0.2f));
            canvas.DrawRect(0, surface, frame.Width, frame.Height, body);
            using var line = ArtPaint.Fill(colour.Lighten(0.6f));
            canvas.DrawRect(0, surface, frame.Width, frame.Px(SURFACE_LINE), line);
            using var foam = ArtPaint.Fill(drink.FoamColor);
            var foamTop = surface - frame.Px(drink.FoamHeight);
            // The foam dips 0.04 below the surface, over the upper part of the 0.075 line, so no
            // gap opens between them and 0.035 of the line still shows.
            canvas.DrawRoundRect(new SKRect(0, foamTop, frame.Width, surface + frame.Px(0.04f)), frame.Px(0.06f), frame.Px(0.06f), foam);
            ReadOnlySpan<(float X, float Y, float R)> bubbles = [(-0.5f, -0.8f, 0.05f), (0.3f, -1.1f, 0.07f), (-0.2f, -1.4f, 0.04f), (0.55f, -0.6f, 0.045f)];
            foreach (var (x, y, r) in bubbles)
            {
                var at = frame.At(x, y);
                BackdropArt.PaintBubble(canvas, at.X, at.Y, frame.Px(r), 1f);
            }
            // Painted last, over foam and bubbles, but still under the clip set by
            // CupArt.PaintPicture, so no part of it shows outside the glass.
            using var straw = ArtPaint.Stroke(Rgba32.Hex("#FF7AA8"), frame.Px(0.11f));
            straw.StrokeCap = SKStrokeCap.Round;
            canvas.DrawLine(frame.At(0.1f, -1.3f), frame.At(0.7f, 1.25f), straw);
        });
}
