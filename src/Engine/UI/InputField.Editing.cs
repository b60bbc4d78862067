/*
 * Turns a frame's keyboard input into changes of the field's text while it is focused. Update
 * calls Edit, which builds the new text and hands it to SetText, the same path that text set from
 * code takes. Both filter through Append, so the content type and character limit hold either way.
 */
using System.Text;
using Engine.Input;

namespace Engine.UI;

public partial class InputField
{
    private readonly StringBuilder editBuffer = new();

    /// <summary>One frame of editing: typed characters, Backspace, Enter.</summary>
    private void Edit()
    {
        var input = Runtime.Input;
        caretClock += Runtime.Clock.UnscaledDeltaTime;
        if (!IsInteractable())
        {
            // Clearing the selection may already end the edit through OnDeselect;
            // DeactivateInputField then returns at once, so OnEndEdit is raised only once.
            Runtime.Ui.SetSelectedGameObject(null);
            DeactivateInputField();
            return;
        }
        var edited = text;
        var typed = input.TypedText;
        if (!string.IsNullOrEmpty(typed)) edited = Append(edited, typed);
        // Runs after the typed characters, so it can remove one typed in the same frame.
        if (input.GetKeyDown(Key.Backspace) && edited.Length > 0) edited = edited[..^1];
        if (edited != text)
        {
            caretClock = 0f;
            SetText(edited, notify: true);
        }
        if (input.GetKeyDown(Key.Enter))
        {
            if (Runtime.Ui.SelectedObject == GameObject) Runtime.Ui.SetSelectedGameObject(null);
            DeactivateInputField();
            return;
        }
        Refresh();
    }

    private void SetText(string? value, bool notify)
    {
        // Filtering starts from empty, so the whole value is checked again: as an integer, "1-2a"
        // becomes "12".
        var filtered = Append("", value ?? "");
        if (filtered == text) return;
        text = filtered;
        Refresh();
        if (notify) OnValueChanged.Invoke(text);
    }

    /// <summary>The text with each acceptable character of <paramref name="typed"/> added at the end.</summary>
    private string Append(string current, string typed)
    {
        editBuffer.Clear().Append(current);
        foreach (var c in typed)
        {
            if (CharacterLimit > 0 && editBuffer.Length >= CharacterLimit) break;
            if (Accepts(c, editBuffer.Length)) editBuffer.Append(c);
        }
        return editBuffer.ToString();
    }

    private bool Accepts(char c, int position)
    {
        if (char.IsControl(c)) return false;
        return contentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && position == 0),
            _ => true,
        };
    }
}
