namespace Window.Tests.Support;

internal static class WindowSkip
{
    /// <summary>Why a window test cannot run here, or null when it can.</summary>
    public static string? Reason(bool needsInput) =>
        !Display.Available ? Display.SkipReason
        : needsInput && !FakeInput.Available ? FakeInput.SkipReason
        : null;
}
