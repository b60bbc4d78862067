using Ruvirev.Virurar;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// Maps a cup shape's own units (y up, full level at 0) onto a picture's pixels (y down), with room around the glass
/// for its walls, foot and shadow; and the paths of its inside and outside.
/// </summary>
internal readonly struct GlassFrame(CupShape shape, float pixelsPerUnit)
{
    public const float WALL = 0.12f;
    public const float FOOT = 0.24f;
    public const float MARGIN_SIDE = 0.5f;
    public const float MARGIN_TOP = 0.62f;
    public const float MARGIN_BOTTOM = 0.5f;

    public CupShape Shape => shape;

    public float PixelsPerUnit => pixelsPerUnit;

    public float Left => -(MathF.Max(shape.TopHalfWidth, shape.BottomHalfWidth) + MARGIN_SIDE);

    public float Top => shape.RimY + MARGIN_TOP;

    public float Bottom => CupShape.BOTTOM_Y - FOOT - MARGIN_BOTTOM;

    public int Width => (int)MathF.Ceiling(-2f * Left * pixelsPerUnit);

    public int Height => (int)MathF.Ceiling((Top - Bottom) * pixelsPerUnit);

    /// <summary>Where the shape's origin falls in the picture, as a sprite pivot ((0,0) bottom-left).</summary>
    public Vector2 Pivot => new(0.5f, -Bottom / (Top - Bottom));

    public SKPoint At(float x, float y) => new((x - Left) * pixelsPerUnit, (Top - y) * pixelsPerUnit);

    public float Px(float units) => units * pixelsPerUnit;

    /// <summary>
    /// The inside, grown by <paramref name="grow"/> units sideways and <paramref name="growDown"/> downwards, its lower
    /// corners rounded; open at the rim unless <paramref name="closed"/>, for drawing the glass's edges.
    /// </summary>
    public SKPath Outline(float grow, float growDown, bool closed = true)
    {
        var bottom = CupShape.BOTTOM_Y - growDown;
        var bl = At(-shape.BottomHalfWidth - grow, bottom);
        var br = At(shape.BottomHalfWidth + grow, bottom);
        var tr = At(shape.TopHalfWidth + grow, shape.RimY);
        var tl = At(-shape.TopHalfWidth - grow, shape.RimY);
        var corner = Px(0.16f + grow);
        var path = new SKPath();
        path.MoveTo(tr);
        path.LineTo(Toward(br, tr, corner));
        path.QuadTo(br, Toward(br, bl, corner));
        path.LineTo(Toward(bl, br, corner));
        path.QuadTo(bl, Toward(bl, tl, corner));
        path.LineTo(tl);
        if (closed) path.Close();
        return path;
    }

    private static SKPoint Toward(SKPoint from, SKPoint to, float distance)
    {
        var d = to - from;
        var length = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        return length <= distance ? to : new SKPoint(from.X + d.X / length * distance, from.Y + d.Y / length * distance);
    }
}
