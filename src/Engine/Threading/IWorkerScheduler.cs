namespace Engine.Threading;

/// <summary>
/// Where work that must not hold up a frame runs, off the main thread. Work hands its result back through the
/// runtime's main-thread context. The window host runs it on the thread pool; the headless host runs it when it
/// steps, so a test sees every answer in the same frame on any machine.
/// </summary>
public interface IWorkerScheduler
{
    /// <summary>Runs <paramref name="work"/> on a worker thread; an exception it throws is logged, never raised.</summary>
    void Run(Action work);
}
