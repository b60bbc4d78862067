using System.Numerics;
using System.Text;
using Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Input;

/// <summary>
/// The window's keyboard, mouse and touch screen as the engine's input source. The left mouse button (or the first
/// finger) is the touch; positions are in the game's screen pixels, inside the letterboxed viewport. There is no
/// accelerometer on the desktop: the engine simulates tilt from the keys.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Max(k => (int)k) + 1;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly StringBuilder typed = new();

    /// <summary>Top-left of the game's viewport in the window; the host sets it every frame.</summary>
    public Vector2 ViewportOrigin { get; set; }

    public Vector2 PointerPosition { get; private set; }

    public bool PointerDown { get; private set; }

    public string TypedText { get; private set; } = "";

    public Vector3? Acceleration => null;

    public void Poll()
    {
        foreach (var (key, raylibKey) in KeyMap.All)
        {
            down[(int)key] = Raylib_cs.Raylib.IsKeyDown(raylibKey);
            pressed[(int)key] = IsKeyPressed(raylibKey);
        }
        // A key pressed and let go between two polls leaves no held state to compare; the window's queue of
        // presses still has it, so a quick tap is never lost.
        for (var code = GetKeyPressed(); code != 0; code = GetKeyPressed())
            if (KeyMap.FromRaylib((KeyboardKey)code) is { } tapped) pressed[(int)tapped] = true;
        var touches = GetTouchPointCount();
        var window = touches > 0 ? GetTouchPosition(0) : GetMousePosition();
        PointerPosition = window - ViewportOrigin;
        PointerDown = touches > 0 || IsMouseButtonDown(MouseButton.Left);
        ReadTypedText();
    }

    public bool IsKeyDown(Key key) => (uint)key < (uint)down.Length && down[(int)key];

    public bool WasKeyPressed(Key key) => (uint)key < (uint)pressed.Length && pressed[(int)key];

    private void ReadTypedText()
    {
        typed.Clear();
        for (var codepoint = GetCharPressed(); codepoint > 0; codepoint = GetCharPressed())
            if (Rune.TryCreate(codepoint, out var rune) && !Rune.IsControl(rune)) typed.Append(rune.ToString());
        TypedText = typed.Length == 0 ? "" : typed.ToString();
    }
}
