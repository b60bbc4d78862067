using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

/// <summary>
/// Two colliders in contact (or overlapping, when either is a trigger) as the tracker follows them from step to step.
/// A is the collider created first. Pairs are pooled: nothing outside the tracker keeps one.
/// </summary>
internal sealed class ContactPair
{
    private ContactPoint2D[] points = new ContactPoint2D[2];

    public (long, long) Key;
    public Collider2D A = null!;
    public Collider2D B = null!;
    public Rigidbody2D? RigidbodyA;
    public Rigidbody2D? RigidbodyB;
    public bool IsTrigger;

    /// <summary>Enter has been reported; a pair that never entered leaves without an exit.</summary>
    public bool Entered;

    /// <summary>The last step that found the pair touching.</summary>
    public int SeenStep = -1;

    /// <summary>Velocity of B relative to A when they first touched, before the solver resolved the impact.</summary>
    public Vector2 ImpactVelocity;

    public int PointCount;

    /// <summary>The contact points of the last step, normals pointing from A to B.</summary>
    public ReadOnlySpan<ContactPoint2D> Points => points.AsSpan(0, PointCount);

    public void Set(Collider2D a, Collider2D b, (long, long) key)
    {
        A = a;
        B = b;
        Key = key;
        RigidbodyA = a.Attached;
        RigidbodyB = b.Attached;
        IsTrigger = a.IsTrigger || b.IsTrigger;
    }

    /// <summary>Adds the manifold points of one Aether contact between the two (a pair may have several).</summary>
    public void AddPoints(Contact contact)
    {
        var count = contact.Manifold.PointCount;
        if (count == 0) return;
        contact.GetWorldManifold(out var normal, out var world);
        var n = ReferenceEquals(contact.FixtureA.Tag, A) ? normal.ToNumerics() : -normal.ToNumerics();
        if (PointCount + count > points.Length) Array.Resize(ref points, points.Length * 2);
        for (var i = 0; i < count; i++) points[PointCount++] = new ContactPoint2D(world[i].ToNumerics(), n);
    }

    /// <summary>Velocity of B relative to A now.</summary>
    public Vector2 CurrentRelativeVelocity() => VelocityOf(RigidbodyB) - VelocityOf(RigidbodyA);

    private static Vector2 VelocityOf(Rigidbody2D? body) => body?.Body?.LinearVelocity.ToNumerics() ?? Vector2.Zero;

    public void Clear()
    {
        A = null!;
        B = null!;
        RigidbodyA = null;
        RigidbodyB = null;
        Entered = false;
        SeenStep = -1;
        ImpactVelocity = Vector2.Zero;
        PointCount = 0;
    }
}
