/*
 * Adds components to an object and finds them on it, below it and above it. The public
 * AddComponent forms end in the private one, which either swaps the transform or attaches the
 * component and then wakes it. Searches match by runtime type, so T may be an interface, and they
 * pass over components already marked as destroyed.
 */
namespace Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// Adds a component. On an object active in the hierarchy its Awake and (when enabled) OnEnable run inside
    /// this call. Adding a transform type replaces the object's transform.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    private Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object {Name}");
        if (component is Transform transform)
        {
            // A transform takes over the slot of the present one instead of being appended, and
            // needs no waking.
            ReplaceTransform(transform);
            return transform;
        }
        AttachComponent(component);
        // Attaching comes first because GameObject and Runtime throw until the component has an
        // owner. On an inactive object or a template nothing wakes here.
        if (component is Behaviour behaviour && ActiveInHierarchy) Runtime.WakeBehaviour(behaviour);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The first live match in list order wins.
        foreach (var c in components)
            if (c is T match && c.IsAlive) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
            if (c is T match && c.IsAlive) found.Add(match);
        return found.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in SelfAndDescendants())
        {
            // Templates report themselves inactive, so without the IsTemplate exemption a search
            // from a template would find nothing. Descendants of a skipped object are still
            // visited, but fail the same test because activity depends on the ancestors.
            if (!includeInactive && !go.ActiveInHierarchy && !IsTemplate) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var go in SelfAndDescendants())
        {
            if (!includeInactive && !go.ActiveInHierarchy && !IsTemplate) continue;
            found.AddRange(go.GetComponents<T>());
        }
        return found.ToArray();
    }

    /// <summary>As the array form, into <paramref name="results"/> (cleared first), so a caller that keeps its list allocates nothing.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    /// <summary>
    /// Plain recursion by index gives the same order as SelfAndDescendants without its iterators
    /// and array copies: an object's own components, then each child's subtree.
    /// </summary>
    private static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> results) where T : class
    {
        if (includeInactive || go.ActiveInHierarchy || go.IsTemplate)
            foreach (var c in go.components)
                if (c is T match && c.IsAlive) results.Add(match);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) CollectInChildren(children[i].GameObject, includeInactive, results);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The walk starts at this object and has no activity filter, so a component on an inactive
        // parent is found.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }
}
