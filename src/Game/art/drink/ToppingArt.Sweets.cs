/*
 * Draws the sweets, the nut, the ice and the bison's head for ToppingArt's Paint switch, in
 * coordinates of its 128-pixel square. Most shapes are a path passed to Shaded, with details laid
 * over it and Shine near the end. The methods with a palette index it by variant modulo its
 * length, while PaintIce uses the variant as a tilt. Clips and rotations are wrapped in Save and
 * Restore so that they do not leak into later drawing.
 */
using Engine.Imaging;
using SkiaSharp;

namespace Ruvirev.Art;

public static partial class ToppingArt
{
    private static readonly Rgba32[] GUMMIES = [Rgba32.Hex("#FF4560"), Rgba32.Hex("#5BD65B"), Rgba32.Hex("#FFB020")];
    private static readonly Rgba32[] CANDIES = [Rgba32.Hex("#FF5FA2"), Rgba32.Hex("#4FB3FF"), Rgba32.Hex("#FFD23F")];
    private static readonly Rgba32[] JELLIES = [Rgba32.Hex("#7EE05A"), Rgba32.Hex("#FF5A7A"), Rgba32.Hex("#A070FF")];
    private static readonly Rgba32[] CHOCOLATES = [Rgba32.Hex("#7B4527"), Rgba32.Hex("#4A2616")];

    /// <summary>A see-through gummy bear: round head with ears, a plump body, little paws and feet.</summary>
    private static void PaintBear(SKCanvas canvas, int variant)
    {
        // An alpha of 225 out of 255 lets a little of the background through.
        var colour = GUMMIES[variant % GUMMIES.Length].WithAlpha(225);
        using var bear = new SKPath();
        bear.AddCircle(64, 38, 24);
        bear.AddCircle(44, 20, 10);
        bear.AddCircle(84, 20, 10);
        bear.AddOval(SKRect.Create(38, 52, 52, 56));
        bear.AddCircle(34, 70, 11);
        bear.AddCircle(94, 70, 11);
        bear.AddCircle(44, 108, 13);
        bear.AddCircle(84, 108, 13);
        // Simplify merges the overlapping circles into one contour. Without it, Shaded's outline
        // would also trace the parts of the circles inside the body. If it returns null, a copy of
        // the raw path is used, so both variables own a path to dispose.
        using var outline = bear.Simplify() ?? new SKPath(bear);
        Shaded(canvas, outline, colour);
        using var face = ArtPaint.Fill(colour.Darken(0.45f));
        canvas.DrawCircle(56, 36, 3.2f, face);
        canvas.DrawCircle(72, 36, 3.2f, face);
        canvas.DrawOval(64, 46, 5, 3.5f, face);
        Shine(canvas, 50, 28, 6, 4, 0.8f);
        Shine(canvas, 52, 66, 5, 10, 0.5f);
    }

    /// <summary>A brown bison's head: curved cream horns, a shaggy crown, a broad muzzle.</summary>
    private static void PaintBuffalo(SKCanvas canvas)
    {
        using var horns = ArtPaint.Stroke(Rgba32.Hex("#F4E3C0"), 10f);
        horns.StrokeCap = SKStrokeCap.Round;
        // The horns mirror each other about x = 64 and start at y 46 inside the head, which is
        // painted later and hides their roots.
        using var left = new SKPath();
        left.MoveTo(40, 46);
        left.QuadTo(12, 44, 18, 16);
        using var right = new SKPath();
        right.MoveTo(88, 46);
        right.QuadTo(116, 44, 110, 16);
        canvas.DrawPath(left, horns);
        canvas.DrawPath(right, horns);
        // This 2-pixel line follows the same path as the 10-pixel horn stroke, so it runs along
        // the middle of the horn.
        using var hornEdge = ArtPaint.Stroke(Rgba32.Hex("#B89A6A"), 2f);
        canvas.DrawPath(left, hornEdge);
        canvas.DrawPath(right, hornEdge);
        using var head = new SKPath();
        head.MoveTo(34, 44);
        head.CubicTo(34, 20, 94, 20, 94, 44);
        head.CubicTo(100, 76, 92, 112, 64, 116);
        head.CubicTo(36, 112, 28, 76, 34, 44);
        head.Close();
        Shaded(canvas, head, Rgba32.Hex("#8A5530"));
        using var crown = ArtPaint.Fill(Rgba32.Hex("#5E3518"));
        canvas.DrawOval(64, 36, 26, 14, crown);
        canvas.DrawCircle(50, 32, 9, crown);
        canvas.DrawCircle(78, 32, 9, crown);
        using var muzzle = ArtPaint.Fill(Rgba32.Hex("#D9A87A"));
        canvas.DrawOval(64, 94, 22, 16, muzzle);
        using var dark = ArtPaint.Fill(Rgba32.Hex("#2B1A10"));
        canvas.DrawCircle(50, 62, 4.5f, dark);
        canvas.DrawCircle(78, 62, 4.5f, dark);
        canvas.DrawOval(56, 94, 3.5f, 5, dark);
        canvas.DrawOval(72, 94, 3.5f, 5, dark);
        // The glints sit 2 pixels up and left of the eye centres and must follow the dark eyes to
        // be seen.
        Shine(canvas, 48, 60, 1.6f, 1.6f, 1f);
        Shine(canvas, 76, 60, 1.6f, 1.6f, 1f);
    }

    /// <summary>A round sweet in a twisted wrapper, striped.</summary>
    private static void PaintCandy(SKCanvas canvas, int variant)
    {
        var colour = CANDIES[variant % CANDIES.Length];
        // The factor mirrors one wrapper end about x = 64: the inner tip falls at 38 or 90 and the
        // corners at 4 or 124. The sweet spans 32 to 96 and is painted afterwards, so it covers
        // the tips.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var end = new SKPath();
            end.MoveTo(64 + side * 26, 64);
            end.LineTo(64 + side * 60, 40);
            end.QuadTo(64 + side * 50, 64, 64 + side * 60, 88);
            end.Close();
            Shaded(canvas, end, colour.Lighten(0.2f), 2.5f);
        }
        using var sweet = Circle(64, 64, 32);
        Shaded(canvas, sweet, colour);
        canvas.Save();
        canvas.ClipPath(sweet, SKClipOperation.Intersect, antialias: true);
        using var stripe = ArtPaint.Stroke(Rgba32.White.Fade(0.75f), 7f);
        // Seven parallel slanted stripes cross the middle height at 64 + i * 16, that is from 16
        // to 112. They overshoot the sweet, and the clip cuts them to its circle.
        for (var i = -3; i <= 3; i++) canvas.DrawLine(44 + i * 16, 20, 84 + i * 16, 108, stripe);
        canvas.Restore();
        Shine(canvas, 52, 50, 8, 5);
    }

    /// <summary>A square of chocolate with its four moulded pieces.</summary>
    private static void PaintChocolate(SKCanvas canvas, int variant)
    {
        var colour = CHOCOLATES[variant % CHOCOLATES.Length];
        using var block = RoundRect(18, 18, 92, 92, 12);
        Shaded(canvas, block, colour);
        // The gradient is fixed to the picture from y 24 to 104, not to a single piece, so the
        // upper row comes out lighter than the lower.
        using var piece = ArtPaint.Linear(new(0, 24), new(0, 104), colour.Lighten(0.25f), colour.Darken(0.1f));
        using var groove = ArtPaint.Stroke(colour.Darken(0.4f), 2.5f);
        for (var row = 0; row < 2; row++)
            for (var column = 0; column < 2; column++)
            {
                // Cells start at 26 and 66 and are 36 wide, which leaves a 4-pixel gap between
                // them and 8 pixels to the block's edge on all sides.
                var cell = SKRect.Create(26 + column * 40, 26 + row * 40, 36, 36);
                canvas.DrawRoundRect(cell, 6, 6, piece);
                canvas.DrawRoundRect(cell, 6, 6, groove);
            }
        Shine(canvas, 38, 34, 8, 3, 0.45f);
    }

    /// <summary>A clear ice cube: a pale blue body, lighter facets, bright edges and glints.</summary>
    private static void PaintIce(SKCanvas canvas, int variant)
    {
        canvas.Save();
        // Variants 0, 1 and 2 tilt by -10, 4 and 18 degrees; the colours stay the same. The
        // rounded body reaches about 55 pixels from the centre at its corners, so no tilt pushes
        // it past the 64 available.
        canvas.RotateDegrees(variant * 14f - 10f, CENTER, CENTER);
        var body = SKRect.Create(20, 20, 88, 88);
        using var fill = ArtPaint.Linear(new(20, 20), new(108, 108), Rgba32.Hex("#F2FBFF").WithAlpha(200), Rgba32.Hex("#BFE6FA").WithAlpha(150), Rgba32.Hex("#9ED4F2").WithAlpha(190));
        canvas.DrawRoundRect(body, 18, 18, fill);
        using var facet = ArtPaint.Fill(Rgba32.White.Fade(0.4f));
        using var top = new SKPath();
        top.MoveTo(30, 30);
        top.LineTo(98, 30);
        // The facet's lower edge, 44 to 84 at y 48, is the top side of the inner square drawn
        // below, which makes the two read as one cube. Move them together.
        top.LineTo(84, 48);
        top.LineTo(44, 48);
        top.Close();
        canvas.DrawPath(top, facet);
        using var inner = ArtPaint.Stroke(Rgba32.White.Fade(0.55f), 2f);
        canvas.DrawRoundRect(SKRect.Create(44, 48, 40, 40), 8, 8, inner);
        using var edge = ArtPaint.Stroke(Rgba32.White.Fade(0.95f), 3.5f);
        canvas.DrawRoundRect(body, 18, 18, edge);
        // Centred 1.5 pixels outside the body, this line covers 0.75 to 2.25 pixels out and
        // overlaps the white edge, which reaches 1.75.
        using var outline = ArtPaint.Stroke(Rgba32.Hex("#7FB8D8").Fade(0.7f), 1.5f);
        canvas.DrawRoundRect(SKRect.Inflate(body, 1.5f, 1.5f), 19, 19, outline);
        Shine(canvas, 40, 38, 9, 4, 0.95f);
        Shine(canvas, 92, 92, 4, 3, 0.8f);
        canvas.Restore();
    }

    /// <summary>A wobbly, see-through cube of jelly with a bright top.</summary>
    private static void PaintJelly(SKCanvas canvas, int variant)
    {
        var colour = JELLIES[variant % JELLIES.Length].WithAlpha(215);
        using var jelly = new SKPath();
        jelly.MoveTo(24, 36);
        // The control points lie outside the corners, so all four sides bulge; the top rises from
        // y 36 to 31 at its middle, half the way to its control point.
        jelly.QuadTo(64, 26, 104, 36);
        jelly.QuadTo(110, 70, 104, 104);
        jelly.QuadTo(64, 112, 24, 104);
        jelly.QuadTo(18, 70, 24, 36);
        jelly.Close();
        Shaded(canvas, jelly, colour);
        // Alpha is set after lightening, so the top has its own 200 instead of the body's 215.
        using var top = ArtPaint.Fill(colour.Lighten(0.45f).WithAlpha(200));
        canvas.DrawOval(64, 40, 36, 8, top);
        Shine(canvas, 40, 60, 5, 14, 0.6f);
        Shine(canvas, 84, 48, 8, 3, 0.8f);
    }

    /// <summary>A peanut in its shell: two lobes with a waist, crosshatched.</summary>
    private static void PaintPeanut(SKCanvas canvas)
    {
        using var shell = new SKPath();
        shell.AddOval(SKRect.Create(32, 14, 64, 56));
        shell.AddOval(SKRect.Create(30, 58, 68, 58));
        // The rectangle fills the notch where the two ovals meet and so sets the waist at 44
        // pixels wide.
        shell.AddRect(SKRect.Create(42, 50, 44, 22));
        using var outline = shell.Simplify() ?? new SKPath(shell);
        var colour = Rgba32.Hex("#D9A35F");
        Shaded(canvas, outline, colour);
        canvas.Save();
        canvas.ClipPath(outline, SKClipOperation.Intersect, antialias: true);
        using var dimple = ArtPaint.Fill(colour.Darken(0.25f));
        for (var y = 22; y < 114; y += 11)
            for (var x = 36 + (y / 11 % 2) * 5; x < 96; x += 11) canvas.DrawCircle(x, y, 2.2f, dimple);
        canvas.Restore();
        Shine(canvas, 48, 30, 7, 5, 0.5f);
    }
}
