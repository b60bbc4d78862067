using System.Numerics;
using Engine.Diagnostics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

public abstract partial class Collider2D
{
    private List<Fixture> fixtures = [];

    /// <summary>The Aether body that carries the fixtures: the rigidbody's, the collider's own static one, or none.</summary>
    internal Body? Body { get; private set; }

    /// <summary>The rigidbody whose body carries the fixtures; null with an own static body.</summary>
    internal Rigidbody2D? Attached { get; private set; }

    internal bool OwnsBody { get; private set; }

    internal bool Registered { get; set; }

    /// <summary>Transform version last brought into the world; -1 forces a full check.</summary>
    internal int SyncedVersion { get; set; } = -1;

    /// <summary>Collider coordinates to body frame, as the fixtures were built.</summary>
    internal Matrix3x2 ShapeMatrix { get; set; }

    internal int SyncedLayer { get; set; } = -1;

    internal int SyncedFilterVersion { get; set; } = -1;

    internal bool ShapeDirty { get; set; } = true;

    internal List<Fixture> Fixtures => fixtures;

    /// <summary>Adds the shapes in the body's frame (density 1: the rigidbody scales it to its mass).</summary>
    internal abstract void BuildShapes(in BodySpace space, List<Shape> shapes);

    private protected void MarkShapeDirty() => ShapeDirty = true;

    internal override void InvokeOnEnable() => Runtime.Physics.Register(this);

    internal override void InvokeOnDisable() => Runtime.Physics.Unregister(this);

    internal void AttachTo(Body body, Rigidbody2D? rigidbody, bool ownsBody)
    {
        Body = body;
        Attached = rigidbody;
        OwnsBody = ownsBody;
        ShapeDirty = true;
    }

    /// <summary>Takes the fixtures off the body (and the own static body out of the world).</summary>
    internal void Detach(World world)
    {
        if (Body is { } body)
        {
            WakeTouching();
            if (OwnsBody) world.Remove(body);
            else if (body.World is not null)
                foreach (var f in fixtures) body.Remove(f);
        }
        Attached?.MarkMassDirty();
        fixtures.Clear();
        Body = null;
        Attached = null;
        OwnsBody = false;
        ShapeDirty = true;
    }

    internal void RebuildFixtures(LayerCollisionMatrix layers, List<Shape> scratch)
    {
        var body = Body!;
        WakeTouching();
        foreach (var f in fixtures) body.Remove(f);
        fixtures.Clear();
        ShapeDirty = false;
        scratch.Clear();
        try
        {
            var scale = Transform.LossyScale;
            BuildShapes(new BodySpace(ShapeMatrix, MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), GameObject.Name), scratch);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{GetType().Name} on '{GameObject.Name}'");
            scratch.Clear();
        }
        var layer = GameObject.Layer;
        foreach (var shape in scratch)
        {
            var fixture = new Fixture(shape) { Tag = this, IsSensor = IsTrigger, Friction = Friction, Restitution = Bounciness };
            body.Add(fixture);
            // Filters can only be set on a fixture that is in the world.
            fixture.CollisionCategories = LayerCollisionMatrix.CategoryOf(layer);
            fixture.CollidesWith = layers.CollidesWith(layer);
            fixtures.Add(fixture);
        }
        SyncedLayer = layer;
        SyncedFilterVersion = layers.Version;
        Attached?.MarkMassDirty();
    }

    /// <summary>
    /// Wakes the bodies resting on this collider before it changes or leaves, so they do not stay asleep in the air:
    /// a sleeping body makes no new contacts.
    /// </summary>
    internal void WakeTouching()
    {
        if (Body is not { } body) return;
        if (body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) body.Awake = true;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.IsTouching && (ReferenceEquals(contact.FixtureA.Tag, this) || ReferenceEquals(contact.FixtureB.Tag, this)))
                edge.Other.Awake = true;
        }
    }

    internal void ApplyFilter(LayerCollisionMatrix layers)
    {
        var layer = GameObject.Layer;
        SyncedLayer = layer;
        SyncedFilterVersion = layers.Version;
        foreach (var f in fixtures)
        {
            f.CollisionCategories = LayerCollisionMatrix.CategoryOf(layer);
            f.CollidesWith = layers.CollidesWith(layer);
        }
    }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        fixtures = [];
        Body = null;
        Attached = null;
        OwnsBody = false;
        Registered = false;
        SyncedVersion = -1;
        SyncedLayer = -1;
        SyncedFilterVersion = -1;
        ShapeDirty = true;
    }
}
