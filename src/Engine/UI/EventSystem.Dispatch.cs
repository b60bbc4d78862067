/*
 * Finds which object should receive a pointer or selection event and calls its handlers. The
 * pointer code first uses FindHandler to climb from the graphic hit to a handling object, then
 * passes that object to Dispatch, which does not climb any further. Both rely on IsLiveHandler, so
 * searching and sending agree on what counts as a handler.
 */
using Engine.Diagnostics;

namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>The object, from <paramref name="start"/> up through its parents, with an enabled handler of the event.</summary>
    private static GameObject? FindHandler(GameObject? start, PointerEventKind kind)
    {
        // The start object itself is tried first, and a null start gives null. A press on a label
        // inside a button climbs past the label, which handles no click, to the button.
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (HasHandler(t.GameObject, kind)) return t.GameObject;
        return null;
    }

    private static bool HasHandler(GameObject go, PointerEventKind kind)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (IsLiveHandler(components[i], kind)) return true;
        return false;
    }

    private static bool IsLiveHandler(Component component, PointerEventKind kind)
    {
        // A disabled or inactive behaviour does not count, so the search goes on to the parents; a
        // component that is not a Behaviour needs only to be alive.
        if (!component.IsAlive || component is Behaviour { IsActiveAndEnabled: false }) return false;
        return kind switch
        {
            PointerEventKind.Down => component is IPointerDownHandler,
            PointerEventKind.Up => component is IPointerUpHandler,
            PointerEventKind.Click => component is IPointerClickHandler,
            PointerEventKind.Enter => component is IPointerEnterHandler,
            PointerEventKind.Exit => component is IPointerExitHandler,
            PointerEventKind.BeginDrag => component is IBeginDragHandler,
            PointerEventKind.Drag => component is IDragHandler,
            PointerEventKind.EndDrag => component is IEndDragHandler,
            PointerEventKind.Select => component is ISelectHandler,
            PointerEventKind.Deselect => component is IDeselectHandler,
            _ => false,
        };
    }

    /// <summary>Sends the event to every enabled handler on the object; one that throws is logged and the rest still run.</summary>
    private void Dispatch(GameObject? go, PointerEventKind kind)
    {
        // Null is accepted, so callers can pass a search result or a cleared target unchecked.
        if (go is null || !go.IsAlive) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Checked just before each call, not once up front, so a handler disabled by an
            // earlier one in this loop is skipped.
            if (!IsLiveHandler(component, kind)) continue;
            try
            {
                Send(component, kind);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{component.GetType().Name}: {kind} on '{go.Name}'");
            }
        }
    }

    /// <summary>
    /// The casts hold because Dispatch has tested the component for the same kind. A new kind needs
    /// an arm in both switches: without one in IsLiveHandler it finds no handler, without one here
    /// it is silently dropped.
    /// </summary>
    private void Send(Component component, PointerEventKind kind)
    {
        var data = Pointer;
        switch (kind)
        {
            case PointerEventKind.Down: ((IPointerDownHandler)component).OnPointerDown(data); break;
            case PointerEventKind.Up: ((IPointerUpHandler)component).OnPointerUp(data); break;
            case PointerEventKind.Click: ((IPointerClickHandler)component).OnPointerClick(data); break;
            case PointerEventKind.Enter: ((IPointerEnterHandler)component).OnPointerEnter(data); break;
            case PointerEventKind.Exit: ((IPointerExitHandler)component).OnPointerExit(data); break;
            case PointerEventKind.BeginDrag: ((IBeginDragHandler)component).OnBeginDrag(data); break;
            case PointerEventKind.Drag: ((IDragHandler)component).OnDrag(data); break;
            case PointerEventKind.EndDrag: ((IEndDragHandler)component).OnEndDrag(data); break;
            case PointerEventKind.Select: ((ISelectHandler)component).OnSelect(); break;
            case PointerEventKind.Deselect: ((IDeselectHandler)component).OnDeselect(); break;
        }
    }
}
