namespace Engine.Raylib;

/// <summary>
/// How the window paces its frames for what the game asks: with vertical sync on, the monitor's rate divided by
/// the sync count (the frame-rate target is then ignored, as on a phone); with it off, the target frame rate, or
/// no limit when the target is -1. Under vertical sync the timer keeps the same cap, because some displays (a
/// virtual framebuffer among them) return from the buffer swap at once.
/// </summary>
public readonly record struct FramePacing(bool VSync, int FramesPerSecond)
{
    /// <summary>The rate assumed when the monitor does not say.</summary>
    public const int FallbackRefreshRate = 60;

    public static FramePacing For(int vSyncCount, int targetFrameRate, int refreshRate)
    {
        if (vSyncCount > 0)
        {
            var hertz = refreshRate > 0 ? refreshRate : FallbackRefreshRate;
            return new(true, Math.Max(1, hertz / vSyncCount));
        }
        return new(false, targetFrameRate > 0 ? targetFrameRate : 0);
    }
}
