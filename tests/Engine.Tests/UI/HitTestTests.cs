/*
 * Checks which graphic a pointer position resolves to. Each test lays overlapping rectangles on
 * one or more canvases and compares what scene.Ui.Raycast returns with the expected object.
 * Positions go through scene.Screen, which takes offsets from the canvas centre with y pointing
 * up. Three tests change a property between two raycasts without stepping a frame, so the raycast
 * has to see such a change at once.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class HitTestTests
{
    [Fact]
    public void Of_two_overlapping_buttons_the_later_sibling_is_on_top()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var first = scene.AddButton("first", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        var second = scene.AddButton("second", canvas.Transform, new Vector2(100, 0), new Vector2(200, 200));

        // The first button spans x -100 to 100 and the second 0 to 200, so x = 50 lies in both and
        // x = -50 in the first alone.
        Assert.Same(second.GameObject, scene.Ui.Raycast(scene.Screen(50, 0))?.GameObject);
        Assert.Same(first.GameObject, scene.Ui.Raycast(scene.Screen(-50, 0))?.GameObject);

        second.Transform.SetAsFirstSibling();
        Assert.Same(first.GameObject, scene.Ui.Raycast(scene.Screen(50, 0))?.GameObject);
    }

    [Fact]
    public void The_canvas_of_higher_sorting_order_is_hit_first_whatever_the_creation_order()
    {
        using var scene = new UiScene();
        // The popup canvas is created first, so the expected hit can come only from its sorting
        // order, 10 against 0.
        var popups = scene.AddCanvas("popups", sortingOrder: 10);
        var main = scene.AddCanvas("main", sortingOrder: 0);
        var popup = scene.AddImage("popup", popups.Transform, Vector2.Zero, new Vector2(300, 300));
        scene.AddImage("background", main.Transform, Vector2.Zero, new Vector2(1080, 1920));

        Assert.Same(popup, scene.Ui.Raycast(scene.Screen(0, 0)));

        popups.SortingOrder = -1;
        Assert.NotSame(popup, scene.Ui.Raycast(scene.Screen(0, 0)));
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_and_a_graphic_that_is_no_raycast_target_let_the_pointer_through()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var below = scene.AddImage("below", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        var group = scene.AddRect("group", canvas.Transform, Vector2.Zero, new Vector2(400, 400)).GameObject.AddComponent<CanvasGroup>();
        var grouped = scene.AddImage("grouped", group.Transform, Vector2.Zero, new Vector2(400, 400));
        // The label is the last sibling and covers the same area, so it would take the hit if it
        // were a raycast target.
        var label = scene.AddImage("label", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        label.RaycastTarget = false;

        Assert.Same(grouped, scene.Ui.Raycast(scene.Screen(0, 0)));

        group.BlocksRaycasts = false;
        Assert.Same(below, scene.Ui.Raycast(scene.Screen(0, 0)));
    }

    [Fact]
    public void The_part_of_a_scroll_item_that_the_viewport_mask_clips_away_is_not_hit()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var behind = scene.AddImage("behind", canvas.Transform, Vector2.Zero, new Vector2(1080, 1920));
        var viewport = scene.AddImage("viewport", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        viewport.GameObject.AddComponent<Mask>();
        var item = scene.AddImage("item", viewport.Transform, new Vector2(0, 250), new Vector2(300, 300));

        // The item spans y 100 to 400 but the viewport ends at 200. At 150 it shows; at 300 it is
        // clipped, and the hit falls through to the image behind.
        Assert.Same(item, scene.Ui.Raycast(scene.Screen(0, 150)));
        Assert.Same(behind, scene.Ui.Raycast(scene.Screen(0, 300)));
    }

    [Fact]
    public void Hits_follow_rotation_and_scale()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var bar = scene.AddImage("bar", canvas.Transform, Vector2.Zero, new Vector2(400, 40));
        // Scaling halves the 400 length to 200 and the turn stands it upright, so the bar covers x
        // -20 to 20 and y -100 to 100.
        bar.Transform.LocalRotation = 90f;
        bar.Transform.LocalScale = new Vector3(0.5f, 1f, 1f);

        Assert.Same(bar, scene.Ui.Raycast(scene.Screen(0, 90)));
        Assert.Null(scene.Ui.Raycast(scene.Screen(0, 110)));
        Assert.Null(scene.Ui.Raycast(scene.Screen(100, 0)));
    }
}
