/*
 * Simulates bodies in a walled tank and compares where they settle with where Archimedes'
 * principle puts them. Tank builds the walls and a trigger region carrying a BuoyancyEffector2D;
 * Ball and Square derive mass from a wanted density, so that density is also the share of the body
 * that should end up submerged. Each test then runs the scene for some simulated seconds, long
 * enough for motion to die down where a resting place is checked. The drag test turns gravity and
 * lift off to isolate the slowing.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>A tank of liquid: a floor, two sides, and a trigger region whose surface lies at y = 0 (or turned with gravity).</summary>
public class BuoyancyTests
{
    private const float Radius = 0.25f;

    // A quarter of a circle of radius 0.25 lies beyond a chord 0.101 from its centre; a square's share is a straight cut.
    [Theory]
    [InlineData(false, 0.5f, 0f)]
    [InlineData(false, 0.25f, 0.101f)]
    [InlineData(false, 0.75f, -0.101f)]
    [InlineData(true, 0.5f, 0f)]
    [InlineData(true, 0.25f, 0.125f)]
    public void Light_body_dropped_in_comes_to_rest_at_the_surface_with_its_share_under(bool square, float density, float expectedHeight)
    {
        using var scene = new PhysicsScene();
        Tank(scene, surfaceAngle: 0f);
        var body = square ? Square(scene, new Vector2(0f, 1.5f), density) : Ball(scene, new Vector2(0f, 1.5f), density);

        scene.Seconds(6);

        Assert.InRange(body.Transform.Position.Y, expectedHeight - 0.02f, expectedHeight + 0.02f);
        // Position alone could pass while a bobbing body happens to cross the right height, so its
        // speed must be near zero as well.
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
    }

    [Fact]
    public void Heavier_ball_sinks_to_the_floor_and_a_region_that_is_off_pushes_nothing()
    {
        using var scene = new PhysicsScene();
        var tank = Tank(scene, surfaceAngle: 0f);
        var heavy = Ball(scene, new Vector2(-0.5f, 0.5f), density: 2f);
        var light = Ball(scene, new Vector2(0.5f, 0.5f), density: 0.5f);

        scene.Seconds(4);
        // The floor's top face is at y = -2, so a resting ball's centre is one radius higher, at
        // -1.75.
        Assert.InRange(heavy.Transform.Position.Y, -2f + Radius - 0.05f, -2f + Radius + 0.05f);
        Assert.InRange(light.Transform.Position.Y, -0.1f, 0.1f);

        // Only the effector is disabled while the trigger collider remains, so the floating ball
        // must lose its lift and sink to the floor.
        tank.GetComponent<BuoyancyEffector2D>()!.Enabled = false;
        scene.Seconds(3);
        Assert.InRange(light.Transform.Position.Y, -2f + Radius - 0.05f, -2f + Radius + 0.05f);
    }

    [Fact]
    public void Surface_turned_with_gravity_floats_the_ball_along_the_new_surface()
    {
        using var scene = new PhysicsScene();
        // Gravity and the region have to be turned together, since the surface's direction comes
        // from the liquid's rotation.
        scene.World.Gravity = new Vector2(9.81f, 0f);
        // Gravity to the right: the liquid's surface is the vertical line x = 0, its outside to the left.
        Tank(scene, surfaceAngle: 90f);
        // Starts outside the liquid and falls to the right into it; at density 0.5 its centre
        // should settle on the surface line.
        var ball = Ball(scene, new Vector2(-1f, 0f), density: 0.5f);

        scene.Seconds(6);

        Assert.InRange(ball.Transform.Position.X, -0.04f, 0.04f);
        Assert.True(ball.Velocity.Length() < 0.05f, $"still moving at {ball.Velocity}");
    }

    [Fact]
    public void Drag_slows_a_body_crossing_the_liquid_and_nothing_outside_the_region_feels_it()
    {
        using var scene = new PhysicsScene();
        var tank = Tank(scene, surfaceAngle: 0f);
        var effector = tank.GetComponent<BuoyancyEffector2D>()!;
        // Zero density removes the lift, leaving drag as the only effect of the liquid.
        effector.Density = 0f;
        effector.LinearDrag = 10f;
        var inside = Ball(scene, new Vector2(-1f, -1f), density: 1f);
        // The region ends at x = 4, so this ball starts beyond it and moves further away, and its
        // speed must stay at 2.
        var outside = Ball(scene, new Vector2(5f, -1f), density: 1f);
        // Without gravity, neither falling nor resting on the floor can alter the horizontal
        // speed.
        inside.GravityScale = 0f;
        outside.GravityScale = 0f;
        inside.Velocity = new Vector2(2f, 0f);
        outside.Velocity = new Vector2(2f, 0f);

        scene.Seconds(0.5);

        Assert.True(inside.Velocity.X < 0.5f, $"inside still at {inside.Velocity}");
        Assert.Equal(2f, outside.Velocity.X, 3);
    }

    /// <summary>Walls from x = -2 to 2 and y = -2 up, liquid everywhere below the surface through the origin.</summary>
    private static GameObject Tank(PhysicsScene scene, float surfaceAngle)
    {
        // The floor is 0.2 thick and centred at -2.1, which puts its upper face at -2; the side
        // walls follow the same sum.
        scene.Wall(new Vector2(0f, -2.1f), new Vector2(4.4f, 0.2f));
        scene.Wall(new Vector2(-2.1f, 0f), new Vector2(0.2f, 6f));
        scene.Wall(new Vector2(2.1f, 0f), new Vector2(0.2f, 6f));
        var liquid = scene.Object("liquid", Vector2.Zero, "Water");
        // Turns the region about the origin. At 90 degrees its offset (0, -2) points to (2, 0), so
        // the liquid fills the side x > 0 and its surface is x = 0.
        liquid.Transform.Rotation = surfaceAngle;
        var region = liquid.AddComponent<BoxCollider2D>();
        region.IsTrigger = true;
        region.Size = new Vector2(8f, 4f);
        // Half the height of 4 downwards, which puts the region's top edge, the liquid's surface,
        // exactly through the object's origin.
        region.Offset = new Vector2(0f, -2f);
        liquid.AddComponent<BuoyancyEffector2D>();
        return liquid;
    }

    private static Rigidbody2D Square(PhysicsScene scene, Vector2 at, float density)
    {
        var box = scene.Box(at, new Vector2(2f * Radius, 2f * Radius));
        // Without this the square could tip while floating, and the straight-cut height would no
        // longer apply.
        box.FreezeRotation = true;
        // Mass is density times area, (2 * Radius) squared: density 0.5 gives 0.5 * 0.25 = 0.125.
        // The expected heights hold while the effector's default density is 1, since Tank does not
        // set it.
        box.Mass = density * 4f * Radius * Radius;
        return box;
    }

    private static Rigidbody2D Ball(PhysicsScene scene, Vector2 at, float density)
    {
        var ball = scene.Ball(at, Radius);
        ball.Mass = density * MathF.PI * Radius * Radius;
        return ball;
    }
}
