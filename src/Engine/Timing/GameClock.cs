namespace Engine.Timing;

/// <summary>
/// The one clock every layer reads. The host advances it once per frame with the real time that passed;
/// scaled time follows <see cref="TimeScale"/>, unscaled time does not.
/// </summary>
public sealed class GameClock
{
    /// <summary>No frame advances scaled time by more than this, so the frame after a pause or a hitch stays sane.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private readonly DateTime startUtc;
    private float timeScale = 1f;
    private double pausedRealTime;

    public GameClock(DateTime? startUtc = null)
    {
        this.startUtc = startUtc ?? System.DateTime.UtcNow;
    }

    /// <summary>Scaled seconds since start (the fixed-step time while physics steps run).</summary>
    public float Time => InFixedStep ? FixedTime : FrameTime;

    /// <summary>Scaled seconds of this frame (the fixed step while physics steps run).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float FrameTime { get; private set; }

    public float FrameDeltaTime { get; private set; }

    public float UnscaledTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double RealtimeSinceStartup { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float FixedTime { get; internal set; }

    public bool InFixedStep { get; internal set; }

    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    public DateTime UtcNow => startUtc.AddSeconds(RealtimeSinceStartup);

    public DateTime LocalNow => UtcNow.ToLocalTime();

    /// <summary>Advances the clock by one frame of <paramref name="realDelta"/> seconds, plus the real time that passed while paused.</summary>
    public void BeginFrame(double realDelta)
    {
        if (realDelta < 0 || double.IsNaN(realDelta)) realDelta = 0;
        RealtimeSinceStartup += realDelta;
        UnscaledDeltaTime = (float)(realDelta + pausedRealTime);
        pausedRealTime = 0;
        UnscaledTime += UnscaledDeltaTime;
        FrameDeltaTime = MathF.Min(UnscaledDeltaTime, MaximumDeltaTime) * timeScale;
        FrameTime += FrameDeltaTime;
        FrameCount++;
    }

    /// <summary>
    /// Real time that passes while the application is paused: <see cref="RealtimeSinceStartup"/> and
    /// <see cref="UtcNow"/> move at once, the frame clocks only with the first frame after the pause.
    /// </summary>
    public void AdvancePaused(double realDelta)
    {
        if (realDelta < 0 || double.IsNaN(realDelta)) realDelta = 0;
        RealtimeSinceStartup += realDelta;
        pausedRealTime += realDelta;
    }
}
