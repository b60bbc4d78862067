/*
 * Measures and places children in a single row or column, with the direction supplied by MainAxis.
 * Arrange handles the two axes independently: ArrangeMain divides the length among the children as
 * slots, and ArrangeCross fits each child to the thickness on its own. ArrangeMain totals the
 * children first, because each slot depends on the sums, and then computes every slot twice
 * through Slot, once to learn the used length and once to place. Slot must therefore give the same
 * answer for the same arguments.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Lines the children up along one axis with <see cref="Spacing"/> between them. With child control the group
/// sets their sizes (preferred size, plus a share of the room left to flexible children, or to all with force
/// expand); without it the children keep their sizes and force expand spreads them over the room.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool controlWidth;
    private bool controlHeight;
    private bool expandWidth = true;
    private bool expandHeight = true;

    public float Spacing
    {
        get => spacing;
        set => SetAndMarkDirty(ref spacing, value);
    }

    public bool ChildControlWidth
    {
        get => controlWidth;
        set => SetAndMarkDirty(ref controlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => controlHeight;
        set => SetAndMarkDirty(ref controlHeight, value);
    }

    public bool ChildForceExpandWidth
    {
        get => expandWidth;
        set => SetAndMarkDirty(ref expandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => expandHeight;
        set => SetAndMarkDirty(ref expandHeight, value);
    }

    /// <summary>The axis the children line up along: 0 horizontal, 1 vertical.</summary>
    protected abstract int MainAxis { get; }

    protected override void Arrange(RectTransform rect, ITextMeasurer measurer)
    {
        ArrangeMain(rect, measurer);
        ArrangeCross(rect, measurer);
    }

    /// <summary>
    /// Sizes add up along the main axis, while across it the largest child decides. Children of 40
    /// and 60 with a spacing of 10 want 110 along the line and 60 across it, plus padding.
    /// </summary>
    protected override float ComputePreferredSize(int axis, ITextMeasurer measurer)
    {
        var controlled = Controls(axis);
        var total = 0f;
        foreach (var child in LayoutChildren)
        {
            var size = ChildSize(child, axis, controlled, measurer);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
        }
        if (axis == MainAxis && LayoutChildren.Count > 1) total += spacing * (LayoutChildren.Count - 1);
        return total + Padding.Along(axis);
    }

    protected override void AddToSignature(ref HashCode hash, ITextMeasurer measurer)
    {
        base.AddToSignature(ref hash, measurer);
        hash.Add(spacing);
        hash.Add(controlWidth);
        hash.Add(controlHeight);
        hash.Add(expandWidth);
        hash.Add(expandHeight);
    }

    private bool Controls(int axis) => axis == 0 ? controlWidth : controlHeight;

    private bool Expands(int axis) => axis == 0 ? expandWidth : expandHeight;

    private void ArrangeMain(RectTransform rect, ITextMeasurer measurer)
    {
        var axis = MainAxis;
        var children = LayoutChildren;
        if (children.Count == 0) return;
        var controlled = Controls(axis);
        var expand = Expands(axis);
        var inner = LayoutUtility.Axis(rect.Size, axis) - Padding.Along(axis);
        var gaps = spacing * (children.Count - 1);

        float preferredTotal = 0f, minTotal = 0f, flexibleTotal = 0f;
        foreach (var child in children)
        {
            preferredTotal += ChildSize(child, axis, controlled, measurer);
            // Without child control the minimum equals the size already counted as preferred, so
            // the two totals match and shrink stays 1.
            minTotal += controlled ? LayoutUtility.GetMinSize(child, axis) : ChildSize(child, axis, false, measurer);
            flexibleTotal += Flexible(child, axis, expand);
        }
        // Negative when the preferred sizes do not fit. With an inner length of 150, a gap of 10
        // and two controlled children of preferred 100 and minimum 50, room is -60 and shrink is
        // (150 - 10 - 100) / (200 - 100) = 0.4, so each slot is 50 + 50 * 0.4 = 70 and the line
        // fills 150 exactly.
        var room = inner - gaps - preferredTotal;
        // Shrinking below preferred sizes goes toward the minimum sizes; room left over goes to flexible children.
        var shrink = room < 0f && preferredTotal > minTotal ? Math.Clamp((inner - gaps - minTotal) / (preferredTotal - minTotal), 0f, 1f) : 1f;
        var used = gaps;
        foreach (var child in children) used += Slot(child, axis, controlled, expand, room, flexibleTotal, shrink, measurer);
        var alignment = axis == 0 ? ChildAlignment.Horizontal() : ChildAlignment.FromTop();
        // Alignment only matters when the slots leave room over. An overfull line starts at the
        // padding and runs out past the far end, since the difference is held at zero.
        var position = Padding.Start(axis) + MathF.Max(0f, inner - used) * alignment;

        foreach (var child in children)
        {
            var slot = Slot(child, axis, controlled, expand, room, flexibleTotal, shrink, measurer);
            var size = controlled ? slot : ChildSize(child, axis, false, measurer);
            // A child that keeps its size sits within its slot as the alignment says.
            Place(child, axis, position + (slot - size) * alignment, size);
            position += slot + spacing;
        }
    }

    /// <summary>
    /// The length set aside for one child, which is also its size under child control. With room to
    /// spare, two children of 100 with equal weights in 300 and a gap of 10 share 90 and get 145
    /// each.
    /// </summary>
    private static float Slot(RectTransform child, int axis, bool controlled, bool expand, float room, float flexibleTotal, float shrink, ITextMeasurer measurer)
    {
        var preferred = ChildSize(child, axis, controlled, measurer);
        if (room < 0f)
        {
            // Children that keep their sizes are not shrunk, so the line overflows instead.
            if (!controlled) return preferred;
            var min = LayoutUtility.GetMinSize(child, axis);
            return min + (preferred - min) * shrink;
        }
        return flexibleTotal > 0f ? preferred + room * Flexible(child, axis, expand) / flexibleTotal : preferred;
    }

    /// <summary>
    /// Force expand raises a child's weight to at least 1 but does not level larger ones: weights 3
    /// and 0 become 3 and 1, sharing the room three to one.
    /// </summary>
    private static float Flexible(RectTransform child, int axis, bool expand) =>
        MathF.Max(LayoutUtility.GetFlexibleSize(child, axis), expand ? 1f : 0f);

    private void ArrangeCross(RectTransform rect, ITextMeasurer measurer)
    {
        var axis = 1 - MainAxis;
        var controlled = Controls(axis);
        var expand = Expands(axis);
        var inner = LayoutUtility.Axis(rect.Size, axis) - Padding.Along(axis);
        var alignment = axis == 0 ? ChildAlignment.Horizontal() : ChildAlignment.FromTop();
        foreach (var child in LayoutChildren)
        {
            var size = ChildSize(child, axis, controlled, measurer);
            if (controlled)
            {
                var flexible = LayoutUtility.GetFlexibleSize(child, axis) > 0f || expand;
                // The minimum is applied last and wins over the available thickness: preferred 80,
                // minimum 60 and 50 available give 60.
                size = flexible ? MathF.Max(inner, LayoutUtility.GetMinSize(child, axis)) : MathF.Max(MathF.Min(size, inner), LayoutUtility.GetMinSize(child, axis));
            }
            // For a child larger than the inner thickness the offset is negative, so it overhangs
            // by its alignment, unlike an overfull main axis.
            Place(child, axis, Padding.Start(axis) + (inner - size) * alignment, size);
        }
    }
}
