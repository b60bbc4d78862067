/*
 * Forwards each call to the single EventDispatcher, so code holding a component can write
 * this.PostEvent(...) without naming the bus. The listener is not tied to the component's
 * lifetime: nothing here removes it when the component goes away, so a registration needs a
 * matching RemoveListener with an equal callback.
 */
namespace Ruvirev;

/// <summary>Lets any component reach the event bus; the component itself is not used.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component component, OVEventID eventID, Action<object?>? callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void RegisterListener(this Component component, string eventID, Action<object?>? callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void PostEvent(this Component component, OVEventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    public static void PostEvent(this Component component, string eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    public static void RemoveListener(this Component component, OVEventID eventID, Action<object?>? callback) =>
        EventDispatcher.Instance.RemoveListener(eventID, callback);

    public static void RemoveListener(this Component component, string eventID, Action<object?>? callback) =>
        EventDispatcher.Instance.RemoveListener(eventID, callback);
}
