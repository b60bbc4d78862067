namespace Engine.Events;

/// <summary>
/// The listeners of an event list. Invoking walks a copy taken after the last change, so a listener may add or
/// remove listeners while the event runs, and an event raised every frame allocates nothing.
/// </summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> listeners = [];
    private TDelegate[]? snapshot;

    public int Count => listeners.Count;

    public void Add(TDelegate listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    public void Remove(TDelegate listener)
    {
        var index = listeners.LastIndexOf(listener);
        if (index < 0) return;
        listeners.RemoveAt(index);
        snapshot = null;
    }

    public void Clear()
    {
        listeners.Clear();
        snapshot = null;
    }

    public TDelegate[] Snapshot() => snapshot ??= listeners.ToArray();

    public void CopyRemapped(ListenerList<TDelegate> target, Func<object?, object?> remap)
    {
        foreach (var listener in listeners) target.Add((TDelegate)remap(listener)!);
    }
}
