namespace Engine;

/// <summary>A part of a <see cref="GameObject"/>; lives and dies with it.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform Transform => GameObject.Transform;

    public GameRuntime Runtime => GameObject.Runtime;

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>Order of creation across the runtime; finds return components in this order.</summary>
    internal long CreationIndex { get; set; }

    internal bool IsAttached => owner is not null;

    internal void Attach(GameObject gameObject)
    {
        owner = gameObject;
        Name = gameObject.Name;
    }

    internal void Detach() => owner = null;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Called by the cloner on a fresh copy so per-instance engine state is not shared with the original.</summary>
    internal virtual void ResetEngineStateAfterClone()
    {
        owner = null;
        IsDestroyed = false;
        DestroyCompleted = false;
    }
}
