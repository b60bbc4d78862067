using Engine;
using Engine.Diagnostics;

namespace Platform.Tweening;

/// <summary>
/// Runs every tween of one runtime, once a frame after LateUpdate, on scaled or real time as each tween asks.
/// A tween made during a frame first moves on the next frame, so its time starts where it was made.
/// Install it with <see cref="Tweens.Install"/>; game code finds it with <see cref="Tweens.Of"/>.
/// </summary>
public sealed partial class TweenSystem : IFrameSystem
{
    private readonly GameRuntime runtime;
    private readonly List<Tween> tweens = [];
    private bool hasStopped;

    public TweenSystem(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    public FrameStage Stage => FrameStage.AfterLateUpdate;

    /// <summary>The ease a new tween takes unless it sets one: out-quadratic.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens that have neither completed nor been killed.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
                if (tween.IsActive) count++;
            return count;
        }
    }

    public void Run(GameRuntime runtime)
    {
        var clock = runtime.Clock;
        var frame = clock.FrameCount;
        // Tweens made by callbacks during this pass land past this count and wait for the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive) continue;
            if (tween.TargetGone)
            {
                tween.Kill();
                continue;
            }
            if (tween.IsPaused || tween.CreatedInFrame == frame) continue;
            try
            {
                tween.Step(tween.IsUnscaled ? clock.UnscaledDeltaTime : clock.FrameDeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Tween on {tween.Target ?? "no target"} failed and was killed");
                tween.Kill();
            }
        }
        if (!hasStopped) return;
        hasStopped = false;
        tweens.RemoveAll(static tween => !tween.IsActive);
    }

    internal void NoteStopped() => hasStopped = true;

    private T Add<T>(T tween) where T : Tween
    {
        if (runtime.InFrame) tween.CreatedInFrame = runtime.Clock.FrameCount;
        tweens.Add(tween);
        return tween;
    }
}
