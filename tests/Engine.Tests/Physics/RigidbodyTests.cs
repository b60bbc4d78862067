/*
 * Checks how a rigidbody moves: collision with thin obstacles, gravity scale, drag, mass, frozen
 * rotation, kinematic motion, and the agreement between body and transform. Most tests switch
 * gravity off for the bodies they measure, so that the expected position or velocity follows from
 * one quantity. Time usually advances through the frame loop; where the count of steps enters the
 * result, the test calls Simulate itself with a step of 0.02.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// At 0.02 s a step the ball moves 0.2, 0.8 or 1.8 units at a time, while ball and wall
    /// together are only 0.12 thick. Checking overlap at the end of each step could therefore miss
    /// the wall. The two discrete cases show that a static wall stops a ball without the continuous
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(10f, CollisionDetectionMode2D.Discrete)]
    [InlineData(40f, CollisionDetectionMode2D.Discrete)]
    [InlineData(90f, CollisionDetectionMode2D.Continuous)]
    public void Small_fast_ball_does_not_tunnel_through_a_thin_wall(float speed, CollisionDetectionMode2D mode)
    {
        using var scene = new PhysicsScene();
        scene.Wall(new Vector2(2f, 0f), new Vector2(0.02f, 2f));
        var ball = scene.Ball(Vector2.Zero, radius: 0.05f);
        ball.GravityScale = 0f;
        ball.CollisionDetection = mode;
        ball.Velocity = new Vector2(speed, 0f);

        scene.Seconds(1);

        Assert.True(ball.Transform.Position.X < 2f, $"ball at {ball.Transform.Position}");
    }

    [Fact]
    public void Fast_ball_marked_continuous_does_not_pass_through_a_thin_moving_body()
    {
        using var scene = new PhysicsScene();
        var plate = scene.Box(new Vector2(2f, 0f), new Vector2(0.05f, 2f));
        plate.GravityScale = 0f;
        // The heavy plate gives way only a little when struck. It may still drift, which is why
        // the assertion compares the two positions rather than using a fixed x.
        plate.Mass = 50f;
        var ball = scene.Ball(Vector2.Zero, radius: 0.05f);
        ball.GravityScale = 0f;
        ball.CollisionDetection = CollisionDetectionMode2D.Continuous;
        ball.Velocity = new Vector2(60f, 0f);

        scene.Seconds(0.5);

        Assert.True(ball.Transform.Position.X < plate.Transform.Position.X, $"ball at {ball.Transform.Position}, plate at {plate.Transform.Position}");
    }

    [Fact]
    public void Gravity_scale_zero_floats_and_a_half_scale_falls_half_as_far()
    {
        using var scene = new PhysicsScene();
        var floating = scene.Ball(new Vector2(-2f, 0f));
        floating.GravityScale = 0f;
        var half = scene.Ball(new Vector2(0f, 0f));
        half.GravityScale = 0.5f;
        var full = scene.Ball(new Vector2(2f, 0f));

        scene.Seconds(1);

        Assert.Equal(0f, floating.Transform.Position.Y, 4);
        // Both balls start at y = 0, so the ratio of positions is the ratio of distances fallen.
        // The check is to one decimal only.
        Assert.Equal(0.5f, half.Transform.Position.Y / full.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(5f)]
    public void Drag_slows_a_moving_body_by_the_damping_law(float drag)
    {
        using var scene = new PhysicsScene();
        var ball = scene.Ball(Vector2.Zero);
        ball.GravityScale = 0f;
        ball.Drag = drag;
        ball.Velocity = new Vector2(5f, 0f);

        // Steps the world directly so that exactly 50 steps run, matching the exponent below. With
        // drag 1 the result is 5 * 0.98^50, about 1.82.
        for (var i = 0; i < 50; i++) scene.World.Simulate(0.02f);

        // Each step keeps 1 - step * drag of the velocity: about e^-drag after a second.
        var expected = 5f * MathF.Pow(1f - 0.02f * drag, 50);
        // The tolerance is relative, because drag 5 leaves only about 0.026; the small constant
        // covers rounding near zero.
        Assert.Equal(expected, ball.Velocity.X, expected * 1e-3f + 1e-5f);
    }

    [Fact]
    public void Transform_moved_by_code_teleports_the_body_and_keeps_its_velocity()
    {
        using var scene = new PhysicsScene();
        var ball = scene.Ball(Vector2.Zero);
        ball.GravityScale = 0f;
        ball.Velocity = new Vector2(1f, 0f);
        scene.Frames(6);

        ball.Transform.Position = new Vector3(10f, 5f, 0f);
        // A second at 1 unit per second from x = 10 should end near 11. A lost velocity would
        // leave the ball at 10, and an ignored move would leave it near 1.1.
        scene.Seconds(1);

        Assert.InRange(ball.Transform.Position.X, 10.9f, 11.1f);
        Assert.Equal(5f, ball.Transform.Position.Y, 3);
        Assert.Equal(ball.Transform.Position.X, ball.Position.X, 4);
    }

    [Fact]
    public void Static_collider_moved_by_code_moves_in_the_world()
    {
        using var scene = new PhysicsScene();
        var wall = scene.Wall(Vector2.Zero, Vector2.One);
        Assert.Same(wall, scene.World.OverlapPoint(Vector2.Zero));

        wall.Transform.Position = new Vector3(5f, 0f, 0f);

        // No step runs between the move and the queries, so the query itself must already see the
        // collider's new place.
        Assert.Null(scene.World.OverlapPoint(Vector2.Zero));
        Assert.Same(wall, scene.World.OverlapPoint(new Vector2(5f, 0f)));
    }

    [Fact]
    public void Rotation_and_position_are_written_back_in_world_space_under_a_moved_parent()
    {
        using var scene = new PhysicsScene();
        var parent = scene.Object("tray", new Vector2(3f, 0f));
        parent.Transform.Rotation = 30f;
        var box = scene.Box(Vector2.Zero, new Vector2(0.5f, 0.5f));
        // Keeping the world position means the box still starts at the world origin, unrotated,
        // although its parent sits at (3, 0) turned by 30 degrees.
        box.Transform.SetParent(parent.Transform, worldPositionStays: true);
        box.GravityScale = 0f;
        box.AngularDrag = 0f;
        box.AngularVelocity = 90f;
        box.Velocity = new Vector2(0f, 1f);

        scene.Seconds(1);

        // Expected in world space: 90 degrees and (0, 1). Had the same values been written as
        // local ones, the parent would turn them into 120 degrees and about (2.5, 0.87).
        Assert.InRange(box.Transform.Rotation, 88f, 92f);
        Assert.InRange(box.Transform.Position.Y, 0.98f, 1.02f);
        Assert.Equal(0f, box.Transform.Position.X, 3);
    }

    [Fact]
    public void Frozen_rotation_keeps_a_box_upright_when_it_lands_on_a_corner()
    {
        using var scene = new PhysicsScene();
        scene.Wall(new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        // The control: a free box starting at the same angle must turn as it settles, which proves
        // that the landing does apply a torque.
        var tipped = scene.Box(new Vector2(-2f, 1f), Vector2.One);
        tipped.Transform.Rotation = 30f;
        var frozen = scene.Box(new Vector2(2f, 1f), Vector2.One);
        frozen.Transform.Rotation = 30f;
        frozen.FreezeRotation = true;

        scene.Seconds(2);

        Assert.Equal(30f, frozen.Transform.Rotation, 3);
        Assert.True(MathF.Abs(tipped.Transform.Rotation - 30f) > 10f, $"tipped box at {tipped.Transform.Rotation}");
    }

    [Fact]
    public void Mass_is_the_body_weight_whatever_the_collider_size()
    {
        using var scene = new PhysicsScene();
        var big = scene.Box(Vector2.Zero, new Vector2(3f, 3f));
        var small = scene.Ball(new Vector2(5f, 0f), radius: 0.1f);
        foreach (var body in new[] { big, small })
        {
            // Runs for both bodies: an area of 9 against about 0.03, but the same mass of 2. An
            // impulse of 1 must then give 1 / 2 = 0.5 to each.
            body.GravityScale = 0f;
            body.Mass = 2f;
        }
        scene.Frames(2);

        big.AddForce(new Vector2(1f, 0f), ForceMode2D.Impulse);
        small.AddForce(new Vector2(1f, 0f), ForceMode2D.Impulse);

        Assert.Equal(0.5f, big.Velocity.X, 3);
        Assert.Equal(0.5f, small.Velocity.X, 3);
    }

    [Fact]
    public void Kinematic_MovePosition_arrives_in_one_step_and_pushes_a_ball()
    {
        using var scene = new PhysicsScene();
        var paddle = scene.Box(Vector2.Zero, new Vector2(0.5f, 2f));
        paddle.BodyType = RigidbodyType2D.Kinematic;
        var ball = scene.Ball(new Vector2(1f, 0f));
        ball.GravityScale = 0f;
        scene.Frames(2);

        // One MovePosition per step of 0.02, so each target must be reached within its own step.
        // The paddle's right face meets the ball's left edge at x = 0.75, when i = 10, and the
        // remaining steps push.
        for (var i = 1; i <= 20; i++)
        {
            paddle.MovePosition(new Vector2(i * 0.05f, 0f));
            scene.Runtime.Physics.Simulate(0.02f);
            Assert.Equal(i * 0.05f, paddle.Position.X, 3);
        }
        // The motion needed to reach a target must not linger as velocity once the step is over.
        Assert.Equal(Vector2.Zero, paddle.Velocity);
        Assert.True(ball.Velocity.X > 0f, $"ball velocity {ball.Velocity}");
    }
}
