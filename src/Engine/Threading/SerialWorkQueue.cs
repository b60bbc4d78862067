namespace Engine.Threading;

/// <summary>
/// One lane on a worker scheduler: work posted here runs one piece at a time, in the order it was posted, as a
/// remote service answers the requests of one connection in order.
/// </summary>
public sealed class SerialWorkQueue
{
    private readonly IWorkerScheduler workers;
    private readonly Queue<Action> waiting = new();
    private bool draining;

    public SerialWorkQueue(IWorkerScheduler workers)
    {
        ArgumentNullException.ThrowIfNull(workers);
        this.workers = workers;
    }

    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (waiting)
        {
            waiting.Enqueue(work);
            if (draining) return;
            draining = true;
        }
        workers.Run(Drain);
    }

    private void Drain()
    {
        while (true)
        {
            Action work;
            lock (waiting)
            {
                if (!waiting.TryDequeue(out work!))
                {
                    draining = false;
                    return;
                }
            }
            WorkerTask.RunGuarded(work);
        }
    }
}
