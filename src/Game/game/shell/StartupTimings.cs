namespace Ruvirev;

/// <summary>What the start-up spent where, in real seconds, for the start-up figure: the waits it polls in, in all.</summary>
public sealed class StartupTimings
{
    public double WaitSeconds { get; private set; }

    /// <summary>The game's figure; a runtime composed without one gets a figure nobody reads.</summary>
    public static StartupTimings Of(GameRuntime runtime) => runtime.Services.TryGet<StartupTimings>(out var timings) ? timings : new StartupTimings();

    /// <summary>Measures <paramref name="wait"/> on the real clock and adds it to <see cref="WaitSeconds"/>.</summary>
    public IEnumerator Timed(GameRuntime runtime, IEnumerator wait)
    {
        var start = runtime.Clock.RealtimeSinceStartup;
        yield return wait;
        WaitSeconds += runtime.Clock.RealtimeSinceStartup - start;
    }
}
