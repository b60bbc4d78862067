using Engine.Imaging;
using Engine.Rendering;

namespace Ruvirev.Art;

/// <summary>The loading spinner: a ring of dots that grow and brighten towards the head, purple into pink.</summary>
public static class SpinnerArt
{
    public const int SIZE = 240;
    private const int DOTS = 12;

    private static readonly Lazy<Sprite> m_dots = new(PaintDots);

    public static Sprite Dots => m_dots.Value;

    private static Sprite PaintDots() => ArtSprite.Paint("Spinner", SIZE, SIZE, canvas =>
    {
        const float center = SIZE / 2f;
        const float ring = SIZE / 2f - 28f;
        for (var i = 0; i < DOTS; i++)
        {
            // Dot 0 is the tail, the last one the head; the spinner turns clockwise, so the head leads clockwise.
            var t = i / (float)(DOTS - 1);
            var angle = -MathF.PI / 2 + i * MathF.Tau / DOTS;
            var color = Rgba32.Lerp(UIPalette.ACCENT_PURPLE, UIPalette.ACCENT_PINK, t).Fade(0.3f + 0.7f * t);
            using var dot = ArtPaint.Fill(color);
            canvas.DrawCircle(center + MathF.Cos(angle) * ring, center + MathF.Sin(angle) * ring, 10f + 14f * t, dot);
        }
    });
}
