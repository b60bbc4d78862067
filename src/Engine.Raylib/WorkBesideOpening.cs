using System.Runtime.ExceptionServices;

namespace Engine.Raylib;

/// <summary>
/// Work that runs on a thread of its own while the main thread opens the window (a hundred milliseconds and more,
/// spent inside the window library), so a start-up that must be done before the first scene does not wait for the
/// window or the window for it. <see cref="Finish"/> waits for it and raises what it threw.
/// </summary>
internal sealed class WorkBesideOpening
{
    private readonly Thread thread;
    private ExceptionDispatchInfo? failure;

    private WorkBesideOpening(Action work)
    {
        thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        })
        {
            Name = "Start-up beside the window",
        };
    }

    public static WorkBesideOpening? Start(Action? work)
    {
        if (work is null) return null;
        var started = new WorkBesideOpening(work);
        started.thread.Start();
        return started;
    }

    public void Finish()
    {
        thread.Join();
        failure?.Throw();
    }
}
