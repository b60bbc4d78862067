using Engine;

namespace Platform.Pooling;

/// <summary>Puts the object pool into a runtime's services and finds it there.</summary>
public static class Pools
{
    /// <summary>Registers the pool service; a second call returns the first one.</summary>
    public static ObjectPool Install(GameRuntime runtime)
    {
        if (runtime.Services.TryGet<ObjectPool>(out var existing)) return existing;
        var pool = new ObjectPool(runtime);
        runtime.Services.Add(pool);
        return pool;
    }

    /// <summary>The installed pool; it is an error to ask before <see cref="Install"/>.</summary>
    public static ObjectPool Of(GameRuntime runtime) => runtime.Services.Get<ObjectPool>();
}
