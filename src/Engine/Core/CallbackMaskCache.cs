/*
 * Works out by reflection which per-frame callbacks a behaviour type overrides, and keeps the
 * answer per type for later requests.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The <see cref="CallbackMask"/> of each behaviour type, found once by reflection.</summary>
internal static class CallbackMaskCache
{
    private static readonly ConcurrentDictionary<Type, CallbackMask> Masks = new();

    /// <summary>
    /// Two threads may both compute a missing entry, which is harmless because the result depends
    /// on the type alone.
    /// </summary>
    public static CallbackMask For(Type type) => Masks.GetOrAdd(type, Compute);

    private static CallbackMask Compute(Type type)
    {
        var mask = CallbackMask.None;
        if (Overrides(type, "Update")) mask |= CallbackMask.Update;
        if (Overrides(type, "FixedUpdate")) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, "LateUpdate")) mask |= CallbackMask.LateUpdate;
        if (Overrides(type, "Start")) mask |= CallbackMask.Start;
        return mask;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // A type that inherits Update from an intermediate base class still counts; only
        // MonoBehaviour's own version is ruled out.
        return method is not null && method.DeclaringType != typeof(MonoBehaviour);
    }
}
