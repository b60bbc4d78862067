using Ruvirev;

namespace Screens;

/// <summary>
/// What a screen's set-up works with: the composed game before its first scene loads, the scene to start in, and
/// actions to run at given frames (frame 1 is the first the window shows, its scene already loaded).
/// </summary>
public sealed class ScreenStage
{
    public const int DefaultFrames = 60;

    private readonly ScreenDriver driver;

    internal ScreenStage(GameRuntime runtime)
    {
        Runtime = runtime;
        var holder = new GameObject(runtime, nameof(ScreenDriver));
        runtime.DontDestroyOnLoad(holder);
        driver = holder.AddComponent<ScreenDriver>();
    }

    public GameRuntime Runtime { get; }

    /// <summary>The build index the window loads first; the title scene unless the set-up says otherwise.</summary>
    public int FirstScene { get; set; } = SceneID.SplashScreen;

    /// <summary>Runs <paramref name="action"/> in the Update of frame <paramref name="frame"/> (1 or later).</summary>
    public ScreenStage At(int frame, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frame, 1);
        ArgumentNullException.ThrowIfNull(action);
        driver.Schedule(frame, action);
        return this;
    }
}
