using System.Numerics;
using Engine;

namespace Window.Tests.Support;

/// <summary>Does things to the running game at given frames and notes what the game saw.</summary>
public sealed class ScriptProbe : MonoBehaviour
{
    private int frames;

    /// <summary>Moves the mouse to this window point at frame 2.</summary>
    public Vector2? WarpMouseTo { get; set; }

    /// <summary>Clicks this point of the game's screen with real mouse events: pressed at frame 5, released at frame 8.</summary>
    public Vector2? ClickAt { get; set; }

    /// <summary>Presses Escape at frame 3 and lets it go at frame 5.</summary>
    public bool PressEscape { get; set; }

    /// <summary>Presses Escape at frame 3 and lets it go at once, so the window reads both at one poll.</summary>
    public bool TapEscape { get; set; }

    /// <summary>Frames in which the engine saw the back key go down.</summary>
    public int BackPresses { get; private set; }

    /// <summary>Pauses the application at this frame, as a full-screen ad does.</summary>
    public int? PauseAtFrame { get; set; }

    /// <summary>The pointer as the engine's input read it in the last frame.</summary>
    public Vector2 LastPointer { get; private set; }

    protected override void Update()
    {
        frames++;
        LastPointer = Runtime.Input.PointerPosition;
        if (Runtime.Input.BackPressed) BackPresses++;
        if (PressEscape && frames is 3 or 5) FakeInput.Key(FakeInput.EscapeKey, down: frames == 3);
        if (TapEscape && frames == 3)
        {
            FakeInput.Key(FakeInput.EscapeKey, down: true);
            FakeInput.Key(FakeInput.EscapeKey, down: false);
        }
        if (frames == 2 && WarpMouseTo is { } point) Raylib_cs.Raylib.SetMousePosition((int)point.X, (int)point.Y);
        if (frames == PauseAtFrame) Runtime.SetApplicationPaused(true);
        if (ClickAt is { } click && frames is 5 or 8) FakeInput.Button(Raylib_cs.Raylib.GetWindowPosition() + click, down: frames == 5);
    }
}
