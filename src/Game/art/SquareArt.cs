using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>Square sprites painted once, named for the renderer's statistics and for debugging.</summary>
internal static class SquareArt
{
    public static Sprite Paint(string name, int size, Action<SKCanvas> paint)
    {
        var sprite = Sprite.Create(Painter.Paint(size, size, paint));
        sprite.Name = name;
        return sprite;
    }
}
