using System.Numerics;
using Engine.Imaging;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// One entry of the draw list, in screen pixels (origin top-left, y down). Corners run top-left, top-right,
/// bottom-right, bottom-left of the source rectangle as it appears on screen.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;

    /// <summary>The texture of a quad; null draws the quad in <see cref="Color"/>.</summary>
    public Image? Texture;

    /// <summary>The part of the texture to draw, in texture pixels (origin top-left).</summary>
    public Rect Source;

    public Vector2 P0;
    public Vector2 P1;
    public Vector2 P2;
    public Vector2 P3;

    /// <summary>Tint of a quad, colour of a text.</summary>
    public Color Color;

    public string? Text;

    /// <summary>Font size of a text in screen pixels.</summary>
    public float FontSize;

    /// <summary>Rectangle of a PushClip, in screen pixels.</summary>
    public Rect Clip;
}
