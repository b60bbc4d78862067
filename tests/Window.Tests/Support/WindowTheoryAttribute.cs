namespace Window.Tests.Support;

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
