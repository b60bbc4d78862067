using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The rating star: a plump star with soft corners, a light rim and a shadow, golden when lit, pale lilac when not.</summary>
public static class StarArt
{
    public const int SIZE = 180;
    private const float POINTS = 5;

    private static readonly Lazy<Sprite> m_gold = new(() => Paint("StarGold", UIPalette.STAR_TOP, UIPalette.STAR_BOTTOM));
    private static readonly Lazy<Sprite> m_unlit = new(() => Paint("StarUnlit", UIPalette.STAR_UNLIT_TOP, UIPalette.STAR_UNLIT_BOTTOM));

    public static Sprite Gold => m_gold.Value;

    public static Sprite Unlit => m_unlit.Value;

    private static Sprite Paint(string name, Rgba32 top, Rgba32 bottom) => ArtSprite.Paint(name, SIZE, SIZE, canvas =>
    {
        const float center = SIZE / 2f;
        const float outer = SIZE / 2f - 26f;
        using var star = StarPath(center, center + 4f, outer, outer * 0.5f);
        using var shadow = ArtPaint.Shadow(UIPalette.SHADOW, 16f);
        canvas.Save();
        canvas.Translate(0, 7f);
        canvas.DrawPath(star, shadow);
        canvas.Restore();
        using var face = ArtPaint.Linear(new(0, center - outer), new(0, center + outer), top, bottom);
        face.Style = SKPaintStyle.StrokeAndFill;
        face.StrokeWidth = 14f;
        face.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(star, face);
        // A lighter rim inside the edge, as light catching the bevel.
        using var rim = ArtPaint.Stroke(Rgba32.White.WithAlpha(90), 4f);
        rim.StrokeJoin = SKStrokeJoin.Round;
        using var inside = StarPath(center, center + 4f, outer - 6f, outer * 0.5f - 4f);
        canvas.DrawPath(inside, rim);
    });

    /// <summary>A star with its first point straight up, the inner corners at <paramref name="inner"/>.</summary>
    private static SKPath StarPath(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath();
        for (var i = 0; i < POINTS * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = MathF.PI * (i / POINTS - 0.5f);
            var point = new SKPoint(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
            if (i == 0) path.MoveTo(point);
            else path.LineTo(point);
        }
        path.Close();
        return path;
    }
}
