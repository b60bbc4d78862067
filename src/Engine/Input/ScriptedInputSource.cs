using System.Numerics;
using System.Text;

namespace Engine.Input;

/// <summary>
/// Input written by a test or a tool. Every change waits for the next poll (the next frame), as a device's events do;
/// the source holds one state per poll, so a press and a release meant as a click need a frame between them
/// (<see cref="TapKey"/> is the exception: a key that went down and up again between two polls).
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private static readonly int KeySlots = Enum.GetValues<Key>().Max(k => (int)k) + 1;

    private readonly bool[] nextHeld = new bool[KeySlots];
    private readonly bool[] nextPressed = new bool[KeySlots];
    private readonly bool[] held = new bool[KeySlots];
    private readonly bool[] pressed = new bool[KeySlots];
    private readonly StringBuilder nextTyped = new();
    private Vector2 nextPointer;
    private bool nextPointerDown;
    private Vector3? nextAcceleration;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerDown { get; private set; }

    public string TypedText { get; private set; } = "";

    public Vector3? Acceleration { get; private set; }

    public void PressKey(Key key)
    {
        if (!IsValid(key)) return;
        if (!nextHeld[(int)key]) nextPressed[(int)key] = true;
        nextHeld[(int)key] = true;
    }

    public void ReleaseKey(Key key)
    {
        if (IsValid(key)) nextHeld[(int)key] = false;
    }

    /// <summary>The key went down and came up again before the next poll: pressed this frame, not held.</summary>
    public void TapKey(Key key)
    {
        if (IsValid(key)) nextPressed[(int)key] = true;
    }

    /// <summary>Screen pixels, origin top-left, y down.</summary>
    public void MovePointer(Vector2 screen) => nextPointer = screen;

    public void PressPointer(Vector2? screen = null)
    {
        if (screen is { } at) nextPointer = at;
        nextPointerDown = true;
    }

    public void ReleasePointer() => nextPointerDown = false;

    public void TypeText(string text) => nextTyped.Append(text);

    /// <summary>A fixed accelerometer reading in g; null (the default) lets the desktop tilt simulation speak.</summary>
    public void SetAcceleration(Vector3? acceleration) => nextAcceleration = acceleration;

    public void Poll()
    {
        Array.Copy(nextHeld, held, KeySlots);
        Array.Copy(nextPressed, pressed, KeySlots);
        Array.Clear(nextPressed);
        PointerPosition = nextPointer;
        PointerDown = nextPointerDown;
        TypedText = nextTyped.ToString();
        nextTyped.Clear();
        Acceleration = nextAcceleration;
    }

    public bool IsKeyDown(Key key) => IsValid(key) && held[(int)key];

    public bool WasKeyPressed(Key key) => IsValid(key) && pressed[(int)key];

    private static bool IsValid(Key key) => key > Key.None && (int)key < KeySlots;
}
