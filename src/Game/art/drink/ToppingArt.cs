/*
 * Turns a topping type into its set of sprites and holds the drawing helpers shared by the fruit
 * and sweets painters. The public Paint asks VariantCount how many looks there are and creates one
 * sprite for each; the drawing callback goes to the private Paint, whose switch calls the type's
 * painter. A new topping needs a case in that switch, or its sprite stays blank, and an entry in
 * VariantCount if it has more than one look.
 */
using Engine.Imaging;
using Engine.Rendering;
using Ruvirev.Virurar;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// The thirteen toppings, each in a few looks: bright, rounded, with a soft shading and a shine, so that each reads at
/// a glance in a glass. Pictures are <see cref="SIZE"/> pixels square with the topping centred.
/// </summary>
public static partial class ToppingArt
{
    /// <summary>
    /// The painters use literal coordinates meant for 128, so changing this alone would not scale
    /// their drawings.
    /// </summary>
    public const int SIZE = 128;
    public const float CENTER = SIZE / 2f;

    /// <summary>The looks of <paramref name="type"/>: one picture per variant.</summary>
    public static Sprite[] Paint(ToppingType type, float worldSize)
    {
        var variants = VariantCount(type);
        var sprites = new Sprite[variants];
        for (var v = 0; v < variants; v++)
        {
            // A for loop shares one v among its lambdas. The copy fixes the number for this
            // callback, whenever it runs.
            var variant = v;
            // SIZE / worldSize is pixels per world unit: a worldSize of 0.5 gives 128 / 0.5 = 256.
            // It must be above zero.
            sprites[v] = ArtSprite.Paint($"{type} {v}", SIZE, SIZE, SIZE / worldSize, Sprite.CenterPivot, canvas => Paint(canvas, type, variant));
        }
        return sprites;
    }

    /// <summary>
    /// Keep these counts in step with the colour arrays; ice has no array, and its count is a
    /// number of tilts.
    /// </summary>
    public static int VariantCount(ToppingType type) => type switch
    {
        ToppingType.Apple or ToppingType.Bear or ToppingType.Candy or ToppingType.Jelly or ToppingType.Ice => 3,
        ToppingType.Chocolate => 2,
        _ => 1,
    };

    private static void Paint(SKCanvas canvas, ToppingType type, int variant)
    {
        switch (type)
        {
            case ToppingType.Apple: PaintApple(canvas, variant); break;
            case ToppingType.Bear: PaintBear(canvas, variant); break;
            case ToppingType.Buffalow: PaintBuffalo(canvas); break;
            case ToppingType.Candy: PaintCandy(canvas, variant); break;
            case ToppingType.Cherry: PaintCherry(canvas); break;
            case ToppingType.Chocolate: PaintChocolate(canvas, variant); break;
            case ToppingType.Ice: PaintIce(canvas, variant); break;
            case ToppingType.Jelly: PaintJelly(canvas, variant); break;
            case ToppingType.Peaches: PaintPeach(canvas); break;
            case ToppingType.Peanut: PaintPeanut(canvas); break;
            case ToppingType.Pineapple: PaintPineapple(canvas); break;
            case ToppingType.Strawberry: PaintStrawberry(canvas); break;
            case ToppingType.Watermelon: PaintWatermelon(canvas); break;
        }
    }

    /// <summary>A shape filled with a light-to-dark gradient from its upper left, outlined a shade darker.</summary>
    private static void Shaded(SKCanvas canvas, SKPath path, Rgba32 colour, float outline = 3f)
    {
        // Bounds includes the control points of curves, so it can be larger than the visible
        // shape. For a circle of radius 26 it is 52 wide, giving a gradient radius of 52 * 0.85 =
        // 44.2.
        var bounds = path.Bounds;
        using var fill = ArtPaint.Radial(new(bounds.Left + bounds.Width * 0.35f, bounds.Top + bounds.Height * 0.3f), MathF.Max(bounds.Width, bounds.Height) * 0.85f,
            [colour.Lighten(0.35f), colour, colour.Darken(0.25f)], [0f, 0.55f, 1f]);
        canvas.DrawPath(path, fill);
        if (outline <= 0f) return;
        using var edge = ArtPaint.Stroke(colour.Darken(0.35f), outline);
        edge.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, edge);
    }

    /// <summary>The small oval glint of a glossy surface.</summary>
    private static void Shine(SKCanvas canvas, float x, float y, float width, float height, float strength = 0.85f)
    {
        using var shine = ArtPaint.Fill(Rgba32.White.Fade(strength));
        // DrawOval takes radii, so width 9 and height 14 paint a glint of 18 by 28 pixels.
        canvas.DrawOval(x, y, width, height, shine);
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Circle(float x, float y, float r)
    {
        var path = new SKPath();
        path.AddCircle(x, y, r);
        return path;
    }

    private static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, w, h), r, r);
        return path;
    }

    private static void Leaf(SKCanvas canvas, float x, float y, float length, float degrees, Rgba32 colour)
    {
        canvas.Save();
        // The leaf is built pointing right and turned about its base, so -90 points it up. Its
        // shading turns with it.
        canvas.RotateDegrees(degrees, x, y);
        using var leaf = new SKPath();
        leaf.MoveTo(x, y);
        // A quadratic curve reaches half its control point's offset, so each side bulges 0.21 of
        // the length.
        leaf.QuadTo(x + length * 0.5f, y - length * 0.42f, x + length, y);
        leaf.QuadTo(x + length * 0.5f, y + length * 0.42f, x, y);
        leaf.Close();
        Shaded(canvas, leaf, colour, 2f);
        using var vein = ArtPaint.Stroke(colour.Darken(0.3f), 1.5f);
        canvas.DrawLine(x + 2f, y, x + length * 0.85f, y, vein);
        canvas.Restore();
    }

    private static void Stem(SKCanvas canvas, float x0, float y0, float x1, float y1, float width)
    {
        using var stem = ArtPaint.Stroke(Rgba32.Hex("#7A4A22"), width);
        // Round caps extend the line by half its width at both ends.
        stem.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(x0, y0, x1, y1, stem);
    }
}
