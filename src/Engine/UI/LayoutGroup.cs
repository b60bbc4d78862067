using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Places the active children of its rectangle (those not ignoring layout). The canvas runs it before drawing,
/// and only when something it depends on changed: its size or settings, the set of children or their activity,
/// or what the children ask for.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> children = [];
    private RectOffset padding;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;
    private int signature;
    private bool dirty = true;

    public RectOffset Padding
    {
        get => padding;
        set => SetAndMarkDirty(ref padding, value);
    }

    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set => SetAndMarkDirty(ref childAlignment, value);
    }

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The children laid out at the last pass.</summary>
    protected List<RectTransform> LayoutChildren => children;

    /// <summary>Lays out again at the next pass.</summary>
    public void MarkDirty() => dirty = true;

    /// <summary>A layout setting's setter: the new value, then a layout at the next pass.</summary>
    protected void SetAndMarkDirty<T>(ref T field, T value)
    {
        field = value;
        MarkDirty();
    }

    /// <summary>Lays the children out now, whatever changed.</summary>
    public void Rebuild(ITextMeasurer measurer)
    {
        if (RectTransform is null) return;
        CollectChildren();
        Arrange(RectTransform, measurer);
        signature = Signature(measurer);
        dirty = false;
    }

    /// <summary>The size along an axis (0 horizontal, 1 vertical) that holds all children and the padding.</summary>
    public float GetPreferredSize(int axis, ITextMeasurer measurer)
    {
        CollectChildren();
        return ComputePreferredSize(axis, measurer);
    }

    internal void UpdateIfDirty(ITextMeasurer measurer)
    {
        if (RectTransform is null) return;
        CollectChildren();
        if (!dirty && Signature(measurer) == signature) return;
        Rebuild(measurer);
    }

    protected abstract void Arrange(RectTransform rect, ITextMeasurer measurer);

    protected abstract float ComputePreferredSize(int axis, ITextMeasurer measurer);

    /// <summary>The size a child takes along an axis: its preferred size when the group controls it, else its own.</summary>
    protected static float ChildSize(RectTransform child, int axis, bool controlled, ITextMeasurer measurer) =>
        controlled ? LayoutUtility.GetPreferredSize(child, axis, measurer) : LayoutUtility.Axis(child.Size, axis);

    /// <summary>Places a child <paramref name="position"/> in from the left (axis 0) or top (axis 1) edge, with a size.</summary>
    protected static void Place(RectTransform child, int axis, float position, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, position, size);

    /// <summary>A hash of everything the layout reads, so a steady layout is not redone.</summary>
    protected virtual void AddToSignature(ref HashCode hash, ITextMeasurer measurer)
    {
        hash.Add(RectTransform!.Size);
        hash.Add(padding);
        hash.Add(childAlignment);
        foreach (var child in children)
        {
            hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(child));
            hash.Add(child.Size);
            hash.Add(child.Pivot);
            hash.Add(LayoutUtility.GetPreferredSize(child, 0, measurer));
            hash.Add(LayoutUtility.GetPreferredSize(child, 1, measurer));
            hash.Add(LayoutUtility.GetFlexibleSize(child, 0));
            hash.Add(LayoutUtility.GetFlexibleSize(child, 1));
        }
    }

    private int Signature(ITextMeasurer measurer)
    {
        var hash = new HashCode();
        AddToSignature(ref hash, measurer);
        return hash.ToHashCode();
    }

    private void CollectChildren()
    {
        children.Clear();
        var transforms = Transform.Children;
        for (var i = 0; i < transforms.Count; i++)
            if (LayoutUtility.TakesPart(transforms[i])) children.Add((RectTransform)transforms[i]);
    }
}
