using Engine.Diagnostics;

namespace Engine.Physics;

/// <summary>
/// Sends contact events to the behaviours of both colliders' objects, and of their rigidbodies' objects when a collider
/// sits on a child. Only behaviours that are active and enabled at that moment hear it, so one destroyed or
/// deactivated by an earlier callback is skipped; the other side still hears of the contact.
/// </summary>
internal static class ContactDispatcher
{
    public static void Deliver(ContactEvent e)
    {
        var pair = e.Pair;
        var callback = CallbackOf(pair.IsTrigger, e.Kind);
        DeliverSide(pair, e.Kind, callback, receiverIsA: true);
        DeliverSide(pair, e.Kind, callback, receiverIsA: false);
    }

    private static void DeliverSide(ContactPair pair, ContactEventKind kind, PhysicsCallbacks callback, bool receiverIsA)
    {
        var own = receiverIsA ? pair.A : pair.B;
        var rigidbody = receiverIsA ? pair.RigidbodyA : pair.RigidbodyB;
        Collision2D? collision = null;
        DeliverTo(own.GameObject, pair, kind, callback, receiverIsA, ref collision);
        if (rigidbody is not null && !ReferenceEquals(rigidbody.GameObject, own.GameObject))
            DeliverTo(rigidbody.GameObject, pair, kind, callback, receiverIsA, ref collision);
    }

    private static void DeliverTo(GameObject target, ContactPair pair, ContactEventKind kind, PhysicsCallbacks callback,
        bool receiverIsA, ref Collision2D? collision)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour behaviour || (behaviour.PhysicsCallbacks & callback) == 0) continue;
            if (!behaviour.IsActiveAndEnabled) continue;
            try
            {
                if (pair.IsTrigger) behaviour.InvokeTrigger2D(kind, receiverIsA ? pair.B : pair.A);
                else behaviour.InvokeCollision2D(kind, collision ??= Collision2D.For(pair, receiverIsA, kind));
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"{behaviour.GetType().Name}.{callback} on '{behaviour.Name}'");
            }
        }
    }

    private static PhysicsCallbacks CallbackOf(bool trigger, ContactEventKind kind) => (trigger, kind) switch
    {
        (true, ContactEventKind.Enter) => PhysicsCallbacks.OnTriggerEnter2D,
        (true, ContactEventKind.Stay) => PhysicsCallbacks.OnTriggerStay2D,
        (true, _) => PhysicsCallbacks.OnTriggerExit2D,
        (false, ContactEventKind.Enter) => PhysicsCallbacks.OnCollisionEnter2D,
        (false, ContactEventKind.Stay) => PhysicsCallbacks.OnCollisionStay2D,
        _ => PhysicsCallbacks.OnCollisionExit2D,
    };
}
