using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The frame's input, read once at the start of every frame from <see cref="Source"/>: keys with their edges, the
/// pointer (the left button or the first touch), the back key, typed text and the device's acceleration. Without a
/// real accelerometer the acceleration comes from the <see cref="Tilt"/> simulation, driven by the arrow keys.
/// The interface sets <see cref="PointerOverUi"/> later in the frame; it is cleared at every poll.
/// </summary>
public sealed class InputSystem : IFrameSystem
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly int KeySlots = Keys.Max(k => (int)k) + 1;

    private readonly bool[] held = new bool[KeySlots];
    private readonly bool[] wasHeld = new bool[KeySlots];
    private readonly bool[] pressed = new bool[KeySlots];
    private IInputSource source = new ScriptedInputSource();

    public FrameStage Stage => FrameStage.Input;

    public bool RunsWhilePaused => true;

    public IInputSource Source
    {
        get => source;
        set => source = value ?? throw new ArgumentNullException(nameof(value));
    }

    public TiltSimulator Tilt { get; } = new();

    /// <summary>Screen pixels, origin top-left, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressedThisFrame { get; private set; }

    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>1 while the pointer is held, else 0.</summary>
    public int TouchCount => PointerHeld ? 1 : 0;

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>Text typed since the last frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>An interface raycast target is under the pointer this frame; world pointer callbacks stay quiet.</summary>
    public bool PointerOverUi { get; set; }

    /// <summary>Gravity as the device feels it, in g and in the device's axes (x right, y up the screen).</summary>
    public Vector3 Acceleration { get; private set; } = new(0f, -1f, 0f);

    public DeviceOrientation DeviceOrientation => OrientationOf(Acceleration);

    /// <summary>The acceleration comes from the <see cref="Tilt"/> simulation: the source has no real accelerometer.</summary>
    public bool TiltSimulated { get; private set; } = true;

    public bool GetKey(Key key) => IsValid(key) && held[(int)key];

    /// <summary>The key went down this frame.</summary>
    public bool GetKeyDown(Key key) => IsValid(key) && pressed[(int)key];

    /// <summary>The key came up this frame.</summary>
    public bool GetKeyUp(Key key) => IsValid(key) && wasHeld[(int)key] && !held[(int)key];

    // The device is not turned by the keys while another app is over the game.
    public void Run(GameRuntime runtime) => Poll(runtime.IsPaused ? 0f : runtime.Clock.UnscaledDeltaTime);

    /// <summary>Takes in one frame of input after <paramref name="realSeconds"/> of real time.</summary>
    private void Poll(float realSeconds)
    {
        source.Poll();
        foreach (var key in Keys)
        {
            if (key == Key.None) continue;
            var i = (int)key;
            wasHeld[i] = held[i];
            held[i] = source.IsKeyDown(key);
            pressed[i] = source.WasKeyPressed(key) || (held[i] && !wasHeld[i]);
        }
        var pointerDown = source.PointerDown;
        PointerPressedThisFrame = pointerDown && !PointerHeld;
        PointerReleasedThisFrame = !pointerDown && PointerHeld;
        PointerHeld = pointerDown;
        PointerPosition = source.PointerPosition;
        TypedText = source.TypedText ?? "";
        PointerOverUi = false;
        TiltSimulated = source.Acceleration is null;
        if (source.Acceleration is { } real)
        {
            Acceleration = real;
            return;
        }
        Tilt.Update(realSeconds, GetKey(Key.Left) || GetKey(Key.A), GetKey(Key.Right) || GetKey(Key.D), GetKeyDown(Key.Space));
        Acceleration = Tilt.Acceleration;
    }

    private static DeviceOrientation OrientationOf(Vector3 g)
    {
        var (x, y, z) = (MathF.Abs(g.X), MathF.Abs(g.Y), MathF.Abs(g.Z));
        if (x + y + z < 0.1f) return DeviceOrientation.Unknown;
        if (z > x && z > y) return g.Z < 0f ? DeviceOrientation.FaceUp : DeviceOrientation.FaceDown;
        if (y >= x) return g.Y < 0f ? DeviceOrientation.Portrait : DeviceOrientation.PortraitUpsideDown;
        return g.X < 0f ? DeviceOrientation.LandscapeLeft : DeviceOrientation.LandscapeRight;
    }

    private static bool IsValid(Key key) => key > Key.None && (int)key < KeySlots;
}
