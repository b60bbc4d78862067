/*
 * Turns the frame's pointer input into hover, press, drag, release and click events.
 * ProcessPointer refreshes the shared Pointer data and the hit before any handler runs, then calls
 * the steps in a fixed order. Press records the targets that Drag and Release use in later frames,
 * and Release clears them.
 */
namespace Engine.UI;

public sealed partial class EventSystem
{
    private GameObject? hovered;
    private GameObject? pressClickTarget;
    private bool hasPosition;

    /// <summary>
    /// One frame of the pointer: hit test, hover, then press, drag and release in that order (a press and a release
    /// within one frame make a click). A drag that another object takes cancels the press: no click follows.
    /// </summary>
    private void ProcessPointer()
    {
        var input = runtime.Input;
        var position = input.PointerPosition;
        // Must precede the position update below. The first frame has no earlier position, so its
        // delta is zero instead of a jump from the origin.
        Pointer.Delta = hasPosition ? position - Pointer.Position : default;
        Pointer.Position = position;
        hasPosition = true;

        var hit = Raycast(position);
        Pointer.Hovered = hit;
        Pointer.Canvas = hit?.Canvas;
        IsPointerOverUi = hit is not null;
        input.PointerOverUi = IsPointerOverUi;
        var over = hit?.GameObject;

        UpdateHover(over);
        if (input.PointerPressedThisFrame) Press(over);
        // The release frame also counts, so its last movement reaches the drag target before the
        // drag ends.
        if (input.PointerHeld || input.PointerReleasedThisFrame) Drag();
        if (input.PointerReleasedThisFrame) Release(over);
    }

    private void UpdateHover(GameObject? over)
    {
        // Compares handling objects, not graphics: moving between two children of one handler
        // raises nothing.
        var target = FindHandler(over, PointerEventKind.Enter);
        if (target == hovered) return;
        var previous = hovered;
        hovered = target;
        if (previous is not null) Dispatch(previous, PointerEventKind.Exit);
        if (target is not null) Dispatch(target, PointerEventKind.Enter);
    }

    private void Press(GameObject? over)
    {
        Pointer.PressPosition = Pointer.Position;
        Pointer.Dragging = false;
        var down = FindHandler(over, PointerEventKind.Down);
        pressClickTarget = FindHandler(over, PointerEventKind.Click);
        // An object that handles clicks but not presses still becomes the press target, so it gets
        // the Up event.
        Pointer.PointerPress = down ?? pressClickTarget;
        Pointer.PointerDrag = FindHandler(over, PointerEventKind.Drag);

        var select = FindHandler(over, PointerEventKind.Select);
        // A press on a non-interactable control, or where nothing is selectable, clears the
        // current selection.
        if (select?.GetComponent<Selectable>() is { } selectable && !selectable.IsInteractable()) select = null;
        SetSelectedGameObject(select);
        Dispatch(down, PointerEventKind.Down);
    }

    private void Drag()
    {
        var drag = Pointer.PointerDrag;
        if (drag is null || !drag.IsAlive) return;
        if (!Pointer.Dragging)
        {
            // With the default threshold of 10, a press at (100,100) moved to (106,107) is about
            // 9.2 away and waits; at (106,108) it is exactly 10 and the drag begins.
            if ((Pointer.Position - Pointer.PressPosition).Length() < DragThreshold) return;
            Pointer.Dragging = true;
            Dispatch(drag, PointerEventKind.BeginDrag);
            // When the drag target is itself the press target, the press is kept and a click can
            // still follow the drag.
            if (Pointer.PointerPress != drag)
            {
                // Something else (a scroll view around a button) took the gesture: the press ends without a click.
                Dispatch(Pointer.PointerPress, PointerEventKind.Up);
                Pointer.PointerPress = null;
                pressClickTarget = null;
            }
        }
        if (Pointer.Delta != default) Dispatch(drag, PointerEventKind.Drag);
    }

    private void Release(GameObject? over)
    {
        Dispatch(Pointer.PointerPress, PointerEventKind.Up);
        var click = FindHandler(over, PointerEventKind.Click);
        // A click needs the release to resolve to the same handler as the press, though the
        // graphic under the pointer may differ.
        if (click is not null && click == pressClickTarget) Dispatch(click, PointerEventKind.Click);
        if (Pointer.Dragging) Dispatch(Pointer.PointerDrag, PointerEventKind.EndDrag);
        Pointer.PointerPress = null;
        Pointer.PointerDrag = null;
        Pointer.Dragging = false;
        pressClickTarget = null;
    }
}
