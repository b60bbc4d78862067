using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Physics;

/// <summary>
/// Pointer callbacks on world colliders: OnMouseDown on the topmost collider under the pointer when it goes down,
/// OnMouseUp on that same collider when it comes up (wherever it is then), and OnMouseUpAsButton as well when it came
/// up over that collider. Runs after the interface has marked the pointer as over a raycast target: a press over the
/// interface reaches no collider, nor does a release there count as a click. The pointer meets the world through the
/// main camera; without one there are no world pointer callbacks.
/// </summary>
public sealed class WorldPointerSystem : IFrameSystem
{
    private Collider2D? pressed;

    public FrameStage Stage => FrameStage.BeforeUpdate;

    /// <summary>After the interface's hit test (order 0).</summary>
    public int Order => 100;

    public void Run(GameRuntime runtime)
    {
        var input = runtime.Input;
        if (input.PointerPressedThisFrame)
        {
            pressed = input.PointerOverUi ? null : ColliderUnderPointer(runtime);
            if (pressed is not null) Send(pressed, PhysicsCallbacks.OnMouseDown);
        }
        if (input.PointerReleasedThisFrame && pressed is not null)
        {
            var target = pressed;
            pressed = null;
            if (!target.IsAlive) return;
            Send(target, PhysicsCallbacks.OnMouseUp);
            if (!input.PointerOverUi && target.IsAlive && ReferenceEquals(ColliderUnderPointer(runtime), target))
                Send(target, PhysicsCallbacks.OnMouseUpAsButton);
        }
    }

    private static Collider2D? ColliderUnderPointer(GameRuntime runtime)
    {
        if (runtime.Rendering.MainCamera is not { } camera) return null;
        var world = camera.ScreenToWorldPoint(new Vector3(runtime.Input.PointerPosition, 0f));
        return runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y));
    }

    private static void Send(Collider2D collider, PhysicsCallbacks callback)
    {
        SendTo(collider.GameObject, callback);
        var rb = collider.AttachedRigidbody;
        if (rb is not null && !ReferenceEquals(rb.GameObject, collider.GameObject)) SendTo(rb.GameObject, callback);
    }

    private static void SendTo(GameObject target, PhysicsCallbacks callback)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour behaviour || (behaviour.PhysicsCallbacks & callback) == 0) continue;
            if (!behaviour.IsActiveAndEnabled) continue;
            try
            {
                behaviour.InvokePointer(callback);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{behaviour.GetType().Name}.{callback} on '{behaviour.Name}'");
            }
        }
    }
}
