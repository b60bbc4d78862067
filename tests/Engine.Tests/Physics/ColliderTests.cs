/*
 * Checks how colliders turn transforms, sizes and point lists into shapes in the physics world,
 * and how those shapes answer queries and contacts. Some tests only place objects and ask the
 * world about points or bounds; others let a ball fall for a few seconds and look at where it
 * ended up or which contact events were recorded. Each test builds its own PhysicsScene, so no
 * bodies carry over from one to another. Changes to transforms and collider properties are often
 * queried straight away, without a step between.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ColliderTests
{
    [Fact]
    public void Circle_takes_the_larger_scale_and_is_rebuilt_when_the_scale_changes()
    {
        using var scene = new PhysicsScene();
        var go = scene.Object("coin", Vector2.Zero);
        // The scale is uneven and partly negative: the larger magnitude, 2, must set the radius,
        // and the sign must not matter.
        go.Transform.LocalScale = new Vector3(1f, -2f, 1f);
        var circle = go.AddComponent<CircleCollider2D>();

        Assert.Same(circle, scene.World.OverlapPoint(new Vector2(0.9f, 0f)));
        // No step follows this change, so the query itself must see the smaller circle: 0.9 is now
        // outside and 0.4 still inside.
        go.Transform.LocalScale = Vector3.One;
        Assert.Null(scene.World.OverlapPoint(new Vector2(0.9f, 0f)));
        Assert.Same(circle, scene.World.OverlapPoint(new Vector2(0.4f, 0f)));
    }

    [Fact]
    public void Box_follows_size_offset_and_a_scaled_rotated_parent()
    {
        using var scene = new PhysicsScene();
        var parent = scene.Object("shelf", new Vector2(10f, 0f));
        parent.Transform.Rotation = 90f;
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject(scene.Runtime, "crate", parent.Transform);
        var box = child.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 0.2f);
        box.Offset = new Vector2(1f, 0f);

        // Offset (1,0) in a parent turned 90 degrees and scaled 2: centre at (10, 2), 0.4 wide and 2 tall.
        var bounds = box.Bounds;
        // The parent's turn and scale take the offset (1, 0) to (0, 2), which is added to the
        // parent's position (10, 0).
        Assert.InRange(bounds.Center.X, 9.99f, 10.01f);
        Assert.InRange(bounds.Center.Y, 1.99f, 2.01f);
        // Width and height swap under the quarter turn: 0.2 * 2 = 0.4 and 1 * 2 = 2. The ranges
        // reach further upwards because bounds may carry a small margin.
        Assert.InRange(bounds.Width, 0.39f, 0.45f);
        Assert.InRange(bounds.Height, 1.99f, 2.05f);

        // A new size must show in the bounds at once: 3 * 2 = 6 tall.
        box.Size = new Vector2(3f, 0.2f);
        Assert.InRange(box.Bounds.Height, 5.99f, 6.05f);
    }

    [Fact]
    public void Concave_polygon_is_hollow_where_its_outline_is()
    {
        using var scene = new PhysicsScene();
        var cup = scene.Object("cup", Vector2.Zero).AddComponent<PolygonCollider2D>();
        // A U shape: two arms one unit wide and three tall, joined by a base one unit high.
        cup.Points = [new(0f, 0f), new(3f, 0f), new(3f, 3f), new(2f, 3f), new(2f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)];

        // The points lie in the left arm, in the base and in the gap between the arms. A convex
        // hull would wrongly fill the gap, so the last must find nothing.
        Assert.Same(cup, scene.World.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.Same(cup, scene.World.OverlapPoint(new Vector2(1.5f, 0.5f)));
        Assert.Null(scene.World.OverlapPoint(new Vector2(1.5f, 2f)));
    }

    [Fact]
    public void Edge_chain_holds_a_ball_and_a_ray_finds_it()
    {
        using var scene = new PhysicsScene();
        var ramp = scene.Object("ramp", Vector2.Zero).AddComponent<EdgeCollider2D>();
        // A shallow V with its lowest point at the origin. The ball drops onto the left slope, so
        // the chain has to stop it there and keep it while it rolls.
        ramp.Points = [new(-3f, 1f), new(0f, 0f), new(3f, 1f)];
        var ball = scene.Ball(new Vector2(-2f, 3f), radius: 0.2f);

        scene.Seconds(4);
        // A ball that slipped through would be far below zero after four seconds.
        Assert.InRange(ball.Transform.Position.Y, 0f, 1.2f);

        var hit = scene.World.Raycast(new Vector2(0f, 5f), -Vector2.UnitY, layerMask: 1);
        Assert.True(hit);
        // The bottom of the V is 5 below the ray's start, so the upper limit is that distance plus
        // a small margin.
        Assert.InRange(hit.Distance, 4.6f, 5.01f);
    }

    [Theory]
    [InlineData("box of zero size")]
    [InlineData("circle of zero radius")]
    [InlineData("polygon of two points")]
    [InlineData("edge of one point")]
    public void Degenerate_shape_is_skipped_with_a_warning_and_the_world_still_steps(string shape)
    {
        using var scene = new PhysicsScene();
        // Capturing starts before the collider is added, so the warning is seen whether it is
        // logged on creation or during a step.
        using var logs = new Support.LogCapture();
        var go = scene.Object("odd", Vector2.Zero);
        switch (shape)
        {
            case "box of zero size": go.AddComponent<BoxCollider2D>().Size = Vector2.Zero; break;
            case "circle of zero radius": go.AddComponent<CircleCollider2D>().Radius = 0f; break;
            case "polygon of two points": go.AddComponent<PolygonCollider2D>().Points = [Vector2.Zero, Vector2.One]; break;
            // Two equal points have no length between them, so they give no more of an edge than a
            // single point would.
            case "edge of one point": go.AddComponent<EdgeCollider2D>().Points = [Vector2.One, Vector2.One]; break;
        }
        var ball = scene.Ball(new Vector2(0f, 2f));

        scene.Seconds(1);

        Assert.True(logs.Sink.Contains("Collider on 'odd' has no shape"));
        // The ball falls from y = 2 past the place of the odd object, showing both that the world
        // still steps and that the collider without a shape blocks nothing.
        Assert.True(ball.Transform.Position.Y < 0f);
    }

    [Fact]
    public void Topmost_collider_under_a_point_is_the_nearest_the_camera()
    {
        using var scene = new PhysicsScene();
        var back = scene.Wall(Vector2.Zero, Vector2.One, name: "back");
        back.Transform.Position = new Vector3(0f, 0f, 1f);
        var front = scene.Wall(Vector2.Zero, Vector2.One, name: "front");
        // Smaller z is nearer the camera. The walls are created in the order back, front, middle,
        // so creation order cannot produce the expected result by luck.
        front.Transform.Position = new Vector3(0f, 0f, -1f);
        scene.Wall(Vector2.Zero, Vector2.One, name: "middle");

        Assert.Same(front, scene.World.OverlapPoint(Vector2.Zero));
        var all = new List<Collider2D>();
        // The call fills the caller's list and returns the count; the entries must run from
        // nearest to farthest.
        Assert.Equal(3, scene.World.OverlapPointAll(Vector2.Zero, all));
        Assert.Equal(["front", "middle", "back"], all.Select(c => c.Name));
    }

    [Fact]
    public void Instantiated_copies_are_bodies_of_their_own_and_the_template_stays_out_of_the_world()
    {
        using var scene = new PhysicsScene();
        // A template holds components to copy but is not itself simulated, so its body and circle
        // must not show up in queries.
        var template = scene.Runtime.CreateTemplate("topping");
        template.AddComponent<Rigidbody2D>();
        template.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var first = scene.Runtime.Instantiate(template, new Vector3(-2f, 0f, 0f), 0f);
        var second = scene.Runtime.Instantiate(template, new Vector3(2f, 0f, 0f), 0f);
        // Set on one copy only: it hangs still while the other falls, which shows that the copies
        // share no body state.
        second.GetComponent<Rigidbody2D>()!.GravityScale = 0f;

        scene.Seconds(1);

        Assert.True(first.Transform.Position.Y < -4f);
        Assert.Equal(0f, second.Transform.Position.Y, 4);
        // Neither copy has been at the origin, so a hit here could only come from the template.
        Assert.Null(scene.World.OverlapPoint(Vector2.Zero));
        Assert.Same(second.GetComponent<Collider2D>(), scene.World.OverlapPoint(new Vector2(2f, 0f)));
    }

    [Fact]
    public void Floor_turned_into_a_trigger_lets_the_ball_through_with_an_exit_then_an_enter()
    {
        using var scene = new PhysicsScene();
        // Centred at -0.5 and one unit thick, the floor spans y from -1 to 0.
        var floor = scene.Wall(new Vector2(0f, -0.5f), new Vector2(10f, 1f), tag: "Floor");
        var ball = scene.Ball(new Vector2(0f, 0.5f));
        var log = ball.GameObject.AddComponent<ContactRecorder>();
        // The ball needs time to land, so that a solid contact exists before the floor changes.
        scene.Seconds(1);

        // Switching while the ball rests on the floor must end the collision before the trigger
        // overlap begins; code that counts contacts relies on that order.
        floor.IsTrigger = true;
        scene.Seconds(1);

        // The second run is long enough for the ball to fall right through, which adds the trigger
        // exit at the end.
        Assert.Equal(["CollisionEnter:Floor", "CollisionExit:Floor", "TriggerEnter:Floor", "TriggerExit:Floor"], log.Changes);
        Assert.True(ball.Transform.Position.Y < -1f);
    }
}
