/*
 * Copies an object through an ObjectCloner, then places the copy and wakes it. The order is
 * parent, pose, activation, so Awake and OnEnable already see the final place.
 */
using System.Numerics;

namespace Engine;

public sealed partial class GameRuntime
{
    /// <summary>
    /// Copies an object (or the object of a component) with its children. When the copy is active in the
    /// hierarchy, Awake and OnEnable of its behaviours run inside this call.
    /// </summary>
    public T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject =>
        InstantiateCore(original, parent, pose: null);

    public T Instantiate<T>(T original, Vector3 position, float rotationZ, Transform? parent = null) where T : EngineObject =>
        InstantiateCore(original, parent, (position, rotationZ));

    private T InstantiateCore<T>(T original, Transform? parent, (Vector3 Position, float Rotation)? pose) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new ArgumentException($"Cannot instantiate destroyed {original.Name}");
        // Cloning works on whole objects: for a component, its owner is copied with everything on
        // and below it.
        var sourceObject = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"Cannot instantiate a {original.GetType().Name}"),
        };

        var cloner = new ObjectCloner(this);
        var clone = cloner.Clone(sourceObject);
        if (parent is not null)
        {
            // Leaves the root list before gaining a parent; otherwise the copy would count as both
            // root and child.
            clone.RemoveFromSceneRoots();
            clone.Transform.SetParentSilently(parent);
            clone.AdoptSceneOf(parent.GameObject);
        }
        if (pose is { } p)
        {
            clone.Transform.Position = p.Position;
            clone.Transform.Rotation = p.Rotation;
        }
        // An inactive copy, or one under an inactive parent, is not woken here.
        if (clone.ActiveInHierarchy) OnHierarchyActivationChanged(clone, active: true);
        // Returns the counterpart of what was passed in: a component yields the copied component,
        // not its object.
        return (T)(cloner.Mapped(original) ?? throw new InvalidOperationException("Clone lost its original"));
    }
}
