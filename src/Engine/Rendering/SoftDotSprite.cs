using System.Numerics;
using Engine.Imaging;

namespace Engine.Rendering;

/// <summary>The round, soft-edged white dot particles use when they are given no sprite.</summary>
internal static class SoftDotSprite
{
    public const int Diameter = 64;

    public static Sprite Create()
    {
        var image = new Image(Diameter, Diameter);
        const float radius = Diameter / 2f;
        var center = new Vector2(radius, radius);
        var fade = Paint.Radial(center, radius,
            new GradientStop(0f, Rgba32.White),
            new GradientStop(0.45f, Rgba32.White.WithAlpha(200)),
            new GradientStop(1f, Rgba32.White.WithAlpha(0)));
        new ImagePainter(image).Fill(Shape.Circle(radius, radius, radius), fade);
        var sprite = Sprite.Create(image, Diameter);
        sprite.Name = "SoftDot";
        return sprite;
    }
}
