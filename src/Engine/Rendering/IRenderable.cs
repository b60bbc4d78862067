namespace Engine.Rendering;

/// <summary>
/// Something the render system draws: sprite renderers, particle systems, masks, canvases. Renderables are
/// drawn in order of (sorting layer, sorting order), ties in registration order; overlay renderables (screen
/// space canvases) come after all others.
/// </summary>
public interface IRenderable
{
    int SortingLayer { get; }

    int SortingOrder { get; }

    bool IsOverlay { get; }

    void Render(RenderContext context);
}
