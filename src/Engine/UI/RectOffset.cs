namespace Engine.UI;

/// <summary>Padding inside a layout group's rectangle, in canvas units.</summary>
public readonly record struct RectOffset(float Left = 0f, float Right = 0f, float Top = 0f, float Bottom = 0f)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>The total along an axis (0 horizontal, 1 vertical).</summary>
    public float Along(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The padding at the start of an axis: left, or top (layout runs from the top down).</summary>
    public float Start(int axis) => axis == 0 ? Left : Top;
}
