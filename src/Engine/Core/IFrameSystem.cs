namespace Engine;

/// <summary>An engine system that runs at one stage of every frame.</summary>
public interface IFrameSystem
{
    FrameStage Stage { get; }

    /// <summary>Lower runs first among systems of the same stage.</summary>
    int Order => 0;

    void Run(GameRuntime runtime);
}
