using Engine.Events;

namespace Engine.UI;

/// <summary>
/// A one-line text box. A press selects and focuses it; while focused it takes the typed text (filtered by
/// <see cref="ContentType"/>, up to <see cref="CharacterLimit"/>), Backspace removes the last character, and Enter
/// or a press elsewhere ends the edit (<see cref="OnEndEdit"/>). The caret stays at the end of the text.
/// </summary>
public partial class InputField : Selectable
{
    private string text = "";
    private InputContentType contentType;
    private float caretClock;

    public InputField()
    {
        PressedScale = 1f;
    }

    /// <summary>Shows the text; the field writes its text into it.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public InputContentType ContentType
    {
        get => contentType;
        set
        {
            contentType = value;
            SetText(text, notify: false);
        }
    }

    /// <summary>The most characters the text holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Caret blinks per second.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public EngineEvent<string> OnValueChanged { get; } = new();

    public EngineEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>The text; one set from code is filtered like typing and raises <see cref="OnValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsFocused = true;
        caretClock = 0f;
        Refresh();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(text);
    }

    public override void OnSelect()
    {
        base.OnSelect();
        ActivateInputField();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        DeactivateInputField();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    protected override void Update()
    {
        base.Update();
        if (IsFocused) Edit();
        else Refresh();
    }

    private void Refresh()
    {
        if (TextComponent is { } display)
        {
            display.Value = text;
            display.ShowCaret = IsFocused && CaretBlinkRate > 0f && caretClock * CaretBlinkRate * 2f % 2f < 1f;
        }
        if (Placeholder is { } placeholder) placeholder.Enabled = text.Length == 0;
    }
}
