namespace Platform.Http;

/// <summary>How long a request may wait for its response headers, and how long it may take in all.</summary>
public sealed record HttpTimeouts(TimeSpan Connect, TimeSpan Total)
{
    public static readonly HttpTimeouts Default = new(TimeSpan.FromSeconds(15), TimeSpan.FromMinutes(5));
}
