using Engine.Diagnostics;

namespace Engine.Events;

/// <summary>An <see cref="EngineEvent"/> whose listeners take one argument (a toggle's state, a field's text).</summary>
public class EngineEvent<T> : ICloneRemappable
{
    private readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener)
    {
        var index = listeners.LastIndexOf(listener);
        if (index >= 0) listeners.RemoveAt(index);
    }

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, "An event listener failed");
            }
        }
    }

    public object CloneRemapped(Func<object?, object?> remap)
    {
        var copy = new EngineEvent<T>();
        foreach (var listener in listeners) copy.listeners.Add((Action<T>)remap(listener)!);
        return copy;
    }
}
