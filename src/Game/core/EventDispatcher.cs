/*
 * Keeps two separate maps, one keyed by OVEventID and one by string, and runs both through the
 * same three generic helpers. A listener registered by identifier is therefore not reached by a
 * post by name. A listener stays in its list until it is removed with an equal delegate or the
 * maps are cleared, which also happens when the dispatcher is destroyed.
 */
namespace Ruvirev;

/// <summary>
/// The event bus: listeners by identifier or by name, called in order of registration with one payload.
/// Main thread only. A post calls the list as it stood when the post began.
/// </summary>
public class EventDispatcher : SingletonMono<EventDispatcher>
{
    private readonly Dictionary<OVEventID, List<Action<object?>>> m_listenersOV = [];
    /// <summary>
    /// Ordinal comparison makes names case-sensitive: "Win" and "win" are two events.
    /// </summary>
    private readonly Dictionary<string, List<Action<object?>>> m_listenerString = new(StringComparer.Ordinal);

    public void Initialize()
    {
    }

    public void RegisterListener(OVEventID eventID, Action<object?>? callback) => Register(m_listenersOV, eventID, callback);

    public void RegisterListener(string eventID, Action<object?>? callback) => Register(m_listenerString, RequireName(eventID), callback);

    public void PostEvent(OVEventID eventID, object? param = null) => Post(m_listenersOV, eventID, param);

    public void PostEvent(string eventID, object? param = null) => Post(m_listenerString, RequireName(eventID), param);

    public void RemoveListener(OVEventID eventID, Action<object?>? callback) => Remove(m_listenersOV, eventID, callback);

    public void RemoveListener(string eventID, Action<object?>? callback) => Remove(m_listenerString, RequireName(eventID), callback);

    public void ClearAllListener()
    {
        m_listenersOV.Clear();
        m_listenerString.Clear();
    }

    protected override void OnDestroy() => ClearAllListener();

    private static void Register<TKey>(Dictionary<TKey, List<Action<object?>>> map, TKey key, Action<object?>? callback) where TKey : notnull
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = [];
        // Nothing checks for duplicates, so a callback added twice runs twice per post. A null
        // callback adds nothing, though its key now exists.
        if (callback is not null) list.Add(callback);
    }

    private static void Post<TKey>(Dictionary<TKey, List<Action<object?>>> map, TKey key, object? param) where TKey : notnull
    {
        if (!map.TryGetValue(key, out var list)) return;
        // Remove leaves an emptied list in the map; the next post of that event drops it here.
        if (list.Count == 0)
        {
            map.Remove(key);
            return;
        }
        // The copy lets a listener register or remove others while the loop runs. An exception
        // from one listener leaves the later ones uncalled.
        foreach (var listener in list.ToArray()) listener(param);
    }

    private static void Remove<TKey>(Dictionary<TKey, List<Action<object?>>> map, TKey key, Action<object?>? callback) where TKey : notnull
    {
        if (callback is null || !map.TryGetValue(key, out var list) || list.Count == 0) return;
        // Delegates are equal when method and target match. With A, B, A registered, removing A
        // leaves A, B.
        var index = list.LastIndexOf(callback);
        if (index >= 0) list.RemoveAt(index);
    }

    private static string RequireName(string eventID) => eventID ?? throw new ArgumentNullException(nameof(eventID));
}
