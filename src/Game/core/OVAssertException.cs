namespace Ruvirev;

/// <summary>Raised by a failed <see cref="OVLog.Assert(bool)"/>; callers do not catch it.</summary>
public sealed class OVAssertException(string? message) : Exception(message ?? "Assertion failed");
