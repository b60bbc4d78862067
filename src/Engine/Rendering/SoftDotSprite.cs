/*
 * Paints a white dot whose alpha fades from opaque at the centre to clear at the rim, and wraps it
 * as a sprite.
 */
using Engine.Imaging;

namespace Engine.Rendering;

/// <summary>The round, soft-edged white dot particles use when they are given no sprite.</summary>
internal static class SoftDotSprite
{
    public const int Diameter = 64;

    public static Sprite Create()
    {
        const float radius = Diameter / 2f;
        var image = Painter.Paint(Diameter, Diameter, canvas =>
        {
            using var fade = ArtPaint.Radial(new(radius, radius), radius,
                [Rgba32.White, Rgba32.White.WithAlpha(200), Rgba32.White.WithAlpha(0)], [0f, 0.45f, 1f]);
            canvas.DrawCircle(radius, radius, radius, fade);
        });
        // Passing Diameter as pixels per unit makes the sprite exactly 1 world unit wide and tall.
        var sprite = Sprite.Create(image, Diameter);
        sprite.Name = "SoftDot";
        return sprite;
    }
}
