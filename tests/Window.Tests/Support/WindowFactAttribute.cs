namespace Window.Tests.Support;

/// <summary>A test that opens a real window; skipped, saying why, when no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!Display.Available) Skip = Display.SkipReason;
    }

    /// <summary>The test clicks and types with real X events and is skipped when they cannot be made.</summary>
    public bool NeedsInput
    {
        get => false;
        init
        {
            if (value && Skip is null && !FakeInput.Available) Skip = FakeInput.SkipReason;
        }
    }
}
