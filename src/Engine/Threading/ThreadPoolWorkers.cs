namespace Engine.Threading;

/// <summary>Workers of the process's thread pool: work starts as soon as a thread is free.</summary>
public sealed class ThreadPoolWorkers : IWorkerScheduler
{
    public static readonly ThreadPoolWorkers Shared = new();

    private ThreadPoolWorkers()
    {
    }

    public void Run(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        ThreadPool.UnsafeQueueUserWorkItem(static work => WorkerTask.RunGuarded(work), work, preferLocal: false);
    }
}
