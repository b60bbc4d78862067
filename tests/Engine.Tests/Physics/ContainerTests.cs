/*
 * Fills a walled container with a box and twelve balls, turns gravity one degree per frame and
 * checks after each frame that no body has left. The container itself stays still; only the
 * world's gravity vector rotates. Both tests let the contents settle for a second first, then
 * share the same helpers for walls, contents and the bounds check.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>The drink game's case: things resting in a glass while the phone's tilt turns gravity.</summary>
public class ContainerTests
{
    /// <summary>
    /// Half the width and height of the inner space: the wall faces lie at -1 and 1 on both axes.
    /// </summary>
    private const float Inner = 1f;
    private const float Thickness = 0.2f;

    [Fact]
    public void Closed_container_keeps_a_box_and_balls_through_a_full_turn_of_gravity()
    {
        using var scene = new PhysicsScene();
        var glass = Walls(scene, lid: true);
        var bodies = Contents(scene);
        scene.Seconds(1);

        for (var degrees = 0; degrees <= 360; degrees++)
        {
            scene.World.Gravity = GravityAt(degrees);
            scene.Frames(1);
            AssertInside(bodies, degrees);
        }
        Assert.Equal(4, glass.GetComponents<BoxCollider2D>().Length);
    }

    [Fact]
    public void Open_cup_keeps_them_while_tilted_within_80_degrees_either_way()
    {
        using var scene = new PhysicsScene();
        Walls(scene, lid: false);
        var bodies = Contents(scene);
        scene.Seconds(1);

        // Runs 0 to 80, back from 79 to -80, then -80 to 0, so gravity never jumps by more than a
        // degree. At 80 degrees the pull towards the cup's floor is still 9.81 * cos 80, about
        // 1.7.
        var path = Enumerable.Range(0, 81).Concat(Enumerable.Range(-80, 160).Reverse()).Concat(Enumerable.Range(-80, 81));
        foreach (var degrees in path)
        {
            scene.World.Gravity = GravityAt(degrees);
            scene.Frames(1);
            AssertInside(bodies, degrees);
        }
    }

    private static Vector2 GravityAt(float degrees) => Mathf.Rotate(new Vector2(0f, -9.81f), degrees);

    /// <summary>One static object with a collider per wall: floor and sides, and a lid when asked.</summary>
    private static GameObject Walls(PhysicsScene scene, bool lid)
    {
        var glass = scene.Object("glass", Vector2.Zero, "Glass");
        // Wall centres sit half a thickness outside the inner face: 1 + 0.1 = 1.1. Floor and lid
        // are 2.4 wide, so they also close the corners beyond the side walls.
        var side = Inner + Thickness / 2f;
        AddWall(glass, new Vector2(0f, -side), new Vector2(2f * Inner + 2f * Thickness, Thickness));
        AddWall(glass, new Vector2(-side, 0f), new Vector2(Thickness, 2f * Inner));
        AddWall(glass, new Vector2(side, 0f), new Vector2(Thickness, 2f * Inner));
        if (lid) AddWall(glass, new Vector2(0f, side), new Vector2(2f * Inner + 2f * Thickness, Thickness));
        return glass;
    }

    private static void AddWall(GameObject glass, Vector2 offset, Vector2 size)
    {
        var wall = glass.AddComponent<BoxCollider2D>();
        wall.Offset = offset;
        wall.Size = size;
    }

    private static List<Rigidbody2D> Contents(PhysicsScene scene)
    {
        var bodies = new List<Rigidbody2D> { scene.Box(new Vector2(0f, -0.5f), new Vector2(0.4f, 0.4f)) };
        // Two rows of six, x from -0.75 to 0.75 at y = 0.2 and 0.5. A spacing of 0.3 against a
        // diameter of 0.2 keeps the balls from overlapping at the start.
        for (var i = 0; i < 12; i++) bodies.Add(scene.Ball(new Vector2(-0.75f + (i % 6) * 0.3f, 0.2f + (i / 6) * 0.3f), radius: 0.1f));
        return bodies;
    }

    private static void AssertInside(List<Rigidbody2D> bodies, int degrees)
    {
        foreach (var body in bodies)
        {
            var p = body.Transform.Position;
            // Tests the body's centre, not its edge, so a slight sinking into a wall passes while
            // a body that got through fails.
            Assert.True(MathF.Abs(p.X) < Inner && MathF.Abs(p.Y) < Inner, $"{body.Name} at {p} with gravity turned {degrees} degrees");
        }
    }
}
