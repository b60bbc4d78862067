/*
 * Draws the fruit toppings on the 128-pixel square that the main half of ToppingArt sets up, with
 * y growing downwards. Its Paint switch picks the method, and the shapes here go through that
 * half's helpers Shaded, Leaf, Stem and Shine. Later drawing covers earlier drawing, so the order
 * of calls decides what lies in front. Apple alone takes a variant, which selects its colour.
 */
using Engine.Imaging;
using SkiaSharp;

namespace Ruvirev.Art;

public static partial class ToppingArt
{
    /// <summary>
    /// One colour per variant. VariantCount gives 3 for apples, matching this length; a larger
    /// count would repeat colours through the modulo.
    /// </summary>
    private static readonly Rgba32[] APPLES = [Rgba32.Hex("#F0373C"), Rgba32.Hex("#8BD13A"), Rgba32.Hex("#FFC93C")];
    private static readonly Rgba32 LEAF = Rgba32.Hex("#4CB944");

    private static void PaintApple(SKCanvas canvas, int variant)
    {
        // The outline is mirrored about x = 64 (114 against 14, 72 against 56), with a dip at the
        // top where the stem stands. Move points in pairs to keep it even.
        using var body = new SKPath();
        body.MoveTo(64, 34);
        body.CubicTo(84, 18, 118, 30, 114, 66);
        body.CubicTo(111, 100, 88, 118, 72, 112);
        body.CubicTo(67, 110, 61, 110, 56, 112);
        body.CubicTo(40, 118, 17, 100, 14, 66);
        body.CubicTo(10, 30, 44, 18, 64, 34);
        body.Close();
        Shaded(canvas, body, APPLES[variant % APPLES.Length]);
        Stem(canvas, 64, 38, 68, 14, 6f);
        Leaf(canvas, 68, 22, 30, -25, LEAF);
        Shine(canvas, 38, 50, 9, 14);
    }

    private static void PaintCherry(SKCanvas canvas)
    {
        using var stems = ArtPaint.Stroke(Rgba32.Hex("#3F8F2F"), 5f);
        stems.StrokeCap = SKStrokeCap.Round;
        stems.Style = SKPaintStyle.Stroke;
        // Both stems end at (74, 14), where the leaf is attached. Their lower ends lie inside the
        // cherries, which are painted later and hide them.
        using var left = new SKPath();
        left.MoveTo(40, 84);
        left.QuadTo(48, 40, 74, 14);
        using var right = new SKPath();
        right.MoveTo(90, 80);
        right.QuadTo(84, 40, 74, 14);
        canvas.DrawPath(left, stems);
        canvas.DrawPath(right, stems);
        Leaf(canvas, 74, 14, 32, 10, LEAF);
        var red = Rgba32.Hex("#D81B3A");
        using (var a = Circle(38, 90, 26)) Shaded(canvas, a, red);
        using (var b = Circle(90, 86, 26)) Shaded(canvas, b, red);
        Shine(canvas, 28, 80, 7, 10);
        Shine(canvas, 80, 76, 7, 10);
    }

    private static void PaintPeach(SKCanvas canvas)
    {
        using var body = Circle(64, 70, 48);
        // Shaded derives its gradient from a single colour, so the three-colour blush is built by
        // hand. The farthest rim point is about 73 pixels from (46, 52), so the last colour, at
        // 80, is nearly reached there.
        using var fill = ArtPaint.Radial(new(46, 52), 80f, [Rgba32.Hex("#FFE0A8"), Rgba32.Hex("#FFAA70"), Rgba32.Hex("#F0646E")], [0f, 0.5f, 1f]);
        canvas.DrawPath(body, fill);
        using var edge = ArtPaint.Stroke(Rgba32.Hex("#C8505A"), 3f);
        canvas.DrawPath(body, edge);
        using var crease = ArtPaint.Stroke(Rgba32.Hex("#E0606A").Fade(0.8f), 3f);
        crease.StrokeCap = SKStrokeCap.Round;
        using var line = new SKPath();
        line.MoveTo(66, 26);
        line.QuadTo(80, 70, 66, 114);
        canvas.DrawPath(line, crease);
        Leaf(canvas, 64, 24, 32, -20, LEAF);
        Shine(canvas, 42, 50, 10, 7, 0.6f);
    }

    private static void PaintPineapple(SKCanvas canvas)
    {
        var crown = Rgba32.Hex("#3FAF4A");
        // Five leaves fan from -138 to -42 degrees, with -90 pointing straight up, and lengths 26,
        // 30, 34, 30, 26. Their base at y 40 is inside the body, which must come afterwards to
        // cover it.
        for (var i = -2; i <= 2; i++) Leaf(canvas, 64, 40, 34 - MathF.Abs(i) * 4f, -90 + i * 24, crown);
        using var body = new SKPath();
        body.AddOval(SKRect.Create(30, 36, 68, 84));
        Shaded(canvas, body, Rgba32.Hex("#FFC21F"));
        canvas.Save();
        // The lattice lines run past the oval on both sides, so the clip trims them; Restore then
        // lifts it.
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        using var cross = ArtPaint.Stroke(Rgba32.Hex("#C98A10").Fade(0.8f), 2.5f);
        for (var d = -80; d <= 120; d += 16)
        {
            // Each line moves 84 sideways over the body's height of 84, giving 45 degrees. Starts
            // are 16 apart, and the second set mirrors the first.
            canvas.DrawLine(30 + d, 36, 30 + d + 84, 120, cross);
            canvas.DrawLine(98 - d, 36, 98 - d - 84, 120, cross);
        }
        canvas.Restore();
        Shine(canvas, 46, 58, 6, 10, 0.6f);
    }

    private static void PaintStrawberry(SKCanvas canvas)
    {
        using var body = new SKPath();
        body.MoveTo(64, 118);
        body.CubicTo(34, 100, 14, 66, 24, 44);
        body.CubicTo(32, 28, 52, 32, 64, 38);
        body.CubicTo(76, 32, 96, 28, 104, 44);
        body.CubicTo(114, 66, 94, 100, 64, 118);
        body.Close();
        Shaded(canvas, body, Rgba32.Hex("#F2334A"));
        using var seed = ArtPaint.Fill(Rgba32.Hex("#FFE27A"));
        // No clip is set here, so the coordinates themselves must keep the seeds inside the
        // outline.
        ReadOnlySpan<(float X, float Y)> seeds = [(44, 56), (64, 54), (84, 56), (38, 74), (56, 72), (74, 72), (92, 74), (48, 90), (66, 90), (82, 90), (58, 106), (70, 106)];
        foreach (var (x, y) in seeds) canvas.DrawOval(x, y, 2.6f, 3.8f, seed);
        var green = Rgba32.Hex("#3FAF4A");
        // Angles 200, 235, 270, 305 and 340 all point upwards, 270 being vertical. The leaves come
        // after the body so that they lie on top of it.
        for (var i = 0; i < 5; i++) Leaf(canvas, 64, 38, 24, 200 + i * 35, green);
        Shine(canvas, 40, 50, 6, 9, 0.55f);
    }

    private static void PaintWatermelon(SKCanvas canvas)
    {
        // The layers go from largest to smallest, so each leaves a band of the one beneath: 8
        // pixels of rind and 5 of pale at the sides.
        using var rind = SliceLayer(SKRect.Create(12, -16, 104, 130));
        using var rindFill = ArtPaint.Fill(Rgba32.Hex("#2E9E44"));
        canvas.DrawPath(rind, rindFill);
        using var pale = SliceLayer(SKRect.Create(20, -8, 88, 116));
        using var paleFill = ArtPaint.Fill(Rgba32.Hex("#D9F5B0"));
        canvas.DrawPath(pale, paleFill);
        using var flesh = SliceLayer(SKRect.Create(25, -3, 78, 106));
        // An outline of 0 makes Shaded skip its edge, so no dark line separates flesh from pale.
        Shaded(canvas, flesh, Rgba32.Hex("#FF4D6A"), 0f);
        using var seed = ArtPaint.Fill(Rgba32.Hex("#2B1B1B"));
        ReadOnlySpan<(float X, float Y)> seeds = [(44, 50), (64, 56), (84, 50), (54, 72), (74, 72), (64, 88)];
        foreach (var (x, y) in seeds) canvas.DrawOval(x, y, 3f, 5f, seed);
        using var edge = ArtPaint.Stroke(Rgba32.Hex("#1F7A33"), 3f);
        canvas.DrawPath(rind, edge);
    }

    /// <summary>One layer of the melon slice: the lower half of <paramref name="oval"/>, closed across the cut at y 36.</summary>
    private static SKPath SliceLayer(SKRect oval)
    {
        var path = new SKPath();
        path.MoveTo(oval.Left, 36);
        // Angles grow clockwise because y points down, so sweeping -180 from 180 passes through
        // 90, the lowest point, and traces the lower half. With false, a line joins the current
        // point to the arc's start.
        path.ArcTo(oval, 180, -180, false);
        path.Close();
        return path;
    }
}
