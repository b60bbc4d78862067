/*
 * Drives an InputField the way a player would: a click gives it focus, then text and keys are
 * queued on scene.Input and take effect in the following scene.Step. The nested Field class builds
 * the box with its text and placeholder and records each end of an edit. The tests then compare
 * the field's text, its events and its focus with what the input should have produced.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// Builds a 400x80 box at the given position, so a click on that position lands on the field.
    /// The text and placeholder are children of the box and are wired up by hand.
    /// </summary>
    private sealed class Field
    {
        public Field(UiScene scene, Transform parent, Vector2 position)
        {
            var box = scene.AddImage("field", parent, position, new Vector2(400, 80));
            var text = scene.AddRect("text", box.Transform, Vector2.Zero, new Vector2(380, 60)).GameObject.AddComponent<Text>();
            var placeholder = scene.AddRect("placeholder", box.Transform, Vector2.Zero, new Vector2(380, 60)).GameObject.AddComponent<Text>();
            placeholder.Value = "Enter a number";
            Input = box.GameObject.AddComponent<InputField>();
            Input.TextComponent = text;
            Input.Placeholder = placeholder;
            // Collects the text passed at each end of an edit, so a test can check the value and
            // also that the event came just once.
            Input.OnEndEdit.AddListener(Ended.Add);
        }

        public InputField Input { get; }

        public List<string> Ended { get; } = [];
    }

    /// <summary>
    /// Integer fields drop letters and points and keep a minus only at the front: "-4-5x" becomes
    /// "-45", and "7.5" becomes "75" without rounding.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.IntegerNumber, "12a3", "123")]
    [InlineData(InputContentType.IntegerNumber, "-4-5x", "-45")]
    [InlineData(InputContentType.IntegerNumber, "7.5", "75")]
    [InlineData(InputContentType.Standard, "Hi 5!", "Hi 5!")]
    public void Typed_text_is_filtered_by_the_content_type(InputContentType type, string typed, string expected)
    {
        using var scene = new UiScene();
        var field = new Field(scene, scene.AddCanvas().Transform, Vector2.Zero);
        field.Input.ContentType = type;

        scene.Click(scene.Screen(0, 0));
        Assert.True(field.Input.IsFocused);
        scene.Input.TypeText(typed);
        scene.Step();

        Assert.Equal(expected, field.Input.Text);
        Assert.Equal(expected, field.Input.TextComponent!.Value);
        Assert.False(field.Input.Placeholder!.Enabled);
    }

    [Fact]
    public void Backspace_limit_and_enter_edit_the_text_and_end_the_edit_once()
    {
        using var scene = new UiScene();
        var field = new Field(scene, scene.AddCanvas().Transform, Vector2.Zero);
        field.Input.CharacterLimit = 4;
        var changes = new List<string>();
        field.Input.OnValueChanged.AddListener(changes.Add);

        scene.Click(scene.Screen(0, 0));
        // The limit cuts the six characters to "abcd", reported as one change because they arrive
        // in one step. Backspace makes the second change, and Enter reports none.
        scene.Input.TypeText("abcdef");
        scene.Step();
        scene.Input.TapKey(Key.Backspace);
        scene.Step();
        scene.Input.TapKey(Key.Enter);
        scene.Step();
        // Enter has already taken the focus away, so this text must not reach the field.
        scene.Input.TypeText("zz");
        scene.Step();

        Assert.Equal("abc", field.Input.Text);
        Assert.Equal(["abcd", "abc"], changes);
        Assert.Equal(["abc"], field.Ended);
        Assert.False(field.Input.IsFocused);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_text_set_from_code_is_filtered()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var first = new Field(scene, canvas.Transform, new Vector2(0, 200));
        var second = new Field(scene, canvas.Transform, new Vector2(0, -200));
        first.Input.ContentType = InputContentType.IntegerNumber;
        // Assigning the text runs the same filter as typing. The content type is set beforehand so
        // that the integer rule applies here.
        first.Input.Text = "x42y";
        Assert.Equal("42", first.Input.Text);

        scene.Click(scene.Screen(0, 200));
        // The fields lie 400 apart and do not overlap, so this click hits only the second one. It
        // ends the first edit with "42" and moves the selection.
        scene.Click(scene.Screen(0, -200));

        Assert.Equal(["42"], first.Ended);
        Assert.False(first.Input.IsFocused);
        Assert.True(second.Input.IsFocused);
        Assert.Same(second.Input.GameObject, scene.Ui.SelectedObject);
    }
}
