/*
 * Copies a hierarchy in two passes that share the source-to-copy map. CloneHierarchy first builds
 * all objects, transforms and components as shallow copies and records each pair; Clone then runs
 * RemapFields over the copied components. The second pass has to wait until the map is complete,
 * since a field may refer to an object that is copied later. The map and the component list belong
 * to the instance and are not cleared between calls, and Mapped reads the map afterwards.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies an object hierarchy for Instantiate. Every component is copied field by field; fields that refer to
/// objects or components inside the copied hierarchy are pointed at their copies, lists and arrays are copied
/// (their items remapped the same way), delegates bound to copied components are rebound, and
/// <see cref="ICloneRemappable"/> values remap themselves. Everything else (sprites, records, strings) is shared.
/// </summary>
internal sealed class ObjectCloner
{
    /// <summary>
    /// Shared by all cloners, so each type's reflection result is reused; the concurrent dictionary
    /// allows use from several threads.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    /// <summary>
    /// MemberwiseClone is protected, hence the reflection. It copies every field without running a
    /// constructor or field initializers.
    /// </summary>
    private static readonly MethodInfo CloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly GameRuntime runtime;
    /// <summary>
    /// Keys compare by identity, so a type that overrides Equals cannot make two distinct sources
    /// share one copy.
    /// </summary>
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> clonedComponents = [];

    public ObjectCloner(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    public GameObject Clone(GameObject original)
    {
        var root = CloneHierarchy(original, parent: null);
        foreach (var component in clonedComponents) RemapFields(component);
        return root;
    }

    /// <summary>
    /// Gives the copy made for a source object or component, or null when the source was not part
    /// of the copied hierarchy.
    /// </summary>
    public object? Mapped(object source) => map.GetValueOrDefault(source);

    private GameObject CloneHierarchy(GameObject source, Transform? parent)
    {
        // The copy is an ordinary object even when the source is a template.
        var clone = GameObject.CreateClone(runtime, source.Name, isTemplate: false, activeSelf: source.ActiveSelf);
        clone.Tag = source.Tag;
        clone.Layer = source.Layer;
        map[source] = clone;

        // The shallow copy still holds the source's parent and its very children list.
        // ClearHierarchyAfterClone must run before anything is attached, or the new children would
        // be added to the source.
        var transform = (Transform)CloneMethod.Invoke(source.Transform, null)!;
        transform.ResetEngineStateAfterClone();
        transform.ClearHierarchyAfterClone();
        clone.InstallClonedTransform(transform);
        map[source.Transform] = transform;

        if (parent is not null)
        {
            clone.RemoveFromSceneRoots();
            parent.AttachClonedChild(transform);
        }

        foreach (var component in source.Components)
        {
            if (component is Transform || !component.IsAlive) continue;
            var copy = (Component)CloneMethod.Invoke(component, null)!;
            copy.ResetEngineStateAfterClone();
            clone.AttachComponent(copy);
            map[component] = copy;
            clonedComponents.Add(copy);
        }
        // Listed for the sake of derived transforms, whose own fields need remapping; for a plain
        // Transform, FieldsOf returns nothing.
        clonedComponents.Add(transform);

        // Dead children are not copied and get no map entry, so a field that refers to one keeps
        // the old reference.
        foreach (var child in source.Transform.Children)
            if (child.GameObject.IsAlive) CloneHierarchy(child.GameObject, transform);
        return clone;
    }

    /// <summary>
    /// Writes a field only when Remap returned a different reference, so shared values cost no
    /// reflective write.
    /// </summary>
    private void RemapFields(Component component)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null) continue;
            var remapped = Remap(value);
            if (!ReferenceEquals(remapped, value)) field.SetValue(component, remapped);
        }
    }

    /// <summary>
    /// Chooses by kind of value. An array [A, S], with A inside the hierarchy and S a sprite
    /// outside it, becomes a new array [copy of A, S]. Copied arrays and lists are not entered in
    /// the map, so two fields that share one list end up with a list each. Other collections, such
    /// as dictionaries, reach the default case and stay shared unless they implement
    /// ICloneRemappable.
    /// </summary>
    private object? Remap(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject engineObject:
                return map.TryGetValue(engineObject, out var copy) ? copy : value;
            case ICloneRemappable remappable:
                return remappable.CloneRemapped(Remap);
            case Delegate del:
                return RebindDelegate(del);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Value-type elements were already copied by Clone, so they skip the boxing of an
                // element-by-element pass.
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < arrayCopy.Length; i++) arrayCopy.SetValue(Remap(arrayCopy.GetValue(i)), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                var remapItems = !value.GetType().GetGenericArguments()[0].IsValueType;
                foreach (var item in list) listCopy.Add(remapItems ? Remap(item) : item);
                return listCopy;
            default:
                return value;
        }
    }

    /// <summary>
    /// Delegates are immutable, so each handler in the invocation list is kept or recreated on the
    /// copied target and the list is combined again in the same order. Static methods, and lambdas
    /// whose captured locals live in a closure object, have no mapped target and stay as they are.
    /// With nothing changed, the same instance is returned and RemapFields writes nothing.
    /// </summary>
    private Delegate RebindDelegate(Delegate del)
    {
        var parts = del.GetInvocationList();
        var changed = false;
        var rebound = new Delegate[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            if (part.Target is not null && map.TryGetValue(part.Target, out var newTarget))
            {
                rebound[i] = Delegate.CreateDelegate(part.GetType(), newTarget, part.Method);
                changed = true;
            }
            else rebound[i] = part;
        }
        return changed ? Delegate.Combine(rebound)! : del;
    }

    /// <summary>Reference-type fields of the type and its bases, minus the engine's own bookkeeping.</summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks up level by level with DeclaredOnly, because reflection on a derived type does not
        // return the private fields of its bases.
        for (var current = t; current is not null && !IsCoreBase(current); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType) fields.Add(field);
        }
        return fields.ToArray();
    });

    /// <summary>
    /// The walk stops at these types. Transform's parent and child links, for example, are rebuilt
    /// by AttachClonedChild and need no remapping.
    /// </summary>
    private static bool IsCoreBase(Type type) =>
        type == typeof(object) || type == typeof(EngineObject) || type == typeof(Component) ||
        type == typeof(Behaviour) || type == typeof(MonoBehaviour) || type == typeof(Transform);
}
