using System.Numerics;
using Engine.Mathematics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

public sealed partial class PhysicsWorld2D
{
    private static readonly Comparison<Rigidbody2D> ByDepth = (a, b) => Depth(a.Transform).CompareTo(Depth(b.Transform));

    /// <summary>
    /// Brings the world up to date with the scene: destroyed parts leave, bodies moved by code are teleported, colliders
    /// find the body they belong to and are rebuilt when their shape, scale or place on the body changed.
    /// </summary>
    private void Synchronize()
    {
        for (var i = rigidbodies.Count - 1; i >= 0; i--)
        {
            var rb = rigidbodies[i];
            if (rb.IsAlive) rb.SyncFromTransform();
            else Unregister(rb);
        }
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            var collider = colliders[i];
            if (collider.IsAlive) SyncCollider(collider);
            else Unregister(collider);
        }
        attachmentsDirty = false;
        foreach (var rb in rigidbodies)
            if (rb.MassDirty) rb.ApplyMass();
    }

    private void SyncCollider(Collider2D collider)
    {
        var version = collider.Transform.Version;
        var moved = version != collider.SyncedVersion;
        if ((moved || attachmentsDirty) && Attach(collider)) moved = true;
        if (collider.Body is { } body)
        {
            if (moved)
            {
                if (collider.OwnsBody) PlaceOwnBody(collider, body);
                var matrix = ShapeMatrixOf(collider);
                if (!NearlyEqual(matrix, collider.ShapeMatrix))
                {
                    collider.ShapeMatrix = matrix;
                    collider.ShapeDirty = true;
                }
            }
            if (collider.ShapeDirty) collider.RebuildFixtures(layers, shapeScratch);
            else if (collider.SyncedLayer != collider.GameObject.Layer || collider.SyncedFilterVersion != layers.Version)
                collider.ApplyFilter(layers);
        }
        collider.SyncedVersion = version;
    }

    /// <summary>
    /// Puts the collider on the nearest rigidbody up its hierarchy, or on a static body of its own when there is none;
    /// under a rigidbody that is not simulated it stays out of the world. True when it moved to another body.
    /// </summary>
    private bool Attach(Collider2D collider)
    {
        var rb = collider.GetComponentInParent<Rigidbody2D>();
        if (rb is null)
        {
            if (collider.OwnsBody) return false;
            collider.Detach(world);
            var t = collider.Transform;
            var own = world.CreateBody(t.Position.ToVector2().ToAether(), t.Rotation * Mathf.Deg2Rad, AetherBodyType.Static);
            collider.AttachTo(own, rigidbody: null, ownsBody: true);
            return true;
        }
        if (rb.Body is not { } body)
        {
            if (collider.Body is null) return false;
            collider.Detach(world);
            return true;
        }
        if (ReferenceEquals(collider.Attached, rb)) return false;
        collider.Detach(world);
        collider.AttachTo(body, rb, ownsBody: false);
        return true;
    }

    private static void PlaceOwnBody(Collider2D collider, nkast.Aether.Physics2D.Dynamics.Body body)
    {
        var t = collider.Transform;
        var position = t.Position.ToVector2().ToAether();
        var angle = t.Rotation * Mathf.Deg2Rad;
        if (position == body.Position && angle == body.Rotation) return;
        collider.WakeTouching();
        body.SetTransform(position, angle);
    }

    /// <summary>Collider coordinates to the frame of its body, whose pose is its owner transform's position and z rotation.</summary>
    private static Matrix3x2 ShapeMatrixOf(Collider2D collider)
    {
        var owner = collider.Attached?.Transform ?? collider.Transform;
        var origin = owner.Position;
        var toBody = Matrix3x2.CreateTranslation(-origin.X, -origin.Y) * Matrix3x2.CreateRotation(-owner.Rotation * Mathf.Deg2Rad);
        return collider.Transform.LocalToWorld * toBody;
    }

    private static bool NearlyEqual(Matrix3x2 a, Matrix3x2 b) =>
        Near(a.M11, b.M11) && Near(a.M12, b.M12) && Near(a.M21, b.M21) && Near(a.M22, b.M22) && Near(a.M31, b.M31) && Near(a.M32, b.M32);

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-4f * (1f + MathF.Abs(a));

    /// <summary>
    /// Poses go to transforms parents first, so a body under another body keeps its own world pose. Afterwards every
    /// transform version is noted, so that only moves made by code count as teleports at the next step.
    /// </summary>
    private void WriteBackPoses()
    {
        foreach (var rb in rigidbodies)
        {
            rb.EndMove();
            if (rb.Body is not { Awake: true } body || body.BodyType == AetherBodyType.Static) continue;
            if (rb.Transform.Parent is null) rb.WriteBack();
            else nestedBodies.Add(rb);
        }
        if (nestedBodies.Count > 0)
        {
            nestedBodies.Sort(ByDepth);
            foreach (var rb in nestedBodies) rb.WriteBack();
            nestedBodies.Clear();
        }
        foreach (var rb in rigidbodies) rb.SyncedVersion = rb.Transform.Version;
        foreach (var collider in colliders) collider.SyncedVersion = collider.Transform.Version;
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }
}
