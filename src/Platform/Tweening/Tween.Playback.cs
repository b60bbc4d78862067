using Engine.Diagnostics;

namespace Platform.Tweening;

public abstract partial class Tween
{
    /// <summary>Float steps of 1/60 s may sum to a hair under the duration; this much short still counts as the end.</summary>
    private const double EndTolerance = 1e-5;

    private float delayLeft;
    private double elapsed;
    private bool started;

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end value and runs OnComplete;
    /// a tween whose target is gone is only stopped.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !TargetGone)
        {
            if (!started) Begin();
            if (IsActive) Finish();
            return;
        }
        Stop();
    }

    /// <summary>Reads the start value; the delay is over.</summary>
    private protected abstract void CaptureStart();

    /// <summary>Sets the value for the eased progress of the loop with index <paramref name="loop"/>.</summary>
    private protected abstract void Apply(float eased, int loop);

    internal void Step(float deltaTime)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= deltaTime;
            if (delayLeft > 0f) return;
            deltaTime = -delayLeft;
            delayLeft = 0f;
        }
        if (!started)
        {
            Begin();
            if (!IsActive) return;
        }
        elapsed += deltaTime;
        if (Loops > 0 && elapsed >= (double)Duration * Loops - EndTolerance)
        {
            Finish();
            return;
        }
        var loop = Duration > 0f ? (int)Math.Min(elapsed / Duration, int.MaxValue) : 0;
        var progress = Duration > 0f ? (float)((elapsed - (double)loop * Duration) / Duration) : 1f;
        Apply(Easing.Evaluate(Ease, Forward(loop) ? progress : 1f - progress), LoopType == LoopType.Incremental ? loop : 0);
        Invoke(onUpdate, "OnUpdate");
    }

    private bool Forward(int loop) => LoopType != LoopType.Yoyo || loop % 2 == 0;

    private void Begin()
    {
        started = true;
        CaptureStart();
        Invoke(onStart, "OnStart");
    }

    private void Finish()
    {
        // A tween that loops forever ends at the end of its current loop.
        var loop = Loops > 0 ? Loops - 1 : Duration > 0f ? (int)Math.Min(elapsed / Duration, int.MaxValue) : 0;
        Apply(Forward(loop) ? 1f : 0f, LoopType == LoopType.Incremental ? loop : 0);
        Invoke(onUpdate, "OnUpdate");
        IsComplete = true;
        Invoke(onComplete, "OnComplete");
        Stop();
    }

    private void Stop()
    {
        if (!IsActive) return;
        IsActive = false;
        system.NoteStopped();
        Invoke(onKill, "OnKill");
    }

    private void Invoke(Action? callback, string what)
    {
        if (callback is null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Tween {what} callback (target {Target ?? "none"})");
        }
    }
}
