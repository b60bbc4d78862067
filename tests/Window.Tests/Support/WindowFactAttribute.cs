namespace Window.Tests.Support;

/// <summary>A test that opens a real window; skipped, saying why, when no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowSkip.Reason(needsInput: false);

    /// <summary>The test clicks and types with real X events and is skipped when they cannot be made.</summary>
    public bool NeedsInput
    {
        get => false;
        init => Skip = WindowSkip.Reason(value);
    }
}
