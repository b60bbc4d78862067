/*
 * Raises an event with one argument: Invoke calls the listeners in the order they were added, and
 * CloneRemapped gives a copy its own list.
 */
using Engine.Diagnostics;

namespace Engine.Events;

/// <summary>An <see cref="EngineEvent"/> whose listeners take one argument (a toggle's state, a field's text).</summary>
public class EngineEvent<T> : ICloneRemappable
{
    private readonly ListenerList<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>
    /// Drops the latest matching entry, so a listener added twice still runs once; an unknown one
    /// is ignored.
    /// </summary>
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        // A listener removed during this loop is still called; one added waits for the next
        // Invoke.
        foreach (var listener in listeners.Snapshot())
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
        // Order is kept; a remapped delegate of another type fails the cast.
        listeners.CopyRemapped(copy.listeners, remap);
        return copy;
    }
}
