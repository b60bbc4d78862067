/*
 * Wraps a test host so that a physics test can create tagged objects in one call and then advance
 * time. The builders go through Object, which places the object before any physics component is
 * added. Time moves by frames or by seconds through the host, or a test can step World directly
 * when it needs an exact number of steps. Disposing the scene disposes the host, so tests hold it
 * in a using declaration.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

/// <summary>A headless runtime with builders for the bodies and walls the physics tests use.</summary>
public sealed class PhysicsScene : IDisposable
{
    private readonly TestHost host = new();

    public GameRuntime Runtime => host.Runtime;

    public PhysicsWorld2D World => host.Runtime.Physics;

    /// <summary>Frames at 60 Hz: the fixed steps (50 Hz) fall between them as the frame loop takes them.</summary>
    public void Frames(int count) => host.Step(count);

    public void Seconds(double seconds) => host.Host.StepSeconds(seconds);

    public Hosting.HeadlessHost Host => host.Host;

    /// <summary>
    /// Returns the rigidbody, not the collider; tests reach the collider through GetComponent.
    /// </summary>
    public Rigidbody2D Ball(Vector2 at, float radius = 0.25f, string tag = "Ball", string name = "ball")
    {
        var go = Object(name, at, tag);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = radius;
        return body;
    }

    public Rigidbody2D Box(Vector2 at, Vector2 size, string tag = "Box", string name = "box")
    {
        var go = Object(name, at, tag);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = size;
        return body;
    }

    /// <summary>A static box collider (no rigidbody).</summary>
    public BoxCollider2D Wall(Vector2 center, Vector2 size, string tag = "Wall", string name = "wall")
    {
        var collider = Object(name, center, tag).AddComponent<BoxCollider2D>();
        collider.Size = size;
        return collider;
    }

    /// <summary>
    /// A Wall turned into a trigger, so it is static too. The object's name is the tag in lower
    /// case: "Water" gives "water".
    /// </summary>
    public BoxCollider2D Trigger(Vector2 center, Vector2 size, string tag)
    {
        var collider = Wall(center, size, tag, tag.ToLowerInvariant());
        collider.IsTrigger = true;
        return collider;
    }

    /// <summary>
    /// The default tag "Untagged" is what recorders on the other side will log unless a test passes
    /// its own.
    /// </summary>
    public GameObject Object(string name, Vector2 at, string tag = "Untagged")
    {
        var go = new GameObject(Runtime, name) { Tag = tag };
        go.Transform.Position = new Vector3(at, 0f);
        return go;
    }

    public void Dispose() => host.Dispose();
}
