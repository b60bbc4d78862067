using System.Collections.Concurrent;
using System.Reflection;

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

internal static class PhysicsCallbackCache
{
    private static readonly ConcurrentDictionary<Type, PhysicsCallbacks> Masks = new();

    public static PhysicsCallbacks For(Type type) => Masks.GetOrAdd(type, Compute);

    private static PhysicsCallbacks Compute(Type type)
    {
        var mask = PhysicsCallbacks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (method.DeclaringType == typeof(MonoBehaviour) || method.GetBaseDefinition().DeclaringType != typeof(MonoBehaviour)) continue;
            if (Enum.TryParse<PhysicsCallbacks>(method.Name, out var flag)) mask |= flag;
        }
        return mask;
    }
}
