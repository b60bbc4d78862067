namespace Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides, so the loop skips the rest.</summary>
[Flags]
internal enum CallbackMask
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    Start = 8,
}
