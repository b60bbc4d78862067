using Engine.Physics;

namespace Engine;

public sealed partial class GameRuntime
{
    /// <summary>The 2D physics world; steps at every fixed step.</summary>
    public PhysicsWorld2D Physics { get; private set; } = null!;

    private void InitializePhysics()
    {
        Physics = new PhysicsWorld2D();
        AddSystem(Physics);
        AddSystem(new WorldPointerSystem());
    }
}
