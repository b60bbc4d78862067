using Engine.Rendering;

namespace Engine;

public sealed partial class GameRuntime
{
    /// <summary>Builds the draw list every frame: renderables, cameras, masks.</summary>
    public RenderSystem Rendering { get; private set; } = null!;
}
