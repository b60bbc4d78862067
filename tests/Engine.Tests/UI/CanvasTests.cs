/*
 * Tests canvases from set-up to drawing and hit testing. Each test builds a small hierarchy in a
 * UiScene; most then step it, so that layout and drawing are up to date, and read the draw
 * commands or raycast a screen point. Drawing and hits are checked against the same order, because
 * what is drawn on top must also be what a touch reaches.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(1000)]
    public void An_overlay_canvas_sorts_at_its_order_and_scales_with_the_screen_from_the_reference_resolution(int sortingOrder)
    {
        using var scene = new UiScene();
        var go = new GameObject(scene.Runtime, "Overlay");
        go.AddComponent<RectTransform>();

        // One call must supply both the canvas and its scaler, as the test adds only the
        // RectTransform.
        var canvas = Canvas.AddOverlay(go, sortingOrder);

        Assert.Same(canvas, go.GetComponent<Canvas>());
        Assert.Equal((CanvasRenderMode.ScreenSpaceOverlay, sortingOrder), (canvas.RenderMode, canvas.SortingOrder));
        var scaler = go.GetComponent<CanvasScaler>();
        Assert.NotNull(scaler);
        Assert.Equal((CanvasScaleMode.ScaleWithScreenSize, CanvasScaler.DefaultReferenceResolution), (scaler.ScaleMode, scaler.ReferenceResolution));
    }

    [Fact]
    public void A_canvas_draws_in_hierarchy_order_fades_groups_and_clips_masked_children()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var back = scene.AddImage("back", canvas.Transform, Vector2.Zero, new Vector2(1080, 1920));
        back.Color = Color.Black.WithAlpha(0.5f);
        var panel = scene.AddImage("panel", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        // The group sits on the panel itself, so its alpha fades the panel's own quad as well as
        // the child inside it.
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        panel.GameObject.AddComponent<Mask>();
        scene.AddImage("inside", panel.Transform, Vector2.Zero, new Vector2(100, 100));
        var hidden = scene.AddImage("hidden", panel.Transform, Vector2.Zero, new Vector2(100, 100));
        hidden.GameObject.SetActive(false);
        // Created first but moved to the end, so it must be drawn last: sibling order counts, not
        // the order of creation.
        back.Transform.SetAsLastSibling();

        scene.Step();
        var commands = scene.Commands();

        // The panel draws before its own clip opens, since a mask clips children only. The
        // inactive image adds no quad, and the final one is "back", outside the clip.
        Assert.Equal(
            [DrawCommandKind.Quad, DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.PopClip, DrawCommandKind.Quad],
            commands.Select(c => c.Kind));
        Assert.Equal(0.5f, commands[0].Color.A);
        // The 400 by 400 panel is centred on a 1080 by 1920 screen: (1080 - 400) / 2 = 340 and
        // (1920 - 400) / 2 = 760.
        Assert.Equal(new Rect(340, 760, 400, 400), commands[1].Clip);
        Assert.Equal(0.5f, commands[2].Color.A);
        Assert.Equal(0.5f, commands[4].Color.A);
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_and_takes_hits_at_its_own_order()
    {
        using var scene = new UiScene();
        var main = scene.AddCanvas("main", sortingOrder: 0);
        var overlayTop = scene.AddCanvas("top", sortingOrder: 5);
        var cover = scene.AddImage("cover", overlayTop.Transform, Vector2.Zero, new Vector2(300, 300));
        var nested = scene.AddCanvas("nested", parent: main.Transform);
        nested.RectTransform.Stretch();
        var badge = scene.AddImage("badge", nested.Transform, Vector2.Zero, new Vector2(100, 100));

        // Without the override the nested canvas sorts with its parent at 0, so the cover at order
        // 5 takes the hit.
        Assert.Same(cover, scene.Ui.Raycast(scene.Screen(0, 0)));

        nested.OverrideSorting = true;
        nested.SortingOrder = 10;
        scene.Step();

        Assert.Same(badge, scene.Ui.Raycast(scene.Screen(0, 0)));
        // The last command is the topmost one. Its top edge is 100 wide, which identifies the
        // badge, as the cover would give 300.
        Assert.Equal(new Vector2(100, 0), scene.Commands()[^1].P1 - scene.Commands()[^1].P0);
    }

    [Fact]
    public void A_camera_canvas_fills_the_camera_view_and_sorts_below_overlays()
    {
        using var scene = new UiScene();
        var cameraObject = new GameObject(scene.Runtime, "Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.LocalPosition = new Vector3(2, 1, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        var world = scene.AddCanvas("world");
        world.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        world.WorldCamera = camera;
        var button = scene.AddButton("drink", world.Transform, Vector2.Zero, new Vector2(216, 216));
        var overlay = scene.AddCanvas("overlay");
        var banner = scene.AddImage("banner", overlay.Transform, new Vector2(0, -900), new Vector2(1080, 120));

        scene.Step();

        Assert.False(world.IsOverlay);
        // The canvas is centred on the camera and placed 100 units in front of it: -10 + 100 = 90.
        Assert.Equal(new Vector3(2, 1, 90), world.Transform.Position);
        Span<Vector2> corners = stackalloc Vector2[4];
        world.RectTransform.GetWorldCorners(corners);
        // The orthographic size is half the view's height, so half the width is 5 * 1080 / 1920 =
        // 2.8125 and the left edge is at -0.8125. The bottom edge is 1 - 5 = -4.
        Assert.Equal(2f - 5f * 1080f / 1920f, corners[0].X, 4);
        Assert.Equal(-4f, corners[0].Y, 4);
        Assert.Same(button.TargetGraphic, scene.Ui.Raycast(new Vector2(540, 960)));
        // Screen y grows downwards, so the banner's centre is at 960 + 900 = 1860 and it spans
        // 1800 to 1920, which includes 1850.
        Assert.Same(banner, scene.Ui.Raycast(new Vector2(540, 1850)));
    }
}
