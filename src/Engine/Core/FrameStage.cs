namespace Engine;

/// <summary>The points of a frame where engine systems (input, physics, interface events, tweens, drawing) run.</summary>
public enum FrameStage
{
    /// <summary>Start of the frame: read the input devices.</summary>
    Input,

    /// <summary>Each fixed step, before FixedUpdate: step the physics and report contacts.</summary>
    FixedStep,

    /// <summary>After Start, before Update: route pointer events to the interface.</summary>
    BeforeUpdate,

    /// <summary>After LateUpdate: tweens.</summary>
    AfterLateUpdate,

    /// <summary>Build what is to be drawn.</summary>
    Render,

    /// <summary>Last of the frame, after deferred destroys and scene changes.</summary>
    EndOfFrame,
}
