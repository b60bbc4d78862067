using Engine.Physics;

namespace Engine;

public abstract partial class MonoBehaviour
{
    private PhysicsCallbacks? physicsCallbacks;

    internal PhysicsCallbacks PhysicsCallbacks => physicsCallbacks ??= PhysicsCallbackCache.For(GetType());

    /// <summary>A collider of this object (or of its rigidbody) began to overlap a trigger, or this trigger began to overlap <paramref name="other"/>.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Every fixed step while the overlap lasts.</summary>
    protected virtual void OnTriggerStay2D(Collider2D other) { }

    /// <summary>The overlap ended: the two separated, or one was disabled, deactivated or destroyed.</summary>
    protected virtual void OnTriggerExit2D(Collider2D other) { }

    protected virtual void OnCollisionEnter2D(Collision2D collision) { }

    /// <summary>Every fixed step while the two touch.</summary>
    protected virtual void OnCollisionStay2D(Collision2D collision) { }

    /// <summary>The contact ended: the two separated, or one was disabled, deactivated or destroyed.</summary>
    protected virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>The pointer went down on this object's collider (the topmost under it, and not over the interface).</summary>
    protected virtual void OnMouseDown() { }

    /// <summary>The pointer that went down on this object's collider came up, wherever it is now.</summary>
    protected virtual void OnMouseUp() { }

    /// <summary>The pointer came up over the same collider it went down on: a click.</summary>
    protected virtual void OnMouseUpAsButton() { }

    internal void InvokeTrigger2D(ContactEventKind kind, Collider2D other)
    {
        switch (kind)
        {
            case ContactEventKind.Enter: OnTriggerEnter2D(other); break;
            case ContactEventKind.Stay: OnTriggerStay2D(other); break;
            default: OnTriggerExit2D(other); break;
        }
    }

    internal void InvokeCollision2D(ContactEventKind kind, Collision2D collision)
    {
        switch (kind)
        {
            case ContactEventKind.Enter: OnCollisionEnter2D(collision); break;
            case ContactEventKind.Stay: OnCollisionStay2D(collision); break;
            default: OnCollisionExit2D(collision); break;
        }
    }

    internal void InvokePointer(PhysicsCallbacks callback)
    {
        switch (callback)
        {
            case PhysicsCallbacks.OnMouseDown: OnMouseDown(); break;
            case PhysicsCallbacks.OnMouseUp: OnMouseUp(); break;
            case PhysicsCallbacks.OnMouseUpAsButton: OnMouseUpAsButton(); break;
        }
    }
}
