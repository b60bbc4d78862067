using System.Numerics;

namespace Engine.UI;

/// <summary>The pointer as the event handlers see it. One instance is reused every frame.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels, origin top-left, y down.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The top-most graphic under the pointer this frame.</summary>
    public Graphic? Hovered { get; internal set; }

    /// <summary>The object that took the press (its down or click handler).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that receives the drag.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The canvas of the hovered graphic; what screen points map through.</summary>
    public Canvas? Canvas { get; internal set; }
}
