namespace Platform.Http;

/// <summary>
/// One HTTP GET, run on a worker and answered on the main thread: progress as the body arrives, then exactly one
/// completion with the final <see cref="State"/>. The body is held in memory and handed over whole, so a failed
/// or aborted request never leaves part of a file anywhere. An abort asked on the main thread wins over whatever
/// the worker had already found.
/// </summary>
public sealed class HttpGetRequest
{
    private const int BufferSize = 81920;
    private const int MaxPresizedBody = 16 * 1024 * 1024;

    private readonly SynchronizationContext mainThread;
    private readonly HttpTimeouts timeouts;
    private readonly CancellationTokenSource abort = new();
    private Action<long, long>? onProgress;
    private Action<HttpGetRequest>? onCompleted;
    private bool isAbortRequested;

    /// <param name="address">An absolute http or https address.</param>
    /// <param name="mainThread">Where progress and the completion are delivered.</param>
    public HttpGetRequest(Uri address, SynchronizationContext mainThread, HttpTimeouts? timeouts = null)
    {
        ArgumentNullException.ThrowIfNull(address);
        ArgumentNullException.ThrowIfNull(mainThread);
        if (!IsWebAddress(address)) throw new ArgumentException($"Not an http or https address: '{address}'", nameof(address));
        Address = address;
        this.mainThread = mainThread;
        this.timeouts = timeouts ?? HttpTimeouts.Default;
    }

    public Uri Address { get; }

    public HttpRequestState State { get; private set; }

    /// <summary>The response's status code once the headers arrived; 0 before.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The whole body once <see cref="State"/> is <see cref="HttpRequestState.Finished"/>; empty otherwise.</summary>
    public byte[] Body { get; private set; } = [];

    /// <summary>What went wrong, for the log, when the request did not finish.</summary>
    public string? Error { get; private set; }

    public bool IsSuccessStatus => StatusCode is >= 200 and <= 299 or 304;

    public static bool IsWebAddress(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps) && address.Host.Length > 0;

    /// <summary>
    /// Starts the request. <paramref name="progress"/> gets (bytes received, bytes announced; 0 when the server
    /// announced none) after each piece of the body; <paramref name="completed"/> runs once at the end.
    /// </summary>
    public void Send(Action<HttpGetRequest> completed, Action<long, long>? progress = null)
    {
        ArgumentNullException.ThrowIfNull(completed);
        if (onCompleted is not null) throw new InvalidOperationException("A request is sent once");
        onCompleted = completed;
        onProgress = progress;
        _ = Task.Run(RunAsync);
    }

    /// <summary>Stops the request; its completion follows on the main thread in the aborted state.</summary>
    public void Abort()
    {
        if (State != HttpRequestState.InProgress || isAbortRequested) return;
        isAbortRequested = true;
        abort.Cancel();
    }

    private async Task RunAsync()
    {
        using var connect = new CancellationTokenSource(timeouts.Connect);
        using var total = new CancellationTokenSource(timeouts.Total);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, connect.Token, total.Token);
        var headersArrived = false;
        try
        {
            using var response = await HttpTransport.Client.GetAsync(Address, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(false);
            headersArrived = true;
            connect.Dispose();
            var status = (int)response.StatusCode;
            var announced = response.Content.Headers.ContentLength ?? 0;
            var body = await ReadBodyAsync(response, announced, linked.Token).ConfigureAwait(false);
            Deliver(HttpRequestState.Finished, status, body, null);
        }
        catch (OperationCanceledException)
        {
            var state = abort.IsCancellationRequested ? HttpRequestState.Aborted
                : headersArrived || total.IsCancellationRequested ? HttpRequestState.TimedOut
                : HttpRequestState.ConnectionTimedOut;
            Deliver(state, 0, [], state.ToString());
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            Deliver(HttpRequestState.Error, 0, [], e.Message);
        }
    }

    private async Task<byte[]> ReadBodyAsync(HttpResponseMessage response, long announced, CancellationToken token)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        // The announced length is the server's word: it sizes the buffer only up to a point, and the body grows past it as it comes.
        using var body = new MemoryStream((int)Math.Clamp(announced, 0, MaxPresizedBody));
        var buffer = new byte[BufferSize];
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            body.Write(buffer, 0, read);
            var received = body.Length;
            mainThread.Post(_ => ReportProgress(received, announced), null);
        }
        if (announced > 0 && body.Length != announced)
            throw new IOException($"The body ended after {body.Length} of {announced} bytes");
        return body.ToArray();
    }

    private void ReportProgress(long received, long announced)
    {
        if (State != HttpRequestState.InProgress || isAbortRequested) return;
        onProgress?.Invoke(received, announced);
    }

    private void Deliver(HttpRequestState state, int status, byte[] body, string? error) => mainThread.Post(_ =>
    {
        if (isAbortRequested)
        {
            (state, status, body, error) = (HttpRequestState.Aborted, 0, [], nameof(HttpRequestState.Aborted));
        }
        StatusCode = status;
        Body = body;
        Error = error;
        State = state;
        abort.Dispose();
        onCompleted!(this);
    }, null);
}
