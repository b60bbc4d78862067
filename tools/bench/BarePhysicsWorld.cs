using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Bench;

/// <summary>
/// The benchmark scene's physics with nothing around it: the same box and the same 300 bodies (circles and squares
/// of mass 1, friction 0.4) in a bare Aether.Physics2D world, stepped at the same fixed rate under the same gravity.
/// What the engine's frame costs beyond this is what the engine adds.
/// </summary>
internal sealed class BarePhysicsWorld
{
    private readonly World world = new(new AetherVector2(0f, -9.81f));
    private readonly float fixedStep;
    private double accumulated;

    public BarePhysicsWorld(float fixedStep)
    {
        this.fixedStep = fixedStep;
        const float halfWidth = 4.5f, halfHeight = 7.5f;
        Wall(0f, -halfHeight, halfWidth * 2f, 0.4f);
        Wall(0f, halfHeight, halfWidth * 2f, 0.4f);
        Wall(-halfWidth, 0f, 0.4f, halfHeight * 2f);
        Wall(halfWidth, 0f, 0.4f, halfHeight * 2f);
        for (var i = 0; i < BenchScene.Bodies; i++)
        {
            var body = world.CreateBody(new AetherVector2(-4f + i % 20 * 0.4f, -6f + i / 20 * 0.5f), 0f, BodyType.Dynamic);
            Shape shape = i % 2 == 0
                ? new CircleShape(0.15f, 1f / (MathF.PI * 0.15f * 0.15f))
                : new PolygonShape(PolygonTools.CreateRectangle(0.15f, 0.15f), 1f / (0.3f * 0.3f));
            body.Add(new Fixture(shape) { Friction = 0.4f });
        }
    }

    public void SetGravity(System.Numerics.Vector2 gravity)
    {
        world.Gravity = new AetherVector2(gravity.X, gravity.Y);
        foreach (var body in world.BodyList)
            if (body.BodyType == BodyType.Dynamic) body.Awake = true;
    }

    /// <summary>The fixed steps a frame of <paramref name="seconds"/> holds, as the engine's loop takes them.</summary>
    public void Frame(double seconds)
    {
        accumulated += seconds;
        while (accumulated >= fixedStep)
        {
            world.Step(fixedStep);
            accumulated -= fixedStep;
        }
    }

    private void Wall(float x, float y, float width, float height)
    {
        var wall = world.CreateBody(new AetherVector2(x, y), 0f, BodyType.Static);
        wall.Add(new Fixture(new PolygonShape(PolygonTools.CreateRectangle(width / 2f, height / 2f), 1f)) { Friction = 0.4f });
    }
}
