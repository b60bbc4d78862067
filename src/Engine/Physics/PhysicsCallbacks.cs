namespace Engine.Physics;

/// <summary>Which contact and pointer callbacks a behaviour type overrides, so delivery skips the others.</summary>
[Flags]
internal enum PhysicsCallbacks
{
    None = 0,
    OnTriggerEnter2D = 1 << 0,
    OnTriggerStay2D = 1 << 1,
    OnTriggerExit2D = 1 << 2,
    OnCollisionEnter2D = 1 << 3,
    OnCollisionStay2D = 1 << 4,
    OnCollisionExit2D = 1 << 5,
    OnMouseDown = 1 << 6,
    OnMouseUp = 1 << 7,
    OnMouseUpAsButton = 1 << 8,
}
