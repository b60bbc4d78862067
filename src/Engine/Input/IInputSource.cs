using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Where input comes from: the window, or a script in tests. The engine polls it once at the start of every
/// frame and reads it only through the input system.
/// </summary>
public interface IInputSource
{
    /// <summary>Takes in what happened since the last poll.</summary>
    void Poll();

    bool IsKeyDown(Key key);

    /// <summary>The key went down since the last poll.</summary>
    bool WasKeyPressed(Key key);

    /// <summary>Pointer (mouse or first touch) in screen pixels, origin top-left, y down.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>The left button or a finger is down.</summary>
    bool PointerDown { get; }

    /// <summary>Text typed since the last poll, for input fields.</summary>
    string TypedText { get; }

    /// <summary>A real accelerometer reading when the device has one; null on the desktop, where tilt is simulated.</summary>
    Vector3? Acceleration { get; }
}
