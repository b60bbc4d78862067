/*
 * Works out which callbacks a behaviour type overrides: For looks the type up, and on a miss
 * Compute builds the mask that is kept.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Physics;

/// <summary>The <see cref="PhysicsCallbacks"/> of each behaviour type, found once by reflection.</summary>
internal static class PhysicsCallbackCache
{
    private static readonly ConcurrentDictionary<Type, PhysicsCallbacks> Masks = new();

    public static PhysicsCallbacks For(Type type) => Masks.GetOrAdd(type, Compute);

    private static PhysicsCallbacks Compute(Type type)
    {
        var mask = PhysicsCallbacks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            // A method that merely hides a base one with `new` is its own base definition, so only
            // true overrides pass.
            if (method.DeclaringType == typeof(MonoBehaviour) || method.GetBaseDefinition().DeclaringType != typeof(MonoBehaviour)) continue;
            if (Enum.TryParse<PhysicsCallbacks>(method.Name, out var flag)) mask |= flag;
        }
        return mask;
    }
}
