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

    /// <summary>The test mounts a file system of its own and is skipped when it does not run as root.</summary>
    public bool NeedsRoot
    {
        get => false;
        init => Skip = value ? WindowSkip.RootedReason() : Skip;
    }
}
