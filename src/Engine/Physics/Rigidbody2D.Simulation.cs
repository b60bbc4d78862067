/*
 * Keeps one Aether body in step with the component's transform and settings. CreateBody copies the
 * stored settings into a new body, and DestroyBody saves the velocity and drops it, so Body is
 * null outside a world. SyncFromTransform carries the transform's pose to the body and WriteBack
 * carries it the other way. BeginMove must run before the world steps and EndMove after it,
 * because they swap in a temporary velocity and restore the old one.
 */
using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

public sealed partial class Rigidbody2D
{
    /// <summary>
    /// World position for the next BeginMove; a later MovePosition call replaces it, and null means
    /// no move is pending.
    /// </summary>
    private Vector2? moveTarget;
    private float? rotateTarget;
    private bool moving;
    private nkast.Aether.Physics2D.Common.Vector2 velocityBeforeMove;
    private float angularVelocityBeforeMove;

    internal Body? Body { get; private set; }

    /// <summary>Transform version the body was last placed from or written to.</summary>
    internal int SyncedVersion { get; set; } = -1;

    /// <summary>
    /// Set when mass or body type changes and for each new body; cleared by ApplyMass.
    /// </summary>
    internal bool MassDirty { get; private set; }

    internal void MarkMassDirty() => MassDirty = true;

    internal override void InvokeOnEnable() => Runtime.Physics.Register(this);

    internal override void InvokeOnDisable() => Runtime.Physics.Unregister(this);

    internal void CreateBody(World world)
    {
        var t = Transform;
        var body = world.CreateBody(t.Position.ToVector2().ToAether(), t.Rotation * Mathf.Deg2Rad, ToAether(bodyType));
        body.Tag = this;
        body.LinearDamping = drag;
        body.AngularDamping = angularDrag;
        body.FixedRotation = freezeRotation;
        body.IsBullet = collisionDetection == CollisionDetectionMode2D.Continuous;
        // Any scale but 1 turns Aether's own gravity off, 0 included; ApplyScaledGravity supplies
        // the force for the rest.
        body.IgnoreGravity = gravityScale != 1f;
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = angularVelocity * Mathf.Deg2Rad;
        Body = body;
        SyncedVersion = t.Version;
        MassDirty = true;
    }

    /// <summary>Takes the body out of the world; its velocity is kept for when it comes back.</summary>
    internal void DestroyBody(World world)
    {
        if (Body is not { } body) return;
        // Read before the body goes, since the Velocity and AngularVelocity getters fall back on
        // these fields once Body is null.
        velocity = body.LinearVelocity.ToNumerics();
        angularVelocity = body.AngularVelocity * Mathf.Rad2Deg;
        world.Remove(body);
        Body = null;
        moveTarget = null;
        rotateTarget = null;
        moving = false;
    }

    /// <summary>Teleports the body when code moved the transform since the body last wrote it.</summary>
    internal void SyncFromTransform()
    {
        var t = Transform;
        if (t.Version == SyncedVersion || Body is not { } body) return;
        SyncedVersion = t.Version;
        var position = t.Position.ToVector2().ToAether();
        var angle = t.Rotation * Mathf.Deg2Rad;
        // A version change that leaves x, y and angle equal must not wake a sleeping body.
        if (position == body.Position && angle == body.Rotation) return;
        body.SetTransform(position, angle);
        body.Awake = true;
    }

    /// <summary>Turns a pending MovePosition/MoveRotation into the velocity that gets there in one step.</summary>
    internal void BeginMove(float step)
    {
        if ((moveTarget is null && rotateTarget is null) || Body is not { } body) return;
        if (body.BodyType != AetherBodyType.Static)
        {
            moving = true;
            velocityBeforeMove = body.LinearVelocity;
            angularVelocityBeforeMove = body.AngularVelocity;
            // From x = 1 to x = 3 with a step of 0.02 gives 100 units per second.
            if (moveTarget is { } target) body.LinearVelocity = ((target - body.Position.ToNumerics()) / step).ToAether();
            // The difference is not wrapped: a body at 350 degrees sent to 10 turns back through
            // 340.
            if (rotateTarget is { } degrees) body.AngularVelocity = (degrees * Mathf.Deg2Rad - body.Rotation) / step;
            body.Awake = true;
        }
        // Cleared for static bodies too, so an old target cannot fire after a change of type.
        moveTarget = null;
        rotateTarget = null;
    }

    internal void EndMove()
    {
        // Both velocities return to their values from before the move, even if only one target was
        // set.
        if (!moving || Body is not { } body) return;
        moving = false;
        body.LinearVelocity = velocityBeforeMove;
        body.AngularVelocity = angularVelocityBeforeMove;
    }

    /// <summary>Gravity times a scale other than 0 and 1 (those two Aether does itself), as a force.</summary>
    internal void ApplyScaledGravity(Vector2 gravity)
    {
        if (gravityScale == 0f || gravityScale == 1f) return;
        // Multiplying by mass makes the acceleration independent of it: gravity -10, scale 0.5 and
        // mass 2 give force -10, acceleration -5.
        if (Body is { BodyType: AetherBodyType.Dynamic, Awake: true } body)
            body.ApplyForce((gravity * (gravityScale * body.Mass)).ToAether());
    }

    /// <summary>Writes the body's world pose to the transform, keeping its z.</summary>
    internal void WriteBack()
    {
        var body = Body!;
        var p = body.Position;
        var degrees = body.Rotation * Mathf.Rad2Deg;
        var t = Transform;
        if (t.Parent is null)
        {
            var local = t.LocalPosition;
            // Without a parent, local equals world; writing only on a difference leaves a resting
            // body's transform untouched.
            if (local.X != p.X || local.Y != p.Y) t.LocalPosition = new Vector3(p.X, p.Y, local.Z);
            if (t.LocalRotation != degrees) t.LocalRotation = degrees;
        }
        else
        {
            t.Position = new Vector3(p.X, p.Y, t.Position.Z);
            t.Rotation = degrees;
        }
    }

    /// <summary>Spreads <see cref="Mass"/> over the fixtures by area, so the body weighs what it says whatever its size.</summary>
    internal void ApplyMass()
    {
        MassDirty = false;
        if (Body is not { BodyType: AetherBodyType.Dynamic } body) return;
        var area = 0f;
        foreach (var f in body.FixtureList) area += f.Shape.MassData.Area;
        // No fixtures, or only ones without area, would mean dividing by zero.
        if (area <= 0f) return;
        // Mass 6 over areas 1 and 2 gives density 2, so the fixtures weigh 2 and 4.
        var density = mass / area;
        foreach (var f in body.FixtureList) f.Shape.Density = density;
        body.ResetMassData();
    }

    private void ApplyBodyType()
    {
        if (Body is not { } body) return;
        body.BodyType = ToAether(bodyType);
        // ApplyMass skips bodies that are not dynamic, so one turned dynamic still needs its mass
        // spread.
        MassDirty = true;
    }

    private static AetherBodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        RigidbodyType2D.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        // Only the reference is dropped; unlike DestroyBody, nothing is removed from a world.
        Body = null;
        SyncedVersion = -1;
        MassDirty = false;
        moveTarget = null;
        rotateTarget = null;
        moving = false;
    }
}
