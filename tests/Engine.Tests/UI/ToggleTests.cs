/*
 * Drives Toggle through simulated clicks, alone and within a ToggleGroup, and checks its state,
 * its check mark and its notifications. A click on UiScene steps two frames, press then release,
 * so the results can be read as soon as it returns.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ToggleTests
{
    [Fact]
    public void A_click_flips_the_toggle_shows_its_check_mark_and_notifies()
    {
        using var scene = new UiScene();
        var background = scene.AddImage("sound", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(120, 120));
        var check = scene.AddImage("check", background.Transform, Vector2.Zero, new Vector2(80, 80));
        // The check mark covers the centre of the background, where the clicks land; out of
        // raycasting, it leaves the background as the target.
        check.RaycastTarget = false;
        var toggle = background.GameObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);

        scene.Click(scene.Screen(0, 0));
        Assert.True(toggle.IsOn);
        Assert.Equal(1f, check.CanvasAlpha);

        scene.Click(scene.Screen(0, 0));
        Assert.False(toggle.IsOn);
        Assert.Equal(0f, check.CanvasAlpha);
        Assert.Equal([true, false], values);

        // Sets the state without calling the listener, so the list keeps its two entries from the
        // clicks.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(2, values.Count);
    }

    [Fact]
    public void In_a_group_turning_one_on_turns_the_others_off_and_the_last_one_on_stays_on()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres 200 apart and a width of 150 leave gaps, so a click at x = 200 hits only the
            // second toggle (125 to 275).
            toggles[i] = scene.AddImage($"t{i}", canvas.Transform, new Vector2(i * 200, 0), new Vector2(150, 150)).GameObject.AddComponent<Toggle>();
            toggles[i].Group = group;
        }

        toggles[0].IsOn = true;
        scene.Click(scene.Screen(200, 0));
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));

        // AllowSwitchOff has not been set yet, so clicking the toggle that is on leaves it on; the
        // same click after it is set leaves the group with none on.
        scene.Click(scene.Screen(200, 0));
        Assert.True(toggles[1].IsOn);

        group.AllowSwitchOff = true;
        scene.Click(scene.Screen(200, 0));
        Assert.False(group.AnyTogglesOn());
    }
}
