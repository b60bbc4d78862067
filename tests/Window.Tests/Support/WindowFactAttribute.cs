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

/// <summary>A test with cases, each opening a real window; skipped like <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowSkip.Reason(needsInput: false);

    /// <inheritdoc cref="WindowFactAttribute.NeedsInput"/>
    public bool NeedsInput
    {
        get => false;
        init => Skip = WindowSkip.Reason(value);
    }
}

internal static class WindowSkip
{
    /// <summary>Why a window test cannot run here, or null when it can.</summary>
    public static string? Reason(bool needsInput) =>
        !Display.Available ? Display.SkipReason
        : needsInput && !FakeInput.Available ? FakeInput.SkipReason
        : null;
}
