using System.Numerics;
using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>Paints a named sprite of the given size, pivot in the centre unless given, at 100 pixels a unit unless given.</summary>
public static class ArtSprite
{
    public static Sprite Paint(string name, int width, int height, Action<SKCanvas> paint) =>
        Paint(name, width, height, Sprite.DefaultPixelsPerUnit, Sprite.CenterPivot, paint);

    public static Sprite Paint(string name, int width, int height, float pixelsPerUnit, Vector2 pivot, Action<SKCanvas> paint)
    {
        var sprite = Sprite.Create(Painter.Paint(width, height, paint), pixelsPerUnit, pivot);
        sprite.Name = name;
        return sprite;
    }
}
