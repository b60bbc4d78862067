/*
 * Checks when trigger colliders report enter, stay and exit, and to whom. Bodies either pass
 * through a trigger under gravity or their own velocity, or float inside it with gravity off until
 * the test takes them away. A ContactRecorder on one side holds the sequence, which the tests
 * compare through Changes because stays repeat while the overlap lasts. No floor lies below, so a
 * falling ball leaves the trigger by itself.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void Falling_ball_enters_stays_every_step_and_exits_the_water_by_tag()
    {
        using var scene = new PhysicsScene();
        scene.Trigger(new Vector2(0f, 0f), new Vector2(4f, 1f), "Water");
        var ball = scene.Ball(new Vector2(0f, 3f));
        var ballLog = ball.GameObject.AddComponent<ContactRecorder>();

        scene.Seconds(3);

        Assert.Equal(["TriggerEnter:Water", "TriggerExit:Water"], ballLog.Changes);
        // The ball overlaps the water from y = 0.75 down to -0.75, roughly 0.2 s or about ten
        // fixed steps, so at least three stays is a loose bound.
        var stays = ballLog.StaySteps;
        Assert.True(stays.Count >= 3, $"only {stays.Count} stays");
        // Consecutive numbers from the first stay on: a skipped step or a second stay in the same
        // step would break the sequence.
        Assert.Equal(Enumerable.Range(stays[0], stays.Count), stays);
    }

    [Fact]
    public void The_trigger_itself_hears_the_ball_and_a_static_wall_inside_it_stays_silent()
    {
        using var scene = new PhysicsScene();
        var water = scene.Trigger(new Vector2(0f, 0f), new Vector2(4f, 1f), "Water");
        // Lies inside the water but out of the ball's path, which reaches only x = 0.25. An entry
        // for it could come only from two static colliders being reported to each other.
        scene.Wall(new Vector2(1.5f, 0f), new Vector2(0.2f, 0.2f));
        var waterLog = water.GameObject.AddComponent<ContactRecorder>();
        scene.Ball(new Vector2(0f, 3f));

        scene.Seconds(3);

        Assert.Equal(["TriggerEnter:Ball", "TriggerExit:Ball"], waterLog.Changes);
    }

    [Fact]
    public void Kinematic_body_moved_through_a_static_trigger_is_reported()
    {
        using var scene = new PhysicsScene();
        var zone = scene.Trigger(new Vector2(0f, 0f), new Vector2(1f, 1f), "Zone");
        var zoneLog = zone.GameObject.AddComponent<ContactRecorder>();
        var mover = scene.Box(new Vector2(-3f, 0f), new Vector2(0.5f, 0.5f), tag: "Mover");
        mover.BodyType = RigidbodyType2D.Kinematic;
        // Touches the zone at x = -0.75 after 0.75 s and clears it at 0.75 after 1.25 s, well
        // within the three seconds.
        mover.Velocity = new Vector2(3f, 0f);

        scene.Seconds(3);

        Assert.Equal(["TriggerEnter:Mover", "TriggerExit:Mover"], zoneLog.Changes);
    }

    [Fact]
    public void Ignored_layer_pair_never_triggers()
    {
        using var scene = new PhysicsScene();
        var water = scene.Trigger(Vector2.Zero, new Vector2(4f, 1f), "Water");
        water.GameObject.Layer = 4;
        var ball = scene.Ball(new Vector2(0f, 3f));
        ball.GameObject.Layer = 8;
        var log = ball.GameObject.AddComponent<ContactRecorder>();
        scene.World.IgnoreLayerCollision(4, 8);

        scene.Seconds(2);

        Assert.Empty(log.Entries);
        // Set as (4, 8) and read as (8, 4): the order of the layers must not matter.
        Assert.True(scene.World.GetIgnoreLayerCollision(8, 4));
    }

    /// <summary>
    /// Each string selects a case in the switch below. A new one needs its own case, otherwise
    /// nothing removes the ball and the exit assertion fails.
    /// </summary>
    public static TheoryData<string> Departures => ["deactivate ball", "destroy ball", "disable collider", "disable rigidbody", "destroy collider"];

    [Theory]
    [MemberData(nameof(Departures))]
    public void Trigger_hears_an_exit_when_the_ball_inside_it_goes_away(string how)
    {
        using var scene = new PhysicsScene();
        var water = scene.Trigger(Vector2.Zero, new Vector2(4f, 4f), "Water");
        var log = water.GameObject.AddComponent<ContactRecorder>();
        var ball = scene.Ball(Vector2.Zero);
        // Without gravity the ball stays at the centre, so an exit can come only from the way it
        // is removed.
        ball.GravityScale = 0f;
        scene.Frames(3);
        Assert.Equal(["TriggerEnter:Ball"], log.Changes);

        var go = ball.GameObject;
        switch (how)
        {
            case "deactivate ball": go.SetActive(false); break;
            case "destroy ball": MonoBehaviour.Destroy(go); break;
            case "disable collider": go.GetComponent<Collider2D>()!.Enabled = false; break;
            case "disable rigidbody": ball.Simulated = false; break;
            case "destroy collider": MonoBehaviour.Destroy(go.GetComponent<Collider2D>()); break;
        }
        scene.Frames(3);

        Assert.Equal(["TriggerEnter:Ball", "TriggerExit:Ball"], log.Changes);
        // The ball was at this same point, so finding the water shows that the trigger itself
        // outlived the ball's departure.
        Assert.Same(water, scene.World.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Ball_reenabled_in_the_trigger_enters_again()
    {
        using var scene = new PhysicsScene();
        var water = scene.Trigger(Vector2.Zero, new Vector2(4f, 4f), "Water");
        // The recorder sits on the water because that object stays active throughout and can hear
        // the exit while the ball is inactive.
        var log = water.GameObject.AddComponent<ContactRecorder>();
        var ball = scene.Ball(Vector2.Zero);
        ball.GravityScale = 0f;
        scene.Frames(3);
        ball.GameObject.SetActive(false);
        scene.Frames(3);
        ball.GameObject.SetActive(true);
        scene.Frames(3);

        Assert.Equal(["TriggerEnter:Ball", "TriggerExit:Ball", "TriggerEnter:Ball"], log.Changes);
    }
}
