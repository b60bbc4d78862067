using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Physics;

namespace Platform.Pooling;

/// <summary>
/// Named pools of reusable copies of templates. Spawn hands out an idle copy (or a new one when the pool may
/// grow), placed and activated so its OnEnable runs on every spawn; Despawn deactivates it and puts it back
/// under its pool's root. A pool lives with the scene that registered it. Install with <see cref="Pools.Install"/>.
/// </summary>
public sealed class ObjectPool
{
    private readonly GameRuntime runtime;
    private readonly Dictionary<string, PoolEntry> pools = [];
    private readonly Dictionary<GameObject, PoolEntry> owners = [];
    private readonly HashSet<string> reportedUnknown = [];
    private readonly List<Rigidbody2D> bodies = [];

    public ObjectPool(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>
    /// Makes a pool of copies of <paramref name="template"/> under <paramref name="name"/>, with
    /// <paramref name="preload"/> copies made now. Without <paramref name="canGrow"/> the pool never holds more.
    /// A name whose pool is still alive is refused; one whose scene has gone is replaced.
    /// </summary>
    public bool Register(string name, GameObject template, int preload, bool canGrow)
    {
        if (string.IsNullOrEmpty(name) || template is null || !template.IsAlive)
        {
            Log.Error($"Pool '{name}' needs a name and a live template");
            return false;
        }
        if (pools.TryGetValue(name, out var existing))
        {
            if (existing.IsAlive)
            {
                Log.Warning($"Pool '{name}' is already registered");
                return false;
            }
            Forget(existing);
        }
        var entry = new PoolEntry(runtime, name, template, canGrow);
        pools[name] = entry;
        reportedUnknown.Remove(name);
        for (var i = 0; i < preload; i++)
        {
            var item = entry.Make();
            if (item is null) break;
            owners[item] = entry;
            entry.Return(item);
        }
        return true;
    }

    /// <summary>True while a pool of that name exists and its scene is loaded.</summary>
    public bool HasPool(string name) => pools.TryGetValue(name, out var entry) && entry.IsAlive;

    /// <summary>
    /// An active copy from the pool <paramref name="name"/> at the world <paramref name="position"/> and rotation,
    /// under <paramref name="parent"/> (none: a scene root); null when the name is unknown or the pool is empty
    /// and may not grow.
    /// </summary>
    public GameObject? Spawn(string name, Vector3 position, float rotationZ = 0f, Transform? parent = null)
    {
        if (!pools.TryGetValue(name, out var entry) || !entry.IsAlive)
        {
            if (reportedUnknown.Add(name)) Log.Warning($"No pool named '{name}'");
            return null;
        }
        var item = entry.TakeIdle() ?? Grow(entry);
        if (item is null)
        {
            if (!entry.ReportedEmpty) Log.Warning($"Pool '{name}' is empty and may not grow");
            entry.ReportedEmpty = true;
            return null;
        }
        if (parent is not null && !parent.IsAlive) parent = null;
        var transform = item.Transform;
        transform.SetParent(parent, worldPositionStays: false);
        transform.Position = position;
        transform.Rotation = rotationZ;
        item.GetComponentsInChildren(includeInactive: true, bodies);
        foreach (var body in bodies)
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
        bodies.Clear();
        item.SetActive(true);
        return item;
    }

    /// <summary>
    /// Deactivates a spawned copy and returns it to its pool, under the pool's root unless <paramref name="keepParent"/>.
    /// An object no live pool owns is destroyed. False when nothing went back to a pool.
    /// </summary>
    public bool Despawn(GameObject? item, bool keepParent = false)
    {
        if (item is null || !item.IsAlive) return false;
        if (!owners.TryGetValue(item, out var entry) || !entry.IsAlive)
        {
            Log.Warning($"'{item.Name}' belongs to no pool and is destroyed instead");
            GameRuntime.DestroyObject(item);
            return false;
        }
        if (entry.IsIdle(item)) return true;
        item.SetActive(false);
        if (!keepParent) item.Transform.SetParent(entry.Root.Transform, worldPositionStays: false);
        entry.Return(item);
        return true;
    }

    private GameObject? Grow(PoolEntry entry)
    {
        if (!entry.CanGrow) return null;
        foreach (var dead in entry.RemoveDead()) owners.Remove(dead);
        var item = entry.Make();
        if (item is null)
        {
            Log.Error($"The template of pool '{entry.Name}' is gone; the pool cannot grow");
            return null;
        }
        owners[item] = entry;
        return item;
    }

    private void Forget(PoolEntry entry)
    {
        foreach (var item in entry.Items) owners.Remove(item);
        pools.Remove(entry.Name);
    }
}
