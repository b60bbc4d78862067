/*
 * Follows a pointer press and release through the interface to a button's OnClick. Tests either
 * queue presses, moves and releases on scene.Input and step the scene, or use the Click and
 * PressAndRelease helpers for a whole gesture. Listeners count the clicks, and the
 * pointer-over-interface flags show whether something under the pointer blocks it.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerEventTests
{
    [Fact]
    public void A_click_on_a_button_invokes_it_once_and_marks_the_pointer_as_over_the_interface()
    {
        using var scene = new UiScene();
        var button = scene.AddButton("play", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(300, 120));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        scene.Input.PressPointer(scene.Screen(10, 10));
        scene.Step();
        Assert.True(scene.Runtime.Input.PointerOverUi);
        // The press alone must not count as a click; the release over the same button completes
        // it.
        Assert.Equal(0, clicks);

        scene.Input.ReleasePointer();
        // Steps beyond the release show that the click is not repeated in later frames.
        scene.Step(3);
        Assert.Equal(1, clicks);

        scene.Input.MovePointer(scene.Screen(0, 500));
        scene.Step();
        Assert.False(scene.Runtime.Input.PointerOverUi);
    }

    [Fact]
    public void Press_and_release_on_different_targets_is_no_click()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var left = scene.AddButton("left", canvas.Transform, new Vector2(-200, 0), new Vector2(200, 200));
        var right = scene.AddButton("right", canvas.Transform, new Vector2(200, 0), new Vector2(200, 200));
        var clicks = 0;
        left.OnClick.AddListener(() => clicks++);
        right.OnClick.AddListener(() => clicks++);

        scene.PressAndRelease(scene.Screen(-200, 0), scene.Screen(200, 0));
        // Here the release is over empty canvas, above both buttons, so no target receives it
        // either.
        scene.PressAndRelease(scene.Screen(-200, 0), scene.Screen(0, 600));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_under_a_group_that_is_not_ignores_clicks_but_still_blocks()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        var button = scene.AddButton("ok", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        button.Interactable = false;
        scene.Click(scene.Screen(0, 0));
        // The button is switched back on before the group is switched off, so the second click
        // tests the group alone.
        button.Interactable = true;
        group.Interactable = false;
        scene.Click(scene.Screen(0, 0));
        Assert.Equal(0, clicks);
        // A disabled button still catches the pointer, so the click does not pass through to
        // whatever is behind the interface.
        Assert.True(scene.Ui.IsPointerOverUi);

        group.Interactable = true;
        scene.Click(scene.Screen(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_press_tints_the_target_graphic_and_shrinks_the_drawn_button()
    {
        using var scene = new UiScene();
        var button = scene.AddButton("play", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(200, 100));
        var image = (Image)button.TargetGraphic!;

        scene.Input.PressPointer(scene.Screen(0, 0));
        // Thirty frames give the tint and the scale time to reach their final pressed values
        // before they are compared.
        scene.Step(30);
        var quad = scene.Commands().Single();

        Assert.Equal(button.Colors.Pressed, image.TintColor);
        // The distance from P0 to P1 is the drawn width, which must be the button's 200 times its
        // pressed scale, to two decimals.
        Assert.Equal(button.PressedScale * 200f, quad.P1.X - quad.P0.X, 2);
    }

    [Fact]
    public void A_listener_that_destroys_the_button_ends_the_click_quietly()
    {
        using var scene = new UiScene();
        var button = scene.AddButton("close", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(200, 200));
        var clicks = 0;
        button.OnClick.AddListener(() =>
        {
            clicks++;
            // The button is destroyed while its own click is still being dispatched. The second
            // click then finds nothing there, so the count stays at 1 and the pointer is over no
            // interface.
            GameRuntime.DestroyObject(button.GameObject);
        });

        scene.Click(scene.Screen(0, 0));
        scene.Click(scene.Screen(0, 0));

        Assert.Equal(1, clicks);
        Assert.False(scene.Ui.IsPointerOverUi);
    }
}
