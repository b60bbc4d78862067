namespace Platform.Analytics;

/// <summary>How a fetch-and-activate ended; <see cref="Activated"/> tells whether new values were taken in.</summary>
public readonly record struct FetchResult(FetchStatus Status, bool Activated);
