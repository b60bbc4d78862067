namespace Engine;

public sealed partial class GameRuntime
{
    /// <summary>Creates the engine's own systems; each registers for the frame stage it runs at.</summary>
    private void InitializeSystems()
    {
        AddSystem(Rendering = new Rendering.RenderSystem(this));
        InitializeUi();
        InitializeInput();
        InitializePhysics();
    }
}
