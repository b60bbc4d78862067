using System.Numerics;
using Engine.Diagnostics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

/// <summary>
/// The 2D physics of one runtime, over Aether.Physics2D. Each fixed step: bodies and colliders catch up with transforms
/// moved by code and with changed properties, the world steps, body poses are written back to their transforms, and
/// then the step's contacts go out as enter/stay/exit callbacks (after the solver, so a callback may create, move,
/// deactivate or destroy anything). Units are world units; gravity may change every frame.
/// </summary>
public sealed partial class PhysicsWorld2D : IFrameSystem
{
    /// <summary>A layer mask with every layer.</summary>
    public const int AllLayers = -1;

    // Aether keeps scratch shapes in statics shared by every world, so runtimes stepping on other threads
    // (tests run in parallel) take turns inside the library.
    private static readonly Lock AetherGate = new();

    private readonly World world;
    private readonly List<Rigidbody2D> rigidbodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly List<Rigidbody2D> nestedBodies = [];
    private readonly List<Shape> shapeScratch = [];
    private readonly LayerCollisionMatrix layers = new();
    private readonly ContactTracker contacts;
    private Vector2 gravity = new(0f, -9.81f);
    private bool attachmentsDirty;
    private bool dispatching;

    public PhysicsWorld2D()
    {
        world = new World(gravity.ToAether());
        contacts = new ContactTracker(world);
        pointCandidate = PointCandidate;
        rayCandidate = RayCandidate;
    }

    public FrameStage Stage => FrameStage.FixedStep;

    /// <summary>World units per second squared. Setting it wakes every sleeping body, so resting bodies feel a turn.</summary>
    public Vector2 Gravity
    {
        get => gravity;
        set
        {
            if (value == gravity) return;
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                Log.Warning($"Physics gravity {value} refused: not a finite vector");
                return;
            }
            gravity = value;
            world.Gravity = value.ToAether();
            foreach (var body in world.BodyList)
                if (body.BodyType == AetherBodyType.Dynamic) body.Awake = true;
        }
    }

    /// <summary>Whether point and ray queries (and so the world pointer callbacks) see triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if (!LayerCollisionMatrix.IsValid(layerA) || !LayerCollisionMatrix.IsValid(layerB))
        {
            Log.Warning($"IgnoreLayerCollision({layerA}, {layerB}) refused: layers are 0 to {LayerCollisionMatrix.LayerCount - 1}");
            return;
        }
        layers.SetIgnored(layerA, layerB, ignore);
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        LayerCollisionMatrix.IsValid(layerA) && LayerCollisionMatrix.IsValid(layerB) && layers.IsIgnored(layerA, layerB);

    public void Run(GameRuntime runtime) => Simulate(runtime.Clock.FixedDeltaTime);

    /// <summary>One step of <paramref name="seconds"/>, then its contact callbacks. The frame loop calls it every fixed step.</summary>
    public void Simulate(float seconds)
    {
        if (!(seconds > 0f)) return;
        if (dispatching)
        {
            Log.Warning("Physics step asked from inside a contact callback; skipped");
            return;
        }
        lock (AetherGate)
        {
            Synchronize();
            foreach (var rb in rigidbodies)
            {
                rb.BeginMove(seconds);
                rb.ApplyScaledGravity(gravity);
            }
            ApplyBuoyancy();
            world.Step(seconds);
            WriteBackPoses();
            contacts.Collect(rigidbodies);
        }
        dispatching = true;
        try
        {
            contacts.Dispatch();
        }
        finally
        {
            dispatching = false;
        }
    }

    internal void Register(Rigidbody2D rigidbody)
    {
        if (rigidbody.Body is not null) return;
        lock (AetherGate) rigidbody.CreateBody(world);
        rigidbodies.Add(rigidbody);
        attachmentsDirty = true;
    }

    internal void Unregister(Rigidbody2D rigidbody)
    {
        if (rigidbody.Body is null) return;
        lock (AetherGate)
        {
            foreach (var collider in colliders)
                if (ReferenceEquals(collider.Attached, rigidbody)) collider.Detach(world);
            rigidbody.DestroyBody(world);
        }
        rigidbodies.Remove(rigidbody);
        attachmentsDirty = true;
    }

    internal void Register(Collider2D collider)
    {
        if (collider.Registered) return;
        collider.Registered = true;
        collider.SyncedVersion = -1;
        colliders.Add(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (!collider.Registered) return;
        collider.Registered = false;
        lock (AetherGate) collider.Detach(world);
        colliders.Remove(collider);
    }
}
