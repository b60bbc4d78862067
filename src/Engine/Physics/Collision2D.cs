using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// What a collision callback receives. <see cref="Collider"/> is the other collider, <see cref="OtherCollider"/> the
/// receiver's own; the contact normals point from the other collider towards the receiver's.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] contacts;

    internal Collision2D(Collider2D collider, Collider2D otherCollider, Rigidbody2D? rigidbody, Rigidbody2D? otherRigidbody,
        Vector2 relativeVelocity, ContactPoint2D[] contacts)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Rigidbody = rigidbody;
        OtherRigidbody = otherRigidbody;
        RelativeVelocity = relativeVelocity;
        this.contacts = contacts;
    }

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; }

    /// <summary>The other collider's body; null when it is static.</summary>
    public Rigidbody2D? Rigidbody { get; }

    public Rigidbody2D? OtherRigidbody { get; }

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>
    /// The other body's velocity relative to the receiver's: on enter as they met (before the impact was resolved),
    /// on stay and exit as it is now.
    /// </summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>Contact points of the step; none on exit.</summary>
    public IReadOnlyList<ContactPoint2D> Contacts => contacts;

    public int ContactCount => contacts.Length;

    public ContactPoint2D GetContact(int index) => contacts[index];

    /// <summary>The collision as one side of the pair sees it.</summary>
    internal static Collision2D For(ContactPair pair, bool receiverIsA, ContactEventKind kind)
    {
        var velocity = kind == ContactEventKind.Enter ? pair.ImpactVelocity : pair.CurrentRelativeVelocity();
        var points = kind == ContactEventKind.Exit ? [] : new ContactPoint2D[pair.PointCount];
        var source = pair.Points;
        for (var i = 0; i < points.Length; i++)
            points[i] = receiverIsA ? source[i] with { Normal = -source[i].Normal } : source[i];
        return receiverIsA
            ? new Collision2D(pair.B, pair.A, pair.RigidbodyB, pair.RigidbodyA, velocity, points)
            : new Collision2D(pair.A, pair.B, pair.RigidbodyA, pair.RigidbodyB, -velocity, points);
    }
}
