using Engine.Input;

namespace Engine;

public sealed partial class GameRuntime
{
    /// <summary>This frame's keys, pointer, back key, typed text and acceleration.</summary>
    public InputSystem Input { get; private set; } = null!;

    /// <summary>The tilt simulation's phone outline, shown where a screen places a <see cref="TiltIndicatorSlot"/>.</summary>
    public TiltIndicator TiltIndicator { get; private set; } = null!;

    private void InitializeInput()
    {
        Input = new InputSystem();
        AddSystem(Input);
        TiltIndicator = new TiltIndicator(this);
        AddSystem(TiltIndicator);
    }
}
