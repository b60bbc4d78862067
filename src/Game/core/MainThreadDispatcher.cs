namespace Ruvirev;

/// <summary>
/// Hands work from any thread to the main thread: queued items run in order during the dispatcher's Update.
/// The queue is shared by the whole process and is its own lock (re-entrant, so an item may queue more).
/// </summary>
public class MainThreadDispatcher : SingletonMono<MainThreadDispatcher>
{
    private static readonly Queue<Action> _executionQueue = new();

    public void Initialize()
    {
    }

    /// <summary>Queues the start of a routine owned by the dispatcher. Callable from any thread.</summary>
    public void Enqueue(IEnumerator routine)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(() => StartCoroutine(routine));
        }
    }

    /// <summary>Queues an action. Callable from any thread.</summary>
    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <summary>Runs what is queued. An item that throws ends this drain; the rest run next frame.</summary>
    protected override void Update()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.Count > 0) _executionQueue.Dequeue().Invoke();
        }
    }

    /// <summary>Drops what an earlier game left queued, as a new process starts with an empty queue.</summary>
    internal static void ResetStatics()
    {
        lock (_executionQueue) _executionQueue.Clear();
    }

    private static IEnumerator ActionWrapper(Action action)
    {
        action();
        yield return null;
    }
}
