/*
 * Checks dragging, gliding and direct positioning of a vertical ScrollRect. The nested ScrollView
 * builds a 400 high viewport with 1200 high content, which leaves 800 to scroll. A normalized
 * position of 1 is the top and 0 the bottom, while the content's anchored y grows from 0 to 800 as
 * it moves up. Drags are simulated with one pointer move per frame step.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    private sealed class ScrollView
    {
        public ScrollView(UiScene scene)
        {
            var canvas = scene.AddCanvas();
            var viewport = scene.AddImage("viewport", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
            viewport.GameObject.AddComponent<RectMask2D>();
            Scroll = viewport.GameObject.AddComponent<ScrollRect>();
            Scroll.Horizontal = false;
            Content = scene.AddRect("content", viewport.Transform, Vector2.Zero, new Vector2(400, 1200));
            // Anchoring and pivoting at the top edge makes an anchored y of 0 mean scrolled to the
            // top.
            Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0.5f, 1f);
            Scroll.Content = Content;
            Item = scene.AddButton("item", Content, new Vector2(0, -100), new Vector2(300, 150));
            Item.OnClick.AddListener(() => Clicks++);
        }

        public ScrollRect Scroll { get; }

        public RectTransform Content { get; }

        public Button Item { get; }

        public int Clicks { get; private set; }
    }

    [Fact]
    public void Dragging_moves_the_content_and_cancels_the_click_on_the_item_under_the_press()
    {
        using var scene = new UiScene();
        var view = new ScrollView(scene);
        Assert.Equal(1f, view.Scroll.VerticalNormalizedPosition, 3);

        scene.Input.PressPointer(scene.Screen(0, 100));
        scene.Step();
        // Twenty moves of 10 make 200 of pointer travel. The check below asks for more than 150,
        // so it does not fix how much of that travel reaches the content.
        for (var y = 110; y <= 300; y += 10)
        {
            scene.Input.MovePointer(scene.Screen(0, y));
            scene.Step();
        }
        scene.Input.ReleasePointer();
        scene.Step();

        Assert.Equal(0, view.Clicks);
        Assert.True(view.Content.AnchoredPosition.Y > 150f, $"content at {view.Content.AnchoredPosition}");
        // Horizontal scrolling is off, so x has to stay exactly 0.
        Assert.Equal(0f, view.Content.AnchoredPosition.X);
    }

    [Fact]
    public void Released_content_glides_then_stops_inside_its_bounds()
    {
        using var scene = new UiScene();
        var view = new ScrollView(scene);

        scene.Input.PressPointer(scene.Screen(0, 0));
        scene.Step();
        for (var y = 40; y <= 400; y += 40)
        {
            scene.Input.MovePointer(scene.Screen(0, y));
            scene.Step();
        }
        // Taken before the release, so any movement beyond it comes from the glide and not from
        // the drag.
        var released = view.Content.AnchoredPosition.Y;
        scene.Input.ReleasePointer();
        // The 240 frames let the glide run out. It ends at the bottom, and the velocity must be
        // exactly zero, not merely small.
        scene.Step(240);

        Assert.True(view.Content.AnchoredPosition.Y > released, "the content kept moving after the release");
        Assert.Equal(0f, view.Scroll.VerticalNormalizedPosition, 2);
        Assert.Equal(Vector2.Zero, view.Scroll.Velocity);
    }

    [Fact]
    public void The_normalized_position_places_the_content()
    {
        using var scene = new UiScene();
        var view = new ScrollView(scene);

        view.Scroll.VerticalNormalizedPosition = 0f;
        // 1200 of content less the 400 viewport is 800 at the bottom, and half of that at 0.5.
        Assert.Equal(800f, view.Content.AnchoredPosition.Y, 3);

        view.Scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(400f, view.Content.AnchoredPosition.Y, 3);
    }
}
