using Engine.Imaging;
using Engine.Mathematics;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// A painted nine-slice sprite and the room its soft shadow takes around the box: an image showing it is grown by
/// <see cref="Margin"/> on every side so the box itself fills the image's rectangle.
/// </summary>
public sealed record NineSliceArt(Sprite Sprite, float Margin)
{
    private const int STRETCH = 4;

    /// <summary>
    /// Paints a box with corners of <paramref name="radius"/> in the middle of a texture with <paramref name="margin"/>
    /// free on every side; <paramref name="paint"/> gets the box's rectangle in texture pixels.
    /// </summary>
    public static NineSliceArt Paint(string name, int radius, int margin, Action<SKCanvas, SKRect> paint)
    {
        var border = margin + radius;
        var size = border * 2 + STRETCH;
        var box = new SKRect(margin, margin, size - margin, size - margin);
        var image = Painter.Paint(size, size, canvas => paint(canvas, box));
        var sprite = Sprite.Create(image, new Rect(0, 0, size, size), Sprite.CenterPivot, Sprite.DefaultPixelsPerUnit,
            new Vector4(border, border, border, border));
        sprite.Name = name;
        return new NineSliceArt(sprite, margin);
    }
}
