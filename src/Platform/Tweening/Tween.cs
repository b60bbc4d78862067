using Engine;

namespace Platform.Tweening;

/// <summary>
/// One running animation of a value. Made by <see cref="TweenSystem"/> (or the Do... extensions), set up
/// fluently, stepped by the system every frame after LateUpdate until it completes or is killed. A tween
/// whose target is a destroyed engine object is killed before it touches it.
/// </summary>
public abstract partial class Tween
{
    private readonly TweenSystem system;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private Action? onKill;
    private bool paused;

    private protected Tween(TweenSystem system, float duration)
    {
        this.system = system;
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        Ease = system.DefaultEase;
    }

    /// <summary>The object the tween animates; tweens are found and killed by it.</summary>
    public object? Target { get; private set; }

    public object? Id { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>True when the tween runs on real time, ignoring the time scale.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !paused;

    public bool IsComplete { get; private set; }

    /// <summary>The frame the tween was made in when made inside one; it first moves on the frame after.</summary>
    internal int CreatedInFrame { get; set; } = -1;

    internal bool IsPaused => paused;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: forever; 0 counts as once).</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = loopType;
        return this;
    }

    /// <summary>Waits this many seconds before the first loop; the start value is read when the wait ends.</summary>
    public Tween SetDelay(float delay)
    {
        Delay = float.IsFinite(delay) ? Math.Max(0f, delay) : 0f;
        delayLeft = Delay;
        return this;
    }

    /// <summary>With <paramref name="unscaled"/> the tween runs on real time, also while the time scale is 0.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween SetId(object? id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs once, when the delay is over and the start value has been read.</summary>
    public Tween OnStart(Action? callback)
    {
        onStart = callback;
        return this;
    }

    /// <summary>Runs after every step that changed the value.</summary>
    public Tween OnUpdate(Action? callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>Runs once, when the last loop ends or when the tween is killed with completing.</summary>
    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Runs once, when the tween stops for any reason (after OnComplete when it completed).</summary>
    public Tween OnKill(Action? callback)
    {
        onKill = callback;
        return this;
    }

    public Tween Pause()
    {
        paused = true;
        return this;
    }

    public Tween Play()
    {
        paused = false;
        return this;
    }

    internal bool Matches(object targetOrId) => Equals(Target, targetOrId) || Equals(Id, targetOrId);

    /// <summary>The target is an engine object that has been destroyed (or asked to be).</summary>
    internal bool TargetGone => Target is EngineObject engineObject && !engineObject.IsAlive;
}
