using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Support;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port, answering each path with what the test scripted: a body, a status,
/// a body cut short, or a body that stalls until <see cref="Release"/>. It records every request's path and query.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, Func<HttpListenerResponse, Task>> routes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> requests = new();
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackHttpServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public int Port { get; }

    /// <summary>The server's base address with <paramref name="path"/> after it ("http://127.0.0.1:N/path").</summary>
    public string Base(string path = "files") => $"http://127.0.0.1:{Port}/{path}";

    /// <summary>Raw paths and queries asked for, in order.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>A base address on which nothing listens, so a connection is refused at once.</summary>
    public static string ClosedBase() => $"http://127.0.0.1:{FreePort()}/files";

    public void Serve(string rawPath, byte[] body, int status = 200) => routes[rawPath] = async response =>
    {
        response.StatusCode = status;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    };

    /// <summary>Announces the whole body, sends the first <paramref name="sent"/> bytes, then drops the connection.</summary>
    public void ServeTruncated(string rawPath, byte[] body, int sent) => ServeCut(rawPath, body.Length, body[..sent]);

    /// <summary>Announces <paramref name="announced"/> bytes, sends <paramref name="sent"/>, then drops the connection.</summary>
    public void ServeCut(string rawPath, long announced, byte[] sent) => routes[rawPath] = async response =>
    {
        response.ContentLength64 = announced;
        await response.OutputStream.WriteAsync(sent);
        await response.OutputStream.FlushAsync();
        response.Abort();
    };

    /// <summary>Announces the whole body, sends the first <paramref name="sent"/> bytes, then waits for <see cref="Release"/>.</summary>
    public void ServeStalled(string rawPath, byte[] body, int sent) => routes[rawPath] = async response =>
    {
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body.AsMemory(0, sent));
        await response.OutputStream.FlushAsync();
        await released.Task;
        response.Abort();
    };

    /// <summary>Takes the request and never answers until <see cref="Release"/>.</summary>
    public void ServeNothing(string rawPath) => routes[rawPath] = async response =>
    {
        await released.Task;
        response.Abort();
    };

    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        Release();
        listener.Close();
    }

    private async Task AcceptLoop()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var raw = context.Request.RawUrl ?? "";
        requests.Enqueue(raw);
        try
        {
            if (routes.TryGetValue(raw, out var route)) await route(context.Response);
            else
            {
                context.Response.StatusCode = 404;
                context.Response.Close();
            }
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client went away first (a cancelled download); nothing to answer.
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
