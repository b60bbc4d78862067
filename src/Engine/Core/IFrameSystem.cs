namespace Engine;

/// <summary>An engine system that runs at one stage of every frame.</summary>
public interface IFrameSystem
{
    FrameStage Stage { get; }

    /// <summary>Lower runs first among systems of the same stage.</summary>
    int Order => 0;

    /// <summary>Also runs in the frames shown while the application is paused (see <see cref="GameRuntime.RunPausedFrame"/>).</summary>
    bool RunsWhilePaused => false;

    void Run(GameRuntime runtime);
}
