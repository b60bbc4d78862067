/*
 * Measures the content against the view in the view's local space and converts that to and from
 * scroll positions of 0..1 per axis. UpdateBounds fills viewBounds and contentBounds, which
 * dragging and gliding read too, so it has to run again once the content has moved. Reading a
 * position only measures; setting one shifts the content's anchored position.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

public partial class ScrollRect
{
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>The view and the content's bounds in the view's space; content smaller than the view counts as the view's size.</summary>
    private void UpdateBounds()
    {
        if (Content is not { } content || ViewRect is not { } view) return;
        viewBounds = view.Rect;
        // Row vectors apply the left matrix first: content to world, then world to view.
        var toView = content.LocalToWorld * view.WorldToLocal;
        Span<Vector2> corners = stackalloc Vector2[4];
        content.GetLocalCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector2.Transform(corner, toView);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = max - min;
        var excess = viewBounds.Size - size;
        // The padding is split by the pivot: content 200 wide in a view of 300 with pivot 0.25
        // gains 25 on the left and 75 on the right, which leaves nothing hidden.
        if (excess.X > 0f)
        {
            min.X -= excess.X * content.Pivot.X;
            max.X += excess.X * (1f - content.Pivot.X);
        }
        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * content.Pivot.Y;
            max.Y += excess.Y * (1f - content.Pivot.Y);
        }
        contentBounds = Rect.FromMinMax(min, max);
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentMin = axis == 0 ? contentBounds.XMin : contentBounds.YMin;
        var viewMin = axis == 0 ? viewBounds.XMin : viewBounds.YMin;
        var hidden = (axis == 0 ? contentBounds.Width - viewBounds.Width : contentBounds.Height - viewBounds.Height);
        // With nothing hidden the division below would be by about zero, so the result is just one
        // end or the other.
        if (hidden <= 0.001f) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content is not { } content) return;
        UpdateBounds();
        var hidden = axis == 0 ? contentBounds.Width - viewBounds.Width : contentBounds.Height - viewBounds.Height;
        var viewMin = axis == 0 ? viewBounds.XMin : viewBounds.YMin;
        var contentMin = axis == 0 ? contentBounds.XMin : contentBounds.YMin;
        // The content's minimum belongs at viewMin - value * hidden: for viewMin 0, hidden 300 and
        // value 0.5 that is -150, so content starting at 0 shifts by -150.
        var shift = viewMin - Math.Clamp(value, 0f, 1f) * hidden - contentMin;
        if (MathF.Abs(shift) < 0.001f) return;
        var position = content.AnchoredPosition;
        if (axis == 0) position.X += shift;
        else position.Y += shift;
        content.AnchoredPosition = position;
        // A glide still running would carry the content away from the position just set.
        velocity = Vector2.Zero;
        UpdateBounds();
    }
}
