using System.Numerics;

namespace Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>Sets the size along one axis and keeps the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var i = (int)axis;
        var delta = sizeDelta;
        var span = ParentSize() * (anchorMax - anchorMin);
        if (i == 0) delta.X = size - span.X;
        else delta.Y = size - span.Y;
        SizeDelta = delta;
    }

    /// <summary>Anchors the rectangle to one edge of the parent, <paramref name="inset"/> in from it, with the given size.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var horizontal = edge is RectEdge.Left or RectEdge.Right;
        var far = edge is RectEdge.Right or RectEdge.Top;
        var anchor = far ? 1f : 0f;
        var min = anchorMin;
        var max = anchorMax;
        var position = anchoredPosition;
        var delta = sizeDelta;
        if (horizontal)
        {
            min.X = max.X = anchor;
            delta.X = size;
            position.X = far ? -inset - size * (1f - pivot.X) : inset + size * pivot.X;
        }
        else
        {
            min.Y = max.Y = anchor;
            delta.Y = size;
            position.Y = far ? -inset - size * (1f - pivot.Y) : inset + size * pivot.Y;
        }
        if (min == anchorMin && max == anchorMax && delta == sizeDelta && position == anchoredPosition) return;
        anchorMin = min;
        anchorMax = max;
        sizeDelta = delta;
        anchoredPosition = position;
        Changed();
    }

    /// <summary>Stretches the rectangle over the whole parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        Changed();
    }

    /// <summary>A fixed <paramref name="size"/> at one <paramref name="anchor"/> of the parent, its centre <paramref name="position"/> from that anchor.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 position)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = size;
        AnchoredPosition = position;
    }
}
