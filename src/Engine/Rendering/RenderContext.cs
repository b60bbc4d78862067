using System.Numerics;

namespace Engine.Rendering;

/// <summary>What a renderable needs to draw itself this frame: the list, the screen, the camera's mapping and text metrics.</summary>
public sealed class RenderContext
{
    public RenderContext(DrawList list, ITextMeasurer text)
    {
        List = list;
        Text = text;
    }

    public DrawList List { get; }

    public ITextMeasurer Text { get; set; }

    /// <summary>Screen size in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Maps world units (y up) to screen pixels (y down) for the camera in use.</summary>
    public Matrix3x2 WorldToScreen { get; set; } = Matrix3x2.Identity;

    public Matrix3x2 ScreenToWorld => Matrix3x2.Invert(WorldToScreen, out var inverse) ? inverse : Matrix3x2.Identity;

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ToWorld(Vector2 screen) => Vector2.Transform(screen, ScreenToWorld);
}
