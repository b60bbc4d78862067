using Engine;
using Engine.Diagnostics;
using Engine.Threading;

namespace Platform.Analytics;

/// <summary>
/// Answers the service's asynchronous calls as a remote service would: once the call's delay of real time has
/// passed, its work runs on one lane of the runtime's workers, and the answer comes back to the main thread through
/// the runtime's main-thread context, so it is handled at that stage of a later frame and never inside the call.
/// Answers keep the order of their due times, calls of equal due time the order they were made in.
/// </summary>
internal sealed class DelayedAnswers : IFrameSystem
{
    private readonly GameRuntime runtime;
    private static readonly Comparison<Pending> ByDueThenSequence = (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<Pending> pending = [];
    private readonly List<Pending> due = [];
    private readonly SerialWorkQueue worker;
    private long sequence;
    private int generation;

    public DelayedAnswers(GameRuntime runtime)
    {
        this.runtime = runtime;
        worker = new SerialWorkQueue(runtime.Workers);
    }

    // After the frame's continuation stage, so an answer that falls due is handled in a later frame.
    public FrameStage Stage => FrameStage.EndOfFrame;

    public int PendingCount => pending.Count;

    /// <summary>After <paramref name="delaySeconds"/> of real time, runs <paramref name="work"/> on a worker and hands its result to <paramref name="answer"/> on the main thread.</summary>
    public void Schedule<T>(double delaySeconds, Func<T> work, Action<T> answer)
    {
        var due = runtime.Clock.RealtimeSinceStartup + (double.IsFinite(delaySeconds) ? Math.Max(0, delaySeconds) : 0);
        var scheduledIn = generation;
        pending.Add(new Pending(due, sequence++, () =>
        {
            var result = work();
            return () =>
            {
                if (scheduledIn == generation) answer(result);
            };
        }));
    }

    /// <summary>Forgets every answer not yet given, including those already on their way to the main thread.</summary>
    public void Clear()
    {
        pending.Clear();
        generation++;
    }

    public void Run(GameRuntime runtime)
    {
        if (pending.Count == 0) return;
        // Runs every frame while answers wait, so it sorts them out without allocating.
        var now = runtime.Clock.RealtimeSinceStartup;
        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            var item = pending[i];
            if (item.Due <= now) due.Add(item);
            else pending[kept++] = item;
        }
        if (due.Count == 0) return;
        pending.RemoveRange(kept, pending.Count - kept);
        due.Sort(ByDueThenSequence);
        foreach (var item in due) HandToWorker(item);
        due.Clear();
    }

    private void HandToWorker(Pending item)
    {
        var context = runtime.MainThread;
        // One lane: answers leave the worker in the order they were handed to it.
        worker.Post(() =>
        {
            Action answer;
            try
            {
                answer = item.Work();
            }
            catch (Exception e)
            {
                answer = () => Log.Exception(e, "Analytics stand-in: an answer could not be prepared");
            }
            context.Post(_ => answer(), null);
        });
    }

    private sealed record Pending(double Due, long Sequence, Func<Action> Work);
}
