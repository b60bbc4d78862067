using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The backdrop of the game's own screens: a peach-to-violet sky with soft bubbles drifting up through it.</summary>
public static class BackdropArt
{
    public const int BUBBLES_WIDTH = 540;
    public const int BUBBLES_HEIGHT = 960;
    private const int BUBBLE_COUNT = 28;

    private static readonly Lazy<Sprite> m_sky = new(PaintSky);
    private static readonly Lazy<Sprite> m_bubbles = new(PaintBubbles);

    /// <summary>A tall gradient, stretched over the whole screen.</summary>
    public static Sprite Sky => m_sky.Value;

    /// <summary>See-through bubbles of many sizes, over the sky.</summary>
    public static Sprite Bubbles => m_bubbles.Value;

    private static Sprite PaintSky() => ArtSprite.Paint("Sky", 8, 512, canvas =>
    {
        using var paint = ArtPaint.Linear(new(0, 0), new(0, 512), UIPalette.SKY_TOP, UIPalette.SKY_MIDDLE, UIPalette.SKY_BOTTOM);
        canvas.DrawRect(0, 0, 8, 512, paint);
    });

    private static Sprite PaintBubbles() => ArtSprite.Paint("Bubbles", BUBBLES_WIDTH, BUBBLES_HEIGHT, canvas =>
    {
        // A fixed scatter, the same on every run.
        var random = new Random(20260314);
        for (var i = 0; i < BUBBLE_COUNT; i++)
        {
            var radius = 6f + MathF.Pow((float)random.NextDouble(), 2.2f) * 46f;
            var x = (float)random.NextDouble() * BUBBLES_WIDTH;
            var y = (float)random.NextDouble() * BUBBLES_HEIGHT;
            PaintBubble(canvas, x, y, radius, 0.35f + (float)random.NextDouble() * 0.4f);
        }
    });

    /// <summary>A glassy bubble: a faint body, a brighter rim and a small shine at its upper left.</summary>
    internal static void PaintBubble(SKCanvas canvas, float x, float y, float radius, float strength)
    {
        using var body = ArtPaint.Radial(new(x, y), radius, [Rgba32.White.Fade(0.05f * strength), Rgba32.White.Fade(0.28f * strength)], [0.55f, 1f]);
        canvas.DrawCircle(x, y, radius, body);
        using var rim = ArtPaint.Stroke(Rgba32.White.Fade(0.6f * strength), MathF.Max(1.5f, radius * 0.07f));
        canvas.DrawCircle(x, y, radius, rim);
        using var shine = ArtPaint.Fill(Rgba32.White.Fade(0.85f * strength));
        canvas.DrawOval(x - radius * 0.4f, y - radius * 0.42f, radius * 0.22f, radius * 0.14f, shine);
    }
}
