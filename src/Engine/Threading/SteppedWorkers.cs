namespace Engine.Threading;

/// <summary>
/// Workers that a host drives: work waits until <see cref="RunQueued"/>, which runs it in the order it came on a
/// worker thread and returns once all of it (and the work it queued in turn) is done. What that work posts to the
/// main thread is then queued for the next frame, however many cores the machine has. Work that does not finish
/// in time fails the step with a <see cref="TimeoutException"/>, so a stuck answer cannot pass unnoticed.
/// </summary>
public sealed class SteppedWorkers : IWorkerScheduler
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private readonly object gate = new();
    private readonly Queue<Action> queued = new();

    public SteppedWorkers(TimeSpan? timeout = null)
    {
        Timeout = timeout ?? DefaultTimeout;
    }

    /// <summary>The longest one <see cref="RunQueued"/> waits for its work.</summary>
    public TimeSpan Timeout { get; }

    public int QueuedCount
    {
        get { lock (gate) return queued.Count; }
    }

    public void Run(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (gate) queued.Enqueue(work);
    }

    /// <exception cref="TimeoutException">The work had not finished within <see cref="Timeout"/>.</exception>
    public void RunQueued()
    {
        // A step with nothing queued allocates nothing: the frame loop's allocation budget holds in tests too.
        while (TakeQueued() is { Length: > 0 } batch) RunOnWorker(batch);
    }

    private void RunOnWorker(Action[] batch)
    {
        var worker = new Thread(() =>
        {
            foreach (var work in batch) WorkerTask.RunGuarded(work);
        })
        {
            IsBackground = true,
            Name = "Stepped worker",
        };
        worker.Start();
        if (!worker.Join(Timeout))
            throw new TimeoutException($"Work on a worker thread did not finish within {Timeout.TotalSeconds:0.#} s");
    }

    private Action[] TakeQueued()
    {
        lock (gate)
        {
            var batch = queued.ToArray();
            queued.Clear();
            return batch;
        }
    }
}
