/*
 * Drops bodies onto a floor in a running physics scene and checks which collision callbacks
 * arrive, in what order and with what contact data. The floor's top lies at y = 0 in these tests,
 * and a ContactRecorder sits on the objects whose callbacks matter. Recorders are attached before
 * time advances, because the assertions read their logs after the run. Besides the plain landing,
 * the tests cover a collider on a child object, callbacks that destroy or throw, and a floor that
 * goes away under a sleeping ball.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

public class CollisionTests
{
    [Fact]
    public void Ball_landing_on_the_floor_reports_the_other_collider_its_tag_and_the_impact()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Wall(new Vector2(0f, -0.5f), new Vector2(10f, 1f), tag: "Floor");
        var floorLog = floor.GameObject.AddComponent<ContactRecorder>();
        var ball = scene.Ball(new Vector2(0f, 2f));
        var ballLog = ball.GameObject.AddComponent<ContactRecorder>();

        scene.Seconds(2);

        Assert.Equal(["CollisionEnter:Floor"], ballLog.Changes);
        Assert.Equal(["CollisionEnter:Ball"], floorLog.Changes);
        var hit = ballLog.Collisions[0];
        // The data is seen from the receiver's side: Collider and Rigidbody belong to the object
        // that was hit, OtherCollider and OtherRigidbody to the ball that hears the callback. The
        // floor has no rigidbody, hence the null.
        Assert.Same(floor, hit.Collider);
        Assert.Same(ball.GetComponent<Collider2D>(), hit.OtherCollider);
        Assert.Null(hit.Rigidbody);
        Assert.Same(ball, hit.OtherRigidbody);
        Assert.Same(floor.GameObject, hit.GameObject);
        // Fell about 1.75 m: the floor comes up at the ball at about sqrt(2 g h).
        Assert.InRange(hit.RelativeVelocity.Y, 5f, 6.5f);
        Assert.NotEqual(0, hit.ContactCount);
        // Normals point towards the receiver, so the ball gets +Y here and the floor gets -Y for
        // the same contact below.
        Assert.All(hit.Contacts, c => Assert.True(Vector2.Distance(c.Normal, Vector2.UnitY) < 1e-3f, $"normal {c.Normal}"));
        Assert.All(hit.Contacts, c => Assert.InRange(c.Point.Y, -0.05f, 0.05f));
        // The floor sees the same contact from its side.
        Assert.Same(ball, floorLog.Collisions[0].Rigidbody);
        Assert.True(Vector2.Distance(floorLog.Collisions[0].GetContact(0).Normal, -Vector2.UnitY) < 1e-3f);
        Assert.True(ball.GetComponent<Collider2D>()!.IsTouching(floor));
    }

    [Fact]
    public void Collider_on_a_child_reports_to_its_own_object_and_to_the_rigidbody_object()
    {
        using var scene = new PhysicsScene();
        scene.Wall(new Vector2(0f, -0.5f), new Vector2(10f, 1f), tag: "Floor");
        var body = scene.Object("cup", new Vector2(0f, 2f)).AddComponent<Rigidbody2D>();
        var bodyLog = body.GameObject.AddComponent<ContactRecorder>();
        // The body's own object has no collider, so the entry in bodyLog can come only from the
        // child's contact being passed up to the rigidbody.
        var foot = new GameObject(scene.Runtime, "foot", body.Transform);
        foot.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        foot.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.2f);
        var footLog = foot.AddComponent<ContactRecorder>();

        scene.Seconds(2);

        Assert.Equal(["CollisionEnter:Floor"], footLog.Changes);
        Assert.Equal(["CollisionEnter:Floor"], bodyLog.Changes);
        // The foot (0.1 under its centre) rests on the floor's top at y = 0.
        Assert.InRange(body.Transform.Position.Y, 0.58f, 0.62f);
    }

    [Fact]
    public void Callback_that_destroys_what_it_hit_leaves_the_rest_of_the_step_intact()
    {
        using var scene = new PhysicsScene();
        using var logs = new LogCapture();
        var floor = scene.Wall(new Vector2(0f, -0.5f), new Vector2(10f, 1f), tag: "Floor");
        var floorLog = floor.GameObject.AddComponent<ContactRecorder>();
        // The balls start level and so land together; the first is destroyed while contacts of the
        // same landing are still being delivered.
        floorLog.OnEnter = (_, other) => MonoBehaviour.Destroy(other.GameObject);
        var balls = Enumerable.Range(0, 3).Select(i => scene.Ball(new Vector2(i - 1f, 1f))).ToArray();
        var ballLogs = balls.Select(b => b.GameObject.AddComponent<ContactRecorder>()).ToArray();

        scene.Seconds(1.5);

        // The exits follow the enters and still read the tag Ball, although the objects they name
        // have been destroyed by then.
        Assert.Equal(["CollisionEnter:Ball", "CollisionEnter:Ball", "CollisionEnter:Ball",
            "CollisionExit:Ball", "CollisionExit:Ball", "CollisionExit:Ball"], floorLog.Changes);
        Assert.All(balls, b => Assert.False(b.GameObject.IsAlive));
        // The floor (made first) hears each pair first; a ball it destroyed hears nothing more, as after any Destroy.
        Assert.All(ballLogs, l => Assert.Empty(l.Entries));
        Assert.False(logs.Sink.Contains(nameof(PhysicsWorld2D)) || logs.Sink.Contains(nameof(ContactRecorder)));
    }

    [Fact]
    public void Throwing_callback_is_logged_and_the_other_side_still_hears_the_contact()
    {
        using var scene = new PhysicsScene();
        using var logs = new LogCapture();
        var floor = scene.Wall(new Vector2(0f, -0.5f), new Vector2(10f, 1f), tag: "Floor");
        // The recorder logs its entry before it calls OnEnter, so the exception leaves in the
        // middle of the floor's callback, with the ball's side still to be told.
        floor.GameObject.AddComponent<ContactRecorder>().OnEnter = (_, _) => throw new InvalidOperationException("floor-callback-broke");
        var ball = scene.Ball(new Vector2(0f, 1f));
        var ballLog = ball.GameObject.AddComponent<ContactRecorder>();

        scene.Seconds(1);

        Assert.Equal(["CollisionEnter:Floor"], ballLog.Changes);
        Assert.True(logs.Sink.Contains("floor-callback-broke"));
    }

    [Fact]
    public void Ball_asleep_on_a_floor_that_is_deactivated_wakes_falls_and_hears_the_exit()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Wall(new Vector2(0f, -0.5f), new Vector2(10f, 1f), tag: "Floor");
        var ball = scene.Ball(new Vector2(0f, 0.5f));
        var log = ball.GameObject.AddComponent<ContactRecorder>();
        scene.Seconds(2);
        // Guards the premise: with a ball still awake, the rest of the test would say nothing
        // about waking.
        Assert.True(ball.IsSleeping);

        floor.GameObject.SetActive(false);
        scene.Seconds(1);

        Assert.Equal(["CollisionEnter:Floor", "CollisionExit:Floor"], log.Changes);
        // One second of free fall covers about 4.9 m from the resting height of 0.25, so -2 leaves
        // slack yet rules out a ball that stayed asleep in mid-air.
        Assert.True(ball.Transform.Position.Y < -2f, $"ball at {ball.Transform.Position}");
    }
}
