/*
 * Checks how anchors, pivot, offsets and size delta turn into a rectangle, and how that rectangle
 * reacts when it or its parent changes. The table-driven tests place a child in a 1000x500 parent,
 * whose edges lie at x -500 and 500 and y -250 and 250. Adding the child's local position to its
 * pivot-relative Rect gives its place in the parent. Most values are read right after a property
 * is set, without a frame step, so they have to be current at once.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Size is the anchor span plus the size delta, and the pivot sits at the anchor point plus the
    /// anchored position. In the second row the anchor is (-500, 250), the pivot (-480, 220), and
    /// the bottom edge 220 - 50 = 170. In the last row the anchors span 500 in width, so 10 more
    /// gives 510, starting at -250 + 5 = -245.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta -> rectangle in the 1000x500 parent's space
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new Rect(-50, -25, 100, 50) },
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(20, -30), new(100, 50), new Rect(-480, 170, 100, 50) },
        { new(1f, 0.5f), new(1f, 0.5f), new(1f, 0f), new(-10, 0), new(200, 100), new Rect(290, 0, 200, 100) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new Rect(-490, -230, 980, 460) },
        { Vector2.Zero, new(1f, 0f), new(0.5f, 0f), new(0, 10), new(0, 80), new Rect(-500, -240, 1000, 80) },
        { new(0.25f, 0f), new(0.75f, 1f), new(0f, 0f), new(5, 0), new(10, -100), new Rect(-245, -250, 510, 400) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_and_offsets_place_the_rectangle_in_the_parent(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Rect expected)
    {
        using var scene = new UiScene();
        var parent = scene.AddRect("parent", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(1000, 500));
        var child = scene.AddRect("child", parent, Vector2.Zero, Vector2.Zero);

        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = sizeDelta;

        var rect = child.Rect;
        var inParent = new Rect(child.LocalPosition.X + rect.X, child.LocalPosition.Y + rect.Y, rect.Width, rect.Height);
        Assert.Equal(expected, inParent);
    }

    /// <summary>
    /// In the second row the centre is (-500 + 130, 250 - 130) = (-370, 120), and half of 180 less
    /// on each axis gives the corner (-460, 30).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Rect> AnchoredPlacements => new()
    {
        // anchor, size, position from the anchor -> rectangle in the 1000x500 parent's space, centred on its point
        { new(0.5f, 0.5f), new(100, 50), Vector2.Zero, new Rect(-50, -25, 100, 50) },
        { new(0f, 1f), new(180, 180), new(130, -130), new Rect(-460, 30, 180, 180) },
        { new(0.5f, 0f), new(940, 100), new(0, 80), new Rect(-470, -220, 940, 100) },
    };

    [Theory]
    [MemberData(nameof(AnchoredPlacements))]
    public void Placing_at_an_anchor_centres_a_fixed_size_at_its_offset_from_that_anchor(Vector2 anchor, Vector2 size, Vector2 position, Rect expected)
    {
        using var scene = new UiScene();
        var parent = scene.AddRect("parent", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(1000, 500));
        // The child starts with an unrelated position and size, so the test fails if Place leaves
        // either of them untouched.
        var child = scene.AddRect("child", parent, new Vector2(7, 7), new Vector2(3, 3));

        child.Place(anchor, size, position);

        Assert.Equal((anchor, anchor, new Vector2(0.5f, 0.5f), size, position), (child.AnchorMin, child.AnchorMax, child.Pivot, child.SizeDelta, child.AnchoredPosition));
        var rect = child.Rect;
        Assert.Equal(expected, new Rect(child.LocalPosition.X + rect.X, child.LocalPosition.Y + rect.Y, rect.Width, rect.Height));
    }

    [Fact]
    public void Offsets_move_single_edges_of_a_stretched_rectangle()
    {
        using var scene = new UiScene();
        var board = scene.AddRect("board", scene.AddCanvas().Transform, Vector2.Zero, Vector2.Zero);
        board.Stretch();

        // The canvas is 1080x1920, so the stretched board reaches from -960 to 960. The upper
        // offset lowers the top edge to 810 and the lower one raises the bottom to -860, which
        // leaves a height of 1670.
        board.OffsetMax = new Vector2(0, -150);
        board.OffsetMin = new Vector2(0, 100);

        // GetWorldCorners writes into a buffer supplied by the caller. Index 0 is the bottom-left
        // corner and index 2 the top-right.
        Span<Vector2> corners = stackalloc Vector2[4];
        board.GetWorldCorners(corners);
        Assert.Equal(new Vector2(-540, -860), corners[0]);
        Assert.Equal(new Vector2(540, 810), corners[2]);
        Assert.Equal(new Vector2(1080, 1670), board.Size);
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_and_a_direct_local_move_updates_the_anchored_position()
    {
        using var scene = new UiScene();
        var parent = scene.AddRect("parent", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(400, 200));
        // Once the anchors are stretched below, this negative size is an inset: the child is 20
        // smaller than its parent on each axis.
        var child = scene.AddRect("child", parent, Vector2.Zero, new Vector2(-20, -20));
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        child.Pivot = Vector2.Zero;

        parent.SizeDelta = new Vector2(600, 300);
        Assert.Equal(new Vector2(580, 280), child.Size);
        // With a zero pivot and no offset, the child's origin is the parent's bottom-left corner,
        // half of 600x300 away from the centre.
        Assert.Equal(new Vector3(-300, -150, 0), child.LocalPosition);

        // The move is 10 away from the corner on both axes, so the anchored position must be
        // recomputed as (10, 10).
        child.LocalPosition = new Vector3(-290, -140, 0);
        Assert.Equal(new Vector2(10, 10), child.AnchoredPosition);

        parent.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 800);
        // The left edge is now at -400 and the offset of 10 is kept, giving -390. The height did
        // not change, so y stays at -140.
        Assert.Equal(new Vector3(-390, -140, 0), child.LocalPosition);
    }

    [Fact]
    public void A_copy_placed_under_another_parent_keeps_its_anchored_placement()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var template = scene.Runtime.CreateTemplate("tile");
        var rt = template.AddComponent<RectTransform>();
        // Anchors and pivot are set on the template before any parent is involved, so the copy has
        // to carry them over and resolve them against the holder.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(10, -10);
        var holder = scene.AddRect("holder", canvas.Transform, Vector2.Zero, new Vector2(300, 300));

        var copy = (RectTransform)scene.Runtime.Instantiate(template, holder).Transform;
        scene.Step();

        Assert.Equal(new Vector2(10, -10), copy.AnchoredPosition);
        // The holder's top-left corner is (-150, 150), and the offset (10, -10) leads to (-140,
        // 140).
        Assert.Equal(new Vector3(-140, 140, 0), copy.LocalPosition);
    }
}
