using Engine.Diagnostics;

namespace Engine.Events;

/// <summary>
/// An event list set up on a component or its template: listeners run in the order they were added, one that
/// throws is logged and does not stop the others, and copies made by Instantiate call the copied targets.
/// </summary>
public class EngineEvent : ICloneRemappable
{
    private readonly ListenerList<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.Snapshot())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(e, "An event listener failed");
            }
        }
    }

    public object CloneRemapped(Func<object?, object?> remap)
    {
        var copy = new EngineEvent();
        listeners.CopyRemapped(copy.listeners, remap);
        return copy;
    }
}
