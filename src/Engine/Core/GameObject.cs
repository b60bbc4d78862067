/*
 * Keeps an object's own state and its links to components, parent and scene. Construction attaches
 * a transform as the first component and, except for templates, registers the object with the
 * runtime. Activity is not stored but computed by walking up the parents, so code that may change
 * it compares the value before and after and notifies the runtime only on a difference. Swapping a
 * transform must keep the hierarchy, the component list and the runtime's registry in step.
 */
using Engine.Scenes;

namespace Engine;

/// <summary>
/// An object of a scene: a name, a tag, a layer, an active switch, a <see cref="Transform"/> and components.
/// Objects made with <see cref="GameRuntime.CreateTemplate"/> are templates: they live in no scene, never run
/// callbacks, and are copied by Instantiate.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public GameObject(GameRuntime runtime, string name = "GameObject", Transform? parent = null)
        : this(runtime, name, isTemplate: false)
    {
        if (parent is not null) Transform.SetParent(parent, worldPositionStays: false);
    }

    private GameObject(GameRuntime runtime, string name, bool isTemplate)
    {
        // Must be set before AttachComponent, which draws a creation index from the runtime.
        Runtime = runtime;
        Name = name;
        IsTemplate = isTemplate;
        Transform = new Transform();
        AttachComponent(Transform);
        if (!isTemplate) runtime.RegisterObject(this);
    }

    internal static GameObject CreateTemplateObject(GameRuntime runtime, string name) => new(runtime, name, isTemplate: true);

    internal static GameObject CreateClone(GameRuntime runtime, string name, bool isTemplate, bool activeSelf)
    {
        // Writes the field directly, so an inactive copy causes no activation notice while it is
        // being built.
        return new GameObject(runtime, name, isTemplate) { activeSelf = activeSelf };
    }

    public GameRuntime Runtime { get; }

    public Transform Transform { get; private set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public bool IsTemplate { get; }

    /// <summary>The scene the object lives in; null for templates.</summary>
    public Scene? Scene { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsTemplate || IsDestroyed) return false;
            // One switched-off ancestor is enough: under an inactive grandparent this is false
            // even when ActiveSelf is true.
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return true;
        }
    }

    internal IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        // Read before the switch changes. Under an inactive parent both readings are false, so the
        // new value is kept but nothing is reported.
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Runtime.OnHierarchyActivationChanged(this, isActive);
    }

    /// <summary>
    /// The caller must read wasActive before moving the object, since the getter follows the
    /// current parent chain.
    /// </summary>
    internal void OnParentChanged(bool wasActive)
    {
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Runtime.OnHierarchyActivationChanged(this, isActive);
    }

    internal void AttachComponent(Component component)
    {
        // Owner and index are set before registration, so the registry receives a usable
        // component. Template components take an index but stay unregistered.
        component.Attach(this);
        component.CreationIndex = Runtime.NextCreationIndex();
        components.Add(component);
        if (!IsTemplate) Runtime.RegisterComponent(component);
    }

    internal void RemoveComponentEntry(Component component) => components.Remove(component);

    internal void ReplaceTransform(Transform replacement)
    {
        var old = Transform;
        replacement.CopyLocalPoseFrom(old);
        var parent = old.Parent;
        // A snapshot, because moving the children below changes the list they are read from.
        var kids = old.Children.ToList();
        var index = components.IndexOf(old);
        if (parent is not null)
        {
            // Read while the old transform is still linked: among siblings A, old, B it gives 1,
            // and the replacement is put back at 1. A root needs no such step, as the scene lists
            // its roots as GameObjects.
            var sibling = old.GetSiblingIndex();
            old.SetParentSilently(null);
            replacement.SetParentSilently(parent);
            replacement.SetSiblingIndex(sibling);
        }
        foreach (var kid in kids) kid.SetParentSilently(replacement);
        replacement.Attach(this);
        // Finds return components by creation index, so keeping it leaves the transform's place in
        // their results unchanged.
        replacement.CreationIndex = old.CreationIndex;
        components[index] = replacement;
        Transform = replacement;
        old.Detach();
        // References still held to the old transform now compare equal to null.
        old.IsDestroyed = true;
        if (!IsTemplate) Runtime.ReplaceRegisteredComponent(old, replacement);
    }

    /// <summary>
    /// Unlike ReplaceTransform, this carries over no pose, parent or children, so it suits a new
    /// object whose first transform has no links yet.
    /// </summary>
    internal void InstallClonedTransform(Transform transform)
    {
        var old = Transform;
        transform.Attach(this);
        transform.CreationIndex = old.CreationIndex;
        components[components.IndexOf(old)] = transform;
        Transform = transform;
        old.Detach();
        old.IsDestroyed = true;
        if (!IsTemplate) Runtime.ReplaceRegisteredComponent(old, transform);
    }

    internal int SceneRootIndex() => Scene?.RootIndexOf(this) ?? 0;

    internal void RemoveFromSceneRoots() => Scene?.RemoveRoot(this);

    internal void AddToSceneRoots() => Scene?.AddRoot(this);

    internal void AdoptSceneOf(GameObject parent)
    {
        // Only this object's scene is compared; its descendants are taken to share it.
        if (ReferenceEquals(Scene, parent.Scene)) return;
        foreach (var t in SelfAndDescendants()) t.Scene = parent.Scene;
    }

    /// <summary>This object then its descendants, depth first, in sibling order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        // The copy lets a caller reparent or remove children while it enumerates.
        foreach (var child in Transform.Children.ToArray())
            foreach (var d in child.GameObject.SelfAndDescendants())
                yield return d;
    }
}
