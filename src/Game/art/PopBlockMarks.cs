/*
 * Builds the outlines of the five block marks and draws them in two layers. Paint takes a path
 * from Outline, strokes it in the rim colour and covers it with white, while Outline picks the
 * shape and its proportions and leaves the corner geometry to Polygon and Star. PopSceneArt calls
 * Outline directly for the coin's star and fills it with its own paint. No state is kept between
 * calls.
 */
using Engine.Imaging;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>Paints a block's mark: white, its corners softened, on a rim of the block's dark shade.</summary>
public static class PopBlockMarks
{
    public static void Paint(SKCanvas canvas, PopBlockMark mark, SKPoint center, float radius, Rgba32 rim)
    {
        using var path = Outline(mark, center, radius);
        // The rim has to go first: its stroke reaches 4.5 pixels outside the outline, the white
        // stroke drawn over it covers 2 of them, and 2.5 stay visible.
        using (var edge = ArtPaint.Stroke(rim.WithAlpha(170), 9f))
        {
            edge.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, edge);
        }
        using var face = ArtPaint.Stroke(Rgba32.White, 4f);
        face.Style = SKPaintStyle.StrokeAndFill;
        face.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, face);
    }

    /// <summary>The mark's outline, sized so every mark looks about as big as the circle of <paramref name="radius"/>.</summary>
    public static SKPath Outline(PopBlockMark mark, SKPoint center, float radius)
    {
        // The caller owns this path and must dispose it; a value that matches no case gives back
        // an empty path.
        var path = new SKPath();
        switch (mark)
        {
            case PopBlockMark.Circle:
                path.AddCircle(center.X, center.Y, radius * 0.86f);
                break;
            case PopBlockMark.Square:
                var half = radius * 0.74f;
                path.AddRoundRect(new SKRect(center.X - half, center.Y - half, center.X + half, center.Y + half), 6f, 6f);
                break;
            case PopBlockMark.Triangle:
                // Shifted down so the shape sits nearer the middle: with radius 30 the top corner
                // is 26.4 above the centre and the base 19.5 below it.
                Polygon(path, center + new SKPoint(0, radius * 0.14f), radius * 1.02f, 3);
                break;
            case PopBlockMark.Diamond:
                Polygon(path, center, radius * 1.02f, 4);
                break;
            case PopBlockMark.Star:
                Star(path, center, radius * 1.08f, radius * 0.47f);
                break;
        }
        return path;
    }

    /// <summary>A regular polygon with its first corner straight up (y grows downward).</summary>
    private static void Polygon(SKPath path, SKPoint center, float radius, int corners)
    {
        for (var k = 0; k < corners; k++)
        {
            var angle = -MathF.PI / 2 + k * MathF.Tau / corners;
            var point = new SKPoint(center.X + radius * MathF.Cos(angle), center.Y + radius * MathF.Sin(angle));
            if (k == 0) path.MoveTo(point);
            else path.LineTo(point);
        }
        path.Close();
    }

    private static void Star(SKPath path, SKPoint center, float outer, float inner)
    {
        for (var k = 0; k < 10; k++)
        {
            var radius = k % 2 == 0 ? outer : inner;
            // Ten steps of 36 degrees, starting straight up, so even steps land on the points and
            // odd ones on the notches between them.
            var angle = -MathF.PI / 2 + k * MathF.PI / 5;
            var point = new SKPoint(center.X + radius * MathF.Cos(angle), center.Y + radius * MathF.Sin(angle));
            if (k == 0) path.MoveTo(point);
            else path.LineTo(point);
        }
        path.Close();
    }
}
