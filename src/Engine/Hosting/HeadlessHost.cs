using Engine.Input;
using Engine.Threading;

namespace Engine.Hosting;

/// <summary>
/// Runs a runtime without a window: every frame on a fixed step that the caller chooses, deterministic,
/// for tests and benchmarks. It runs the same frame function as the window host. Its workers are stepped (unless
/// the options name workers of another kind): work handed to them runs at the end of each step and is waited for,
/// so its answers reach the main thread by the next frame on any machine.
/// </summary>
public sealed class HeadlessHost
{
    public const double DefaultStep = 1.0 / 60.0;

    private readonly SteppedWorkers? steppedWorkers;

    public HeadlessHost(RuntimeOptions options)
    {
        if (options.Workers is null) options = options with { Workers = new SteppedWorkers() };
        steppedWorkers = options.Workers as SteppedWorkers;
        Runtime = new GameRuntime(options);
        Runtime.Input.Source = Input;
    }

    public GameRuntime Runtime { get; }

    /// <summary>The runtime's input: keys, pointer, text and acceleration scripted here reach the game at the next frame.</summary>
    public ScriptedInputSource Input { get; } = new();

    /// <summary>Loads the first scene at once, outside a frame, as the window host does when it opens.</summary>
    public void Boot(int firstScene = 0) => Runtime.Scenes.LoadScene(firstScene);

    /// <summary>
    /// One frame of <paramref name="seconds"/> (while paused, a paused frame: the game stands still, real time
    /// runs), then the work handed to workers.
    /// </summary>
    /// <exception cref="TimeoutException">Work on a worker did not finish in time.</exception>
    public void Step(double seconds = DefaultStep)
    {
        if (Runtime.IsPaused) Runtime.RunPausedFrame(seconds);
        else Runtime.RunFrame(seconds);
        steppedWorkers?.RunQueued();
    }

    public void StepFrames(int frames, double seconds = DefaultStep)
    {
        for (var i = 0; i < frames; i++) Step(seconds);
    }

    /// <summary>Runs frames of <paramref name="step"/> until at least <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(double seconds, double step = DefaultStep)
    {
        var frames = (int)Math.Ceiling(seconds / step - 1e-9);
        StepFrames(frames, step);
    }

    /// <summary>Steps until the condition holds; false when it never did within the frame budget.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000, double seconds = DefaultStep)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(seconds);
        }
        return condition();
    }

    public void Pause(bool paused) => Runtime.SetApplicationPaused(paused);

    /// <summary>What a host does on close: OnApplicationQuit to every behaviour, then the quit listeners.</summary>
    public void Quit() => Runtime.NotifyQuit();
}
