using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>Paints a named sprite of the given size, pivot in the centre.</summary>
public static class ArtSprite
{
    public static Sprite Paint(string name, int width, int height, Action<SKCanvas> paint)
    {
        var sprite = Sprite.Create(Painter.Paint(width, height, paint));
        sprite.Name = name;
        return sprite;
    }
}
