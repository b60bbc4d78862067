using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Routes the pointer to the interface, once a frame before Update: it finds the top-most raycast target of all
/// canvases under the pointer (top-most canvas first: overlays over camera canvases, then higher sorting layer and
/// order, then the later enabled), tells the input system whether the pointer is over the interface (so a world
/// collider beneath does not take the press), and sends the pointer events to the first handler up the hierarchy
/// of the graphic hit. It also keeps the selected object (an input field being edited).
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    /// <summary>How far, in screen pixels, a press must move before it becomes a drag.</summary>
    public const float DefaultDragThreshold = 10f;

    private readonly GameRuntime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> byDepth = [];
    private long nextSequence;

    public EventSystem(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    public FrameStage Stage => FrameStage.BeforeUpdate;

    public int Order => 0;

    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    private GameObject? selected;

    /// <summary>The object selected by the last press (a control), or null.</summary>
    public GameObject? SelectedObject => selected is { IsAlive: true } ? selected : null;

    /// <summary>Whether the pointer was over a raycast target at this frame's check.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>The pointer as handlers see it.</summary>
    public PointerEventData Pointer { get; } = new();

    public void Run(GameRuntime runtime) => ProcessPointer();

    /// <summary>The top-most raycast target under a screen point (pixels, y down) over all canvases, or null.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        SortCanvases();
        for (var i = 0; i < byDepth.Count; i++)
        {
            var hit = byDepth[i].Raycast(screen);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>Moves the selection; the old object is told it was deselected, the new one that it was selected.</summary>
    public void SetSelectedGameObject(GameObject? value)
    {
        var next = value is { IsAlive: true } ? value : null;
        if (ReferenceEquals(next, SelectedObject)) return;
        var previous = SelectedObject;
        selected = next;
        Dispatch(previous, PointerEventKind.Deselect);
        Dispatch(next, PointerEventKind.Select);
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.Sequence = nextSequence++;
        canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The canvases that draw separately, top-most first; an insertion sort, as the order rarely changes.</summary>
    private void SortCanvases()
    {
        byDepth.Clear();
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled && canvases[i].DrawsSeparately) byDepth.Add(canvases[i]);
        for (var i = 1; i < byDepth.Count; i++)
        {
            var canvas = byDepth[i];
            var j = i - 1;
            while (j >= 0 && IsAbove(canvas, byDepth[j]))
            {
                byDepth[j + 1] = byDepth[j];
                j--;
            }
            byDepth[j + 1] = canvas;
        }
    }

    private static bool IsAbove(Canvas a, Canvas b)
    {
        if (a.IsOverlay != b.IsOverlay) return a.IsOverlay;
        var renderA = (Rendering.IRenderable)a;
        var renderB = (Rendering.IRenderable)b;
        if (renderA.SortingLayer != renderB.SortingLayer) return renderA.SortingLayer > renderB.SortingLayer;
        if (renderA.SortingOrder != renderB.SortingOrder) return renderA.SortingOrder > renderB.SortingOrder;
        return a.Sequence > b.Sequence;
    }
}
