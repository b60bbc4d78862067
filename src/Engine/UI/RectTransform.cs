using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle placed by anchors on its parent's rectangle, a pivot and
/// an offset from the anchors. Units are canvas units (pixels at the reference resolution). The anchored
/// position is the source of truth; the local position is derived from it and the parent's rectangle, and
/// moving the local position directly (a tween does) moves the anchored position with it.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);

    // The local position last written from (or read into) the anchored position; a different one was set directly.
    private Vector2 appliedLocal;
    private bool applying;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (anchorMin != value) { anchorMin = value; Changed(); } }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (anchorMax != value) { anchorMax = value; Changed(); } }
    }

    /// <summary>The point of the rectangle, in 0..1 of its size, that sits at the local position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { pivot = value; Changed(); } }
    }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set { if (anchoredPosition != value) { anchoredPosition = value; ApplyLocalPosition(); } }
    }

    /// <summary>The size beyond what the anchors span of the parent: the size itself when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { if (sizeDelta != value) { sizeDelta = value; Changed(); } }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            Changed();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            Changed();
        }
    }

    /// <summary>The rectangle in local space: the pivot is the origin, y up.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => ParentSize() * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Where the anchors put the pivot when the anchored position is zero, in the parent's local space.</summary>
    public Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parent) return Vector2.Zero;
        var parentRect = parent.Rect;
        var anchor = anchorMin + (anchorMax - anchorMin) * pivot;
        return parentRect.Min + parentRect.Size * anchor;
    }

    private Vector2 ParentSize() => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    private void Changed()
    {
        ApplyLocalPosition();
        // Children anchor to this rectangle; touching lets each of them re-derive its local position.
        Touch();
    }

    private void ApplyLocalPosition()
    {
        var expected = AnchorReference() + anchoredPosition;
        appliedLocal = expected;
        var local = LocalPosition;
        if (local.X == expected.X && local.Y == expected.Y) return;
        applying = true;
        try
        {
            LocalPosition = new Vector3(expected, local.Z);
        }
        finally
        {
            applying = false;
        }
    }

    protected override void OnTransformChanged()
    {
        if (!applying) Sync();
    }

    /// <summary>
    /// Brings the local and anchored positions into step after a change that may have come from outside: a local
    /// position set directly is adopted, otherwise the local position is derived again (the parent may have changed).
    /// </summary>
    internal void Sync()
    {
        var local = LocalPosition.ToVector2();
        if (local != appliedLocal)
        {
            // Moved directly (a tween, a world-position set): keep the anchored position in step.
            anchoredPosition = local - AnchorReference();
            appliedLocal = local;
            return;
        }
        ApplyLocalPosition();
    }
}
