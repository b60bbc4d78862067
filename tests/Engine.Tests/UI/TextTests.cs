/*
 * Checks how Text wraps, aligns and sizes its lines by reading the draw commands of a stepped
 * UiScene. Each test builds one label at the canvas centre, steps the scene so that the text is
 * laid out and drawn, then compares the commands with positions worked out from the fixed
 * character size.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The headless measurer makes every character 0.55 of the size wide and a line 1.2 of it high.</summary>
public class TextTests
{
    /// <summary>
    /// The caller owns the returned scene and must dispose it. The rectangle is centred on the
    /// canvas, so its top left corner is canvas point (-size.X / 2, size.Y / 2).
    /// </summary>
    private static (UiScene Scene, Text Text) Label(string value, Vector2 size, float fontSize = 20f)
    {
        var scene = new UiScene();
        var text = scene.AddRect("label", scene.AddCanvas().Transform, Vector2.Zero, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        return (scene, text);
    }

    [Fact]
    public void Words_wrap_into_lines_within_the_width_one_text_command_each()
    {
        // 11 characters per line of 121 units at size 20.
        var (scene, text) = Label("The quick brown fox jumps over", new Vector2(125, 200));
        using var _ = scene;

        scene.Step();
        var lines = scene.Commands().Where(c => c.Kind == DrawCommandKind.Text).ToArray();

        Assert.Equal(["The quick", "brown fox", "jumps over"], lines.Select(l => l.Text));
        Assert.All(lines, l => Assert.True(l.Text!.Length * 0.55f * 20f <= 125f));
        Assert.Equal(scene.Screen(-62.5f, 100), lines[0].P0);
        Assert.Equal(lines[0].P0.Y + 24f, lines[1].P0.Y, 3);
        Assert.Equal(20f, lines[0].FontSize);
    }

    /// <summary>
    /// The lines are 110 and 99 units wide in 121, so the second has 22 to spare: 11 when centred,
    /// 22 when right-aligned. Two lines of 24 leave 152 of the 200 height: 76 in the middle, 152 at
    /// the bottom.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, 11f, 76f)]
    [InlineData(TextAnchor.LowerRight, 22f, 152f)]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    public void Alignment_places_the_lines_in_the_rectangle(TextAnchor alignment, float x, float y)
    {
        var (scene, text) = Label("abcdefghij", new Vector2(121, 200));
        using var _ = scene;
        text.Alignment = alignment;
        text.WordWrap = false;
        text.Value = "abcdefghij\nabcdefghi";

        scene.Step();
        var second = scene.Commands().Where(c => c.Kind == DrawCommandKind.Text).ElementAt(1);

        var topLeft = scene.Screen(-60.5f, 100);
        Assert.Equal(topLeft + new Vector2(x, 24f + y), second.P0);
    }

    [Fact]
    public void A_long_word_breaks_between_letters_and_best_fit_picks_the_largest_size_that_fits()
    {
        var (scene, text) = Label("abcdefghijklmnop", new Vector2(55, 200), fontSize: 10f);
        using var _ = scene;

        scene.Step();
        // At size 10 a letter is 5.5 wide, so exactly 10 fit in 55.
        Assert.Equal(["abcdefghij", "klmnop"], scene.Commands().Select(c => c.Text));

        text.Value = "Ads will start in 3s";
        text.BestFit = true;
        text.MinSize = 10;
        text.MaxSize = 60;
        text.RectTransform!.SizeDelta = new Vector2(500, 60);
        scene.Step();

        // The 20 characters take 495 of 500 units at size 45 but 506 at 46, and a second line at
        // 46 would need 110.4 of the 60 height.
        Assert.Equal(45f, text.DrawnFontSize);
        Assert.Single(scene.Commands());
    }
}
