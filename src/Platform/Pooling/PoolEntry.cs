using Engine;

namespace Platform.Pooling;

/// <summary>
/// One named pool: copies of a template kept under an inactive root object, so idle copies run no callbacks.
/// The root belongs to the scene that registered the pool and goes with it.
/// </summary>
internal sealed class PoolEntry
{
    private readonly Stack<GameObject> idle = [];
    private readonly HashSet<GameObject> idleSet = [];
    private readonly List<GameObject> items = [];

    public PoolEntry(GameRuntime runtime, string name, GameObject template, bool canGrow)
    {
        Runtime = runtime;
        Name = name;
        Template = template;
        CanGrow = canGrow;
        Root = new GameObject(runtime, $"[Pool] {name}");
        Root.SetActive(false);
    }

    public GameRuntime Runtime { get; }

    public string Name { get; }

    public GameObject Template { get; }

    public bool CanGrow { get; }

    public GameObject Root { get; }

    /// <summary>Every copy ever made, live or not; the pool forgets them when the pool itself goes.</summary>
    public IReadOnlyList<GameObject> Items => items;

    /// <summary>False once the root is gone (its scene was unloaded).</summary>
    public bool IsAlive => Root.IsAlive;

    /// <summary>Set after an empty pool refused a spawn, so the refusal is logged once per shortage.</summary>
    public bool ReportedEmpty { get; set; }

    public bool IsIdle(GameObject item) => idleSet.Contains(item);

    /// <summary>An idle live copy, or null; copies destroyed while idle are dropped on the way.</summary>
    public GameObject? TakeIdle()
    {
        while (idle.Count > 0)
        {
            var item = idle.Pop();
            idleSet.Remove(item);
            if (item.IsAlive) return item;
        }
        return null;
    }

    public void Return(GameObject item)
    {
        if (idleSet.Add(item)) idle.Push(item);
        ReportedEmpty = false;
    }

    /// <summary>A new inactive copy under the root; null when the template is gone.</summary>
    public GameObject? Make()
    {
        if (!Template.IsAlive) return null;
        var item = Runtime.Instantiate(Template, Root.Transform);
        item.Name = Name;
        item.SetActive(false);
        items.Add(item);
        return item;
    }

    /// <summary>Forgets copies that have been destroyed; returns them so the owner map can drop them too.</summary>
    public List<GameObject> RemoveDead()
    {
        var dead = items.FindAll(static item => !item.IsAlive);
        if (dead.Count > 0) items.RemoveAll(static item => !item.IsAlive);
        return dead;
    }
}
