using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>
/// Puts an object and the colliders on it and its children under the physics. After each fixed step the body's world
/// position and z rotation are written to the transform; a transform moved by code moves (teleports) the body before
/// the next step, keeping its velocity. The mass is <see cref="Mass"/>, spread over the colliders by area.
/// Disabling the component is the same as <see cref="Simulated"/> = false: body and colliders leave the world.
/// </summary>
public sealed partial class Rigidbody2D : Behaviour
{
    private RigidbodyType2D bodyType;
    private float mass = 1f;
    private float gravityScale = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private Vector2 velocity;
    private float angularVelocity;
    private bool freezeRotation;
    private CollisionDetectionMode2D collisionDetection;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            ApplyBodyType();
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            mass = float.IsFinite(value) ? MathF.Max(value, 0.0001f) : mass;
            MarkMassDirty();
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = float.IsFinite(value) ? value : gravityScale;
            if (Body is { } b) b.IgnoreGravity = gravityScale != 1f;
        }
    }

    /// <summary>Linear damping: each fixed step keeps 1 - step × drag of the velocity (about e^-drag after a second).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = float.IsFinite(value) ? MathF.Max(0f, value) : drag;
            if (Body is { } b) b.LinearDamping = drag;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = float.IsFinite(value) ? MathF.Max(0f, value) : angularDrag;
            if (Body is { } b) b.AngularDamping = angularDrag;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? velocity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            velocity = value;
            if (Body is { } b) b.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is { } b ? b.AngularVelocity * Mathf.Rad2Deg : angularVelocity;
        set
        {
            if (!float.IsFinite(value)) return;
            angularVelocity = value;
            if (Body is { } b) b.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (Body is { } b) b.FixedRotation = value;
        }
    }

    public CollisionDetectionMode2D CollisionDetection
    {
        get => collisionDetection;
        set
        {
            collisionDetection = value;
            if (Body is { } b) b.IsBullet = value == CollisionDetectionMode2D.Continuous;
        }
    }

    /// <summary>In the simulation at all; the same switch as <see cref="Behaviour.Enabled"/>.</summary>
    public bool Simulated
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>The body's world position (the transform's until the body has caught up with a move by code).</summary>
    public Vector2 Position
    {
        get => Body is { } b && SyncedVersion == Transform.Version ? b.Position.ToNumerics() : Transform.Position.ToVector2();
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>The body's world rotation in degrees.</summary>
    public float Rotation
    {
        get => Body is { } b && SyncedVersion == Transform.Version ? b.Rotation * Mathf.Rad2Deg : Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool IsSleeping => Body is { Awake: false };

    public void WakeUp()
    {
        if (Body is { } b) b.Awake = true;
    }

    public void Sleep()
    {
        if (Body is { } b) b.Awake = false;
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } b || !float.IsFinite(force.X) || !float.IsFinite(force.Y)) return;
        if (mode == ForceMode2D.Impulse) b.ApplyLinearImpulse(force.ToAether());
        else b.ApplyForce(force.ToAether());
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } b || !float.IsFinite(torque)) return;
        if (mode == ForceMode2D.Impulse) b.ApplyAngularImpulse(torque);
        else b.ApplyTorque(torque);
    }

    /// <summary>Moves the body to <paramref name="position"/> during the next step, sweeping through what lies between.</summary>
    public void MovePosition(Vector2 position)
    {
        if (float.IsFinite(position.X) && float.IsFinite(position.Y)) moveTarget = position;
    }

    /// <summary>Turns the body to <paramref name="degrees"/> during the next step.</summary>
    public void MoveRotation(float degrees)
    {
        if (float.IsFinite(degrees)) rotateTarget = degrees;
    }
}
