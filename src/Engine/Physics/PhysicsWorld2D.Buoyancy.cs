using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// Liquid regions. Aether's own buoyancy controller keeps its surface level with the world's x axis inside a box, and
/// its gravity fixed; a phone-sized glass turns both every frame, so the forces are applied here before each step. The overlaps come from the contacts of the step before. Bodies in the
/// liquid never fall asleep.
/// </summary>
public sealed partial class PhysicsWorld2D
{
    private readonly List<BuoyancyEffector2D> effectors = [];
    private readonly List<Body> floating = [];

    internal void Register(BuoyancyEffector2D effector)
    {
        if (!effectors.Contains(effector)) effectors.Add(effector);
    }

    /// <summary>Bodies it held up wake, so they do not stay asleep where the liquid left them.</summary>
    internal void Unregister(BuoyancyEffector2D effector)
    {
        if (!effectors.Remove(effector)) return;
        lock (AetherGate)
        {
            CollectFloating(effector);
            foreach (var body in floating) body.Awake = true;
            floating.Clear();
        }
    }

    private void ApplyBuoyancy()
    {
        for (var i = effectors.Count - 1; i >= 0; i--)
        {
            var effector = effectors[i];
            if (!effector.IsAlive)
            {
                effectors.RemoveAt(i);
                continue;
            }
            if (!effector.IsActiveAndEnabled) continue;
            CollectFloating(effector);
            var (normal, offset) = effector.WorldSurface;
            foreach (var body in floating) Push(effector, body, normal, offset);
            floating.Clear();
        }
    }

    /// <summary>The dynamic bodies that touched one of the effector's trigger colliders in the last step.</summary>
    private void CollectFloating(BuoyancyEffector2D effector)
    {
        var owner = effector.GameObject;
        var components = owner.Components;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is not Collider2D { IsTrigger: true, Body: { } body } region) continue;
            for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching || !contact.Enabled) continue;
                Fixture other;
                if (ReferenceEquals(contact.FixtureA.Tag, region)) other = contact.FixtureB;
                else if (ReferenceEquals(contact.FixtureB.Tag, region)) other = contact.FixtureA;
                else continue;
                if (other.IsSensor || other.Body.BodyType != AetherBodyType.Dynamic || floating.Contains(other.Body)) continue;
                floating.Add(other.Body);
            }
        }
    }

    private void Push(BuoyancyEffector2D effector, Body body, Vector2 normal, float offset)
    {
        body.GetTransform(out AetherTransform pose);
        var area = 0f;
        var centroid = Vector2.Zero;
        foreach (var fixture in body.FixtureList)
        {
            if (fixture.IsSensor) continue;
            var part = SubmergedArea.Of(fixture.Shape, pose, normal, offset, out var partCentroid);
            area += part;
            centroid += part * partCentroid;
        }
        if (area <= nkast.Aether.Physics2D.Settings.Epsilon) return;
        // A floating body stays awake: the surface it rests on moves with every tilt and every sip.
        body.Awake = true;
        centroid /= area;
        var scale = body.Tag is Rigidbody2D rb ? rb.GravityScale : 1f;
        var at = centroid.ToAether();
        var lift = -effector.Density * area * scale * gravity;
        var speed = body.GetLinearVelocityFromWorldPoint(ref at).ToNumerics() - effector.FlowVelocity;
        var drag = -effector.LinearDrag * area * speed;
        var force = (lift + drag).ToAether();
        body.ApplyForce(ref force, ref at);
        if (body.Mass > 0f) body.ApplyTorque(-body.Inertia / body.Mass * area * body.AngularVelocity * effector.AngularDrag);
    }
}
