/*
 * Checks that a click on a slider's track sets its value, reports the change and resizes the fill.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class SliderTests
{
    [Fact]
    public void A_press_along_the_slider_sets_the_value_and_stretches_the_fill_to_it()
    {
        using var scene = new UiScene();
        var track = scene.AddImage("track", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(400, 40));
        var fill = scene.AddRect("fill", track.Transform, Vector2.Zero, Vector2.Zero);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The track starts at x -200, so -80 is 120 of 400 along it, or 0.3. Times the maximum of
        // 10 that is 3, and the fill is 120 wide. Press and release together report one change.
        scene.Click(scene.Screen(-80, 0));

        Assert.Equal(3f, slider.Value);
        Assert.Equal([3f], values);
        Assert.Equal(new Vector2(0.3f, 1f), fill.AnchorMax);
        Assert.Equal(120f, fill.Size.X, 3);
    }
}
