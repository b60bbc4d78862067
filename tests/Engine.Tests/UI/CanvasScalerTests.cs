/*
 * Checks the scale factor that fits a 1080 by 1920 design to other screens, first as plain
 * arithmetic through MatchedScale and then on a canvas laid out by a scene step.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasScalerTests
{
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1080, 2340, 0f, 1f)]
    [InlineData(1080, 2340, 1f, 1.21875f)]
    [InlineData(1080, 2340, 0.5f, 1.10397f)]
    [InlineData(2160, 1920, 0f, 2f)]
    [InlineData(2160, 1920, 1f, 1f)]
    [InlineData(2160, 1920, 0.5f, 1.41421f)]
    [InlineData(720, 1280, 0.5f, 0.66667f)]
    [InlineData(2160, 1920, 7f, 1f)]
    [InlineData(2160, 1920, -3f, 2f)]
    public void Match_blends_the_width_and_height_ratios_in_log_space(int width, int height, float match, float expected)
    {
        // At 1080 by 2340 the ratios are 1 and 1.21875, and a match of 0.5 gives their geometric
        // mean, 1.10397, not the average 1.109. Matches outside 0 to 1 are clamped, so 7 acts as 1
        // and -3 as 0.
        var scale = CanvasScaler.MatchedScale(new Vector2(width, height), CanvasScaler.DefaultReferenceResolution, match);

        Assert.Equal(expected, scale, 4);
    }

    [Fact]
    public void A_root_canvas_covers_the_screen_at_the_reference_resolution()
    {
        using var scene = new UiScene(540, 1200);
        var canvas = scene.AddCanvas();
        canvas.GameObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = 0f;
        var stretched = scene.AddRect("board", canvas.Transform, Vector2.Zero, Vector2.Zero);
        stretched.Stretch();

        scene.Step();

        Assert.Equal(0.5f, canvas.ScaleFactor);
        // The canvas is measured in design units: 540 / 0.5 = 1080 and 1200 / 0.5 = 2400.
        Assert.Equal(new Vector2(1080f, 2400f), canvas.RectTransform.Size);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), canvas.Transform.LocalScale);
        Assert.Equal(new Vector2(1080f, 2400f), stretched.Size);
    }
}
