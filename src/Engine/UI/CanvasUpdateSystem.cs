namespace Engine.UI;

/// <summary>Runs the layout of every root canvas at the render stage, before the render system draws.</summary>
public sealed class CanvasUpdateSystem : IFrameSystem
{
    private readonly EventSystem ui;

    public CanvasUpdateSystem(EventSystem ui)
    {
        this.ui = ui;
    }

    public FrameStage Stage => FrameStage.Render;

    public bool RunsWhilePaused => true;

    public int Order => 0;

    public void Run(GameRuntime runtime)
    {
        var canvases = ui.Canvases;
        var measurer = runtime.Rendering.TextMeasurer;
        for (var i = 0; i < canvases.Count; i++) canvases[i].UpdateLayout(measurer);
    }
}
