namespace Window.Tests.Support;

internal static class WindowSkip
{
    /// <summary>Set by CI services (and by .ci/run): there a window test that cannot run fails instead of being skipped.</summary>
    public const string CiVariable = "CI";

    /// <summary>Why a window test cannot run here, or null when it can (always null under CI).</summary>
    public static string? Reason(bool needsInput) =>
        IsCi ? null
        : !Display.Available ? Display.SkipReason
        : needsInput && !FakeInput.Available ? FakeInput.SkipReason
        : null;

    public const string RootReason = "Needs root, to mount a small file system of its own";

    /// <summary>Why a window test that mounts a file system cannot run here, or null when it can (always null under CI, which runs as root).</summary>
    public static string? RootedReason() =>
        Reason(needsInput: false) ?? (IsCi || Environment.IsPrivilegedProcess ? null : RootReason);

    private static bool IsCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(CiVariable));
}
