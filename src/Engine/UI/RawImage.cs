using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>A texture, or a part of it, stretched over the rectangle without a sprite.</summary>
public sealed class RawImage : Graphic
{
    public Imaging.Image? Texture { get; set; }

    /// <summary>The part of the texture shown, normalised, origin top-left.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    protected override void Populate(UiDrawContext context, Rect rect, Matrix3x2 toScreen, Color color)
    {
        var texture = Texture;
        var source = texture is null
            ? default
            : new Rect(UvRect.X * texture.Width, UvRect.Y * texture.Height, UvRect.Width * texture.Width, UvRect.Height * texture.Height);
        AddQuad(context, texture, source, rect, toScreen, color);
    }
}
