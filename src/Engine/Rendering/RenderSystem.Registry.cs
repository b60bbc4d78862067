namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    private readonly HashSet<IRenderable> registered = new(ReferenceEqualityComparer.Instance);
    private Entry[] entries = new Entry[64];
    private int entryCount;
    private long nextSequence;
    private bool hasRemovals;

    /// <summary>How many renderables are registered.</summary>
    public int RenderableCount => registered.Count;

    /// <summary>Draws <paramref name="renderable"/> every frame from now on; registering twice changes nothing.</summary>
    public void Register(IRenderable renderable)
    {
        ArgumentNullException.ThrowIfNull(renderable);
        if (!registered.Add(renderable)) return;
        if (entryCount == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        entries[entryCount++] = new Entry { Renderable = renderable, Sequence = nextSequence++ };
    }

    /// <summary>Stops drawing <paramref name="renderable"/>, from the next one on when asked while a frame is drawn.</summary>
    public void Unregister(IRenderable renderable)
    {
        if (renderable is null || !registered.Remove(renderable)) return;
        for (var i = 0; i < entryCount; i++)
        {
            if (!ReferenceEquals(entries[i].Renderable, renderable)) continue;
            // Left as a gap until the next frame, so a list being walked right now keeps its indices.
            entries[i].Renderable = null;
            hasRemovals = true;
            return;
        }
    }

    public bool IsRegistered(IRenderable renderable) => registered.Contains(renderable);

    /// <summary>Drops gaps, reads every sort key and sorts. The order changes rarely, so the insertion sort is linear.</summary>
    private void PrepareEntries()
    {
        if (hasRemovals) Compact();
        for (var i = 0; i < entryCount; i++)
        {
            ref var entry = ref entries[i];
            var renderable = entry.Renderable!;
            entry.IsOverlay = renderable.IsOverlay;
            entry.Layer = renderable.SortingLayer;
            entry.Order = renderable.SortingOrder;
        }
        for (var i = 1; i < entryCount; i++)
        {
            var entry = entries[i];
            var j = i - 1;
            while (j >= 0 && Precedes(entry, entries[j]))
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = entry;
        }
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < entryCount; i++)
            if (entries[i].Renderable is not null) entries[kept++] = entries[i];
        Array.Clear(entries, kept, entryCount - kept);
        entryCount = kept;
        hasRemovals = false;
    }

    private static bool Precedes(in Entry a, in Entry b)
    {
        if (a.IsOverlay != b.IsOverlay) return !a.IsOverlay;
        if (a.Layer != b.Layer) return a.Layer < b.Layer;
        if (a.Order != b.Order) return a.Order < b.Order;
        return a.Sequence < b.Sequence;
    }

    private struct Entry
    {
        public IRenderable? Renderable;
        public long Sequence;
        public int Layer;
        public int Order;
        public bool IsOverlay;
    }
}
