/*
 * Keeps the runtime's creation-order lists of objects, components and behaviours, and answers
 * searches by scanning them. The register methods append to the lists, so the first match of a
 * search is the earliest registered one. Searches skip dead entries, because a destroyed object
 * can still be listed. DontDestroyOnLoad moves a whole hierarchy between scenes by taking its root
 * off one root list and putting it on another.
 */
namespace Engine;

public sealed partial class GameRuntime
{
    private readonly List<GameObject> objects = [];
    private readonly List<Component> components = [];
    private readonly List<MonoBehaviour> behaviours = [];
    private long creationCounter;

    /// <summary>
    /// Increments before returning, so the first index handed out is 1 and later ones only grow.
    /// </summary>
    internal long NextCreationIndex() => ++creationCounter;

    public int ObjectCount => objects.Count;

    /// <summary>Makes an object that lives in no scene and runs no callbacks; Instantiate copies it.</summary>
    public GameObject CreateTemplate(string name) => GameObject.CreateTemplateObject(this, name);

    internal void RegisterObject(GameObject go)
    {
        objects.Add(go);
        go.Scene = Scenes.TargetScene;
        go.AddToSceneRoots();
    }

    internal void RegisterComponent(Component component)
    {
        components.Add(component);
        if (component is MonoBehaviour behaviour) behaviours.Add(behaviour);
    }

    /// <summary>
    /// The replacement takes the old component's slot, which keeps its place in search order; if
    /// the old one was not listed, it goes to the end.
    /// </summary>
    internal void ReplaceRegisteredComponent(Component old, Component replacement)
    {
        var index = components.IndexOf(old);
        if (index >= 0) components[index] = replacement;
        else components.Add(replacement);
    }

    /// <summary>The first live component of type T in creation order, among active objects unless asked otherwise.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in components)
            if (c is T match && IsFindable(c, includeInactive)) return match;
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
            if (c is T match && IsFindable(c, includeInactive)) found.Add(match);
        return found.ToArray();
    }

    public GameObject? FindObjectByName(string name)
    {
        foreach (var go in objects)
            if (go.IsAlive && go.ActiveInHierarchy && go.Name == name) return go;
        return null;
    }

    public GameObject[] FindObjectsWithTag(string tag) =>
        objects.Where(go => go.IsAlive && go.ActiveInHierarchy && go.Tag == tag).ToArray();

    /// <summary>
    /// Liveness and attachment are tested first, so includeInactive widens a search to inactive
    /// objects but not to dead or detached components.
    /// </summary>
    private static bool IsFindable(Component c, bool includeInactive)
    {
        if (!c.IsAlive || !c.IsAttached) return false;
        if (includeInactive) return true;
        return c.GameObject.ActiveInHierarchy;
    }

    /// <summary>Moves the object's root into the scene that single loads never unload.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        if (target.IsTemplate || target.IsDestroyed) return;
        // Only roots are listed in a scene, so a child target takes its whole hierarchy along: for
        // C under B under A, all three change scene.
        var root = target.Transform;
        while (root.Parent is not null) root = root.Parent;
        // Must come before the Scene assignments below, while the root still belongs to the scene
        // whose list holds it.
        root.GameObject.RemoveFromSceneRoots();
        foreach (var go in root.GameObject.SelfAndDescendants()) go.Scene = Scenes.DontDestroyOnLoadScene;
        root.GameObject.AddToSceneRoots();
    }

    internal IEnumerable<GameObject> RootsOf(Scenes.Scene scene) => scene.RootObjects.ToArray();
}
