namespace Ruvirev;

/// <summary>
/// Base of every manager: the one live instance of T is found or created on first use, adopted when its
/// component wakes, and kept across scene loads. A second instance destroys its own object when it wakes.
/// </summary>
public class SingletonMono<T> : MonoBehaviour where T : SingletonMono<T>, new()
{
    private static T? m_instance;

    public static T Instance
    {
        get
        {
            if (IsLive(m_instance)) return m_instance!;
            var runtime = GameRuntime.Current ?? throw new InvalidOperationException($"{typeof(T).Name}.Instance needs a running game");
            var found = runtime.FindObjectsOfType<T>();
            if (found.Length > 0)
            {
                m_instance = found[0];
                for (var i = 1; i < found.Length; i++) Destroy(found[i].GameObject);
            }
            else
            {
                var go = new GameObject(runtime, typeof(T).Name);
                m_instance = go.AddComponent<T>();
            }
            return m_instance;
        }
    }

    /// <summary>True when an instance is live in the running game, without creating one.</summary>
    public static bool HasInstance => IsLive(m_instance);

    protected override void Awake()
    {
        if (IsLive(m_instance) && !ReferenceEquals(m_instance, this))
        {
            Destroy(GameObject);
            return;
        }
        m_instance = (T)this;
        DontDestroyOnLoad(GameObject);
        InitSingleton();
    }

    protected virtual void InitSingleton()
    {
    }

    /// <summary>An instance left from an earlier runtime (tests run several in turn) counts as none.</summary>
    private static bool IsLive(T? instance) =>
        instance != null && ReferenceEquals(instance.Runtime, GameRuntime.Current);
}
