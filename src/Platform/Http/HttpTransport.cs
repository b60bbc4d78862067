using System.Net;

namespace Platform.Http;

/// <summary>
/// The one HTTP client of the process. Redirects are not followed, so a request only ever reaches the address it
/// was made for; time-outs belong to each request.
/// </summary>
internal static class HttpTransport
{
    public static HttpClient Client { get; } = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
}
