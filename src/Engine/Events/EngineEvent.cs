using Engine.Diagnostics;

namespace Engine.Events;

/// <summary>
/// An event list set up on a component or its template: listeners run in the order they were added, one that
/// throws is logged and does not stop the others, and copies made by Instantiate call the copied targets.
/// </summary>
public class EngineEvent : ICloneRemappable
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener)
    {
        var index = listeners.LastIndexOf(listener);
        if (index >= 0) listeners.RemoveAt(index);
    }

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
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
        foreach (var listener in listeners) copy.listeners.Add((Action)remap(listener)!);
        return copy;
    }
}
