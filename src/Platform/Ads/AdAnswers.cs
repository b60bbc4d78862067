using Engine;
using Engine.Diagnostics;
using Engine.Threading;

namespace Platform.Ads;

/// <summary>
/// When and where the ad SDKs on this machine answer. An answer falls due after its delay of real time and is
/// given at the end of a later frame, never inside the call that asked for it and never while the application
/// is paused (the game is in the background then). Main-thread answers run there; worker answers are handed to
/// one lane of the runtime's workers, in order, as the SDKs that report from their own threads do. A load that falls due within
/// <see cref="ResumeGuardSeconds"/> of a resume waits until that time has passed, so an ad never becomes ready in
/// the moment the game comes back to the foreground.
/// </summary>
public sealed class AdAnswers : IFrameSystem
{
    public const double ResumeGuardSeconds = 0.02;

    private readonly GameRuntime runtime;
    private readonly List<Pending> pending = [];
    private readonly List<Pending> due = [];
    private readonly SerialWorkQueue worker;
    private long sequence;
    private double lastResume = double.NegativeInfinity;

    internal AdAnswers(GameRuntime runtime)
    {
        this.runtime = runtime;
        worker = new SerialWorkQueue(runtime.Workers);
        runtime.ApplicationPauseChanged += paused =>
        {
            if (!paused) lastResume = runtime.Clock.RealtimeSinceStartup;
        };
    }

    public FrameStage Stage => FrameStage.EndOfFrame;

    /// <summary>Answers not given yet.</summary>
    public int PendingCount => pending.Count;

    /// <summary>After <paramref name="delaySeconds"/> of real time, <paramref name="answer"/> runs on the main thread at the end of a frame.</summary>
    public void OnMain(double delaySeconds, Action answer, bool isLoad = false) => Add(delaySeconds, answer, isLoad, onWorker: false);

    /// <summary>After <paramref name="delaySeconds"/> of real time, <paramref name="answer"/> runs on the worker thread.</summary>
    public void OnWorker(double delaySeconds, Action answer, bool isLoad = false) => Add(delaySeconds, answer, isLoad, onWorker: true);

    /// <summary>Forgets every answer not yet given.</summary>
    public void Clear() => pending.Clear();

    public void Run(GameRuntime runtime)
    {
        if (pending.Count == 0) return;
        var now = runtime.Clock.RealtimeSinceStartup;
        var guarded = now - lastResume <= ResumeGuardSeconds;
        due.Clear();
        foreach (var item in pending)
            if (item.Due <= now && !(item.IsLoad && guarded)) due.Add(item);
        if (due.Count == 0) return;
        pending.RemoveAll(due.Contains);
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var item in due)
        {
            if (item.OnWorker) worker.Post(Guarded(item.Answer));
            else Answer(item.Answer);
        }
        due.Clear();
    }

    private void Add(double delaySeconds, Action answer, bool isLoad, bool onWorker)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var delay = double.IsFinite(delaySeconds) ? Math.Max(0, delaySeconds) : 0;
        pending.Add(new Pending(runtime.Clock.RealtimeSinceStartup + delay, sequence++, answer, isLoad, onWorker));
    }

    private static void Answer(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Ads stand-in: a handler of an ad notification threw");
        }
    }

    private static Action Guarded(Action answer) => () => Answer(answer);

    private sealed record Pending(double Due, long Sequence, Action Answer, bool IsLoad, bool OnWorker);
}
