/*
 * Paints one of six backdrops as a sprite, chosen by index. Each scene works in the same order on
 * one canvas: Wall fills all of it, the scene's own shapes go on top, and Table comes last so that
 * it hides whatever reaches below the table line. The scenes share only the size constants, and
 * the two that scatter shapes use a fixed random seed, so an index gives the same layout each
 * time.
 */
using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// The backgrounds behind the glass: a wall and the table the glass stands on, its top edge at <see cref="TABLE"/> of
/// the height (where the drink scene's glass has its foot). Painted at half the reference resolution; they are soft.
/// </summary>
public static class BackgroundArt
{
    public const int COUNT = 6;
    public const int WIDTH = 540;
    public const int HEIGHT = 960;
    /// <summary>
    /// Measured from the top: 0.815 of 960 puts the table line at y = 782.4. The wall gradients,
    /// the foot of the sea, the spread of dots and leaves and the table itself derive from it,
    /// while the window, sun, moon and clouds have fixed positions and stay put if it changes.
    /// </summary>
    public const float TABLE = 0.815f;

    public static Sprite Paint(int index) => ArtSprite.Paint($"Background{index}", WIDTH, HEIGHT, canvas =>
    {
        switch (index)
        {
            case 0: Cafe(canvas); break;
            case 1: Beach(canvas); break;
            case 2: Candy(canvas); break;
            case 3: Garden(canvas); break;
            case 4: Night(canvas); break;
            // Index 5 and any index outside 0 to 5, negative ones included, end here, so a new
            // scene needs its own case as well as a higher COUNT.
            default: Clouds(canvas); break;
        }
    });

    private static void Wall(SKCanvas canvas, Rgba32 top, Rgba32 bottom)
    {
        using var wall = ArtPaint.Linear(new(0, 0), new(0, HEIGHT * TABLE), top, bottom);
        canvas.DrawRect(0, 0, WIDTH, HEIGHT, wall);
    }

    /// <summary>The table: a lit front edge, a top fading back, a soft shadow on the wall above it.</summary>
    private static void Table(SKCanvas canvas, Rgba32 colour)
    {
        var y = HEIGHT * TABLE;
        using var shadow = ArtPaint.Linear(new(0, y - 40), new(0, y), Rgba32.Black.Fade(0f), Rgba32.Black.Fade(0.12f));
        canvas.DrawRect(0, y - 40, WIDTH, 40, shadow);
        using var top = ArtPaint.Linear(new(0, y), new(0, y + 60), colour.Lighten(0.25f), colour);
        canvas.DrawRect(0, y, WIDTH, 60, top);
        using var front = ArtPaint.Linear(new(0, y + 60), new(0, HEIGHT), colour.Darken(0.12f), colour.Darken(0.3f));
        canvas.DrawRect(0, y + 60, WIDTH, HEIGHT - y - 60, front);
        // Drawn after both faces because it straddles their seam, two pixels on either side of y +
        // 60.
        using var edge = ArtPaint.Fill(Rgba32.White.Fade(0.45f));
        canvas.DrawRect(0, y + 58, WIDTH, 4, edge);
    }

    private static void Cafe(SKCanvas canvas)
    {
        Wall(canvas, Rgba32.Hex("#FFE2C6"), Rgba32.Hex("#FFC9A8"));
        using var stripe = ArtPaint.Fill(Rgba32.White.Fade(0.25f));
        for (var x = 0; x < WIDTH; x += 60) canvas.DrawRect(x, 0, 26, HEIGHT, stripe);
        var window = SKRect.Create(300, 60, 200, 170);
        using var frame = ArtPaint.Fill(Rgba32.Hex("#FFFFFF"));
        canvas.DrawRoundRect(SKRect.Inflate(window, 14, 14), 30, 30, frame);
        using var sky = ArtPaint.Linear(new(0, window.Top), new(0, window.Bottom), Rgba32.Hex("#9FE0FF"), Rgba32.Hex("#D9F4FF"));
        canvas.DrawRoundRect(window, 22, 22, sky);
        using var bar = ArtPaint.Fill(Rgba32.White);
        canvas.DrawRect(window.MidX - 7, window.Top, 14, window.Height, bar);
        canvas.DrawRect(window.Left, window.MidY - 7, window.Width, 14, bar);
        Table(canvas, Rgba32.Hex("#C98B5A"));
    }

    private static void Beach(SKCanvas canvas)
    {
        Wall(canvas, Rgba32.Hex("#7FD3FF"), Rgba32.Hex("#FFD9B0"));
        // The last stop is the same yellow at zero opacity and falls on the circle's own radius,
        // so the glow dies out without a hard rim.
        using var sun = ArtPaint.Radial(new(400, 210), 110, [Rgba32.Hex("#FFF6B0"), Rgba32.Hex("#FFD45C"), Rgba32.Hex("#FFD45C").Fade(0f)], [0f, 0.55f, 1f]);
        canvas.DrawCircle(400, 210, 110, sun);
        var horizon = HEIGHT * 0.62f;
        using var sea = ArtPaint.Linear(new(0, horizon), new(0, HEIGHT * TABLE), Rgba32.Hex("#3DB8E8"), Rgba32.Hex("#8FE3F0"));
        canvas.DrawRect(0, horizon, WIDTH, HEIGHT * TABLE - horizon, sea);
        using var wave = ArtPaint.Stroke(Rgba32.White.Fade(0.6f), 5f);
        wave.StrokeCap = SKStrokeCap.Round;
        // Odd strokes sit 40 pixels lower: i = 0 runs from x = 30 to 80 at y = 625.2, i = 1 from
        // 120 to 170 at y = 665.2.
        for (var i = 0; i < 6; i++) canvas.DrawLine(30 + i * 90, horizon + 30 + i % 2 * 40, 80 + i * 90, horizon + 30 + i % 2 * 40, wave);
        Table(canvas, Rgba32.Hex("#F2D39B"));
    }

    private static void Candy(SKCanvas canvas)
    {
        Wall(canvas, Rgba32.Hex("#FFC2DC"), Rgba32.Hex("#FF9CC6"));
        using var dot = ArtPaint.Fill(Rgba32.White.Fade(0.45f));
        // Integer division gives the row's parity: y = 30 is row 0 and starts at x = 20, y = 100
        // is row 1 and starts at 55, half a step along.
        for (var y = 30; y < HEIGHT * TABLE; y += 70)
            for (var x = (y / 70 % 2) * 35 + 20; x < WIDTH; x += 70) canvas.DrawCircle(x, y, 12, dot);
        Table(canvas, Rgba32.Hex("#F7F0F4"));
    }

    private static void Garden(SKCanvas canvas)
    {
        Wall(canvas, Rgba32.Hex("#C9F2DC"), Rgba32.Hex("#9EE3C0"));
        using var leaf = ArtPaint.Fill(Rgba32.Hex("#5CC98A").Fade(0.45f));
        // Each leaf takes x, y and angle from this sequence in that order, so an added or
        // reordered draw rearranges the leaves.
        var random = new Random(3);
        for (var i = 0; i < 26; i++)
        {
            var x = (float)random.NextDouble() * WIDTH;
            var y = (float)random.NextDouble() * HEIGHT * TABLE;
            // The turn is about the leaf's own centre; without the restore it would carry over to
            // the next leaf and to the table.
            canvas.Save();
            canvas.RotateDegrees((float)random.NextDouble() * 360f, x, y);
            canvas.DrawOval(x, y, 26, 11, leaf);
            canvas.Restore();
        }
        Table(canvas, Rgba32.Hex("#F2C994"));
    }

    private static void Night(SKCanvas canvas)
    {
        Wall(canvas, Rgba32.Hex("#1E2466"), Rgba32.Hex("#5B3C9E"));
        var random = new Random(11);
        using var star = ArtPaint.Fill(Rgba32.White.Fade(0.9f));
        for (var i = 0; i < 70; i++)
            canvas.DrawCircle((float)random.NextDouble() * WIDTH, (float)random.NextDouble() * HEIGHT * 0.7f, 1f + (float)random.NextDouble() * 2.2f, star);
        // The crescent is the moon's disc less the bite, so the sky and its stars show where the bite is.
        using var disc = new SKPath();
        disc.AddCircle(120, 170, 60);
        using var bite = new SKPath();
        bite.AddCircle(148, 150, 54);
        // The centres are about 34 apart, so the bite, 54 in radius, reaches past the moon's edge
        // and leaves the crescent open on one side.
        using var crescent = disc.Op(bite, SKPathOp.Difference);
        using (var glow = ArtPaint.Shadow(Rgba32.Hex("#FFF4C2").WithAlpha(120), 28f))
            canvas.DrawPath(crescent, glow);
        using var moon = ArtPaint.Fill(Rgba32.Hex("#FFF4C2"));
        canvas.DrawPath(crescent, moon);
        Table(canvas, Rgba32.Hex("#8C6BD9"));
    }

    private static void Clouds(SKCanvas canvas)
    {
        Wall(canvas, Rgba32.Hex("#BFE4FF"), Rgba32.Hex("#E6D9FF"));
        using var cloud = ArtPaint.Fill(Rgba32.White.Fade(0.85f));
        ReadOnlySpan<(float X, float Y, float S)> clouds = [(120, 140, 1f), (420, 260, 0.8f), (200, 430, 0.9f), (460, 560, 0.6f)];
        // Offsets and radii scale with s around the middle puff. At s = 1 the base runs from x -
        // 80 to x + 90 and ends at y + 50, level with the lowest point of the right puff, which
        // gives the flat underside.
        foreach (var (x, y, s) in clouds)
        {
            canvas.DrawCircle(x, y, 46 * s, cloud);
            canvas.DrawCircle(x - 50 * s, y + 16 * s, 32 * s, cloud);
            canvas.DrawCircle(x + 52 * s, y + 14 * s, 36 * s, cloud);
            canvas.DrawRoundRect(SKRect.Create(x - 80 * s, y + 10 * s, 170 * s, 40 * s), 20 * s, 20 * s, cloud);
        }
        Table(canvas, Rgba32.Hex("#B7A3F0"));
    }
}
