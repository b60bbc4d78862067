/*
 * Answers point, ray, bounds and touch questions about the world. The spatial queries take
 * AetherGate and run Synchronize first, so transforms moved by code since the last step already
 * count. Point and ray queries leave their arguments in fields, let Aether call PointCandidate or
 * RayCandidate, and read the answer back from what those stored. Accepts filters both kinds, and
 * IsAbove ranks point hits.
 */
using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

public sealed partial class PhysicsWorld2D
{
    /// <summary>Rays longer than this (an infinite one, say) are cut to it.</summary>
    public const float MaxRayDistance = 10_000f;

    private readonly QueryReportFixtureDelegate pointCandidate;
    private readonly RayCastReportFixtureDelegate rayCandidate;
    private readonly List<Collider2D> pointHits = [];
    /// <summary>
    /// Holds the caller's list only while CollectAt runs its query.
    /// </summary>
    private List<Collider2D>? pointResults;
    private AetherVector2 queryPoint;
    private int queryMask;
    private Collider2D? rayCollider;
    private AetherVector2 rayPoint;
    private AetherVector2 rayNormal;
    private float rayFraction;

    /// <summary>The topmost collider containing the point: the lowest world z (nearest the camera), then the newest.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        CollectAt(point, layerMask, pointHits);
        Collider2D? top = null;
        foreach (var hit in pointHits)
            if (top is null || IsAbove(hit, top)) top = hit;
        pointHits.Clear();
        return top;
    }

    /// <summary>Fills <paramref name="results"/> with every collider containing the point, topmost first; returns the count.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        CollectAt(point, layerMask, results);
        // The equality test is needed because IsAbove is false for a collider against itself,
        // which would otherwise compare as 1.
        results.Sort(static (a, b) => a == b ? 0 : IsAbove(a, b) ? -1 : 1);
        return results.Count;
    }

    /// <summary>The nearest collider along the ray; colliders the ray starts inside are not hit.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var length = MathF.Min(distance, MaxRayDistance);
        // The negated comparisons also refuse NaN, and a near-zero direction cannot be normalized.
        if (!(length > 0f) || !(direction.LengthSquared() > 1e-12f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
            return default;
        var end = origin + Vector2.Normalize(direction) * length;
        Collider2D? hit;
        lock (AetherGate)
        {
            Synchronize();
            rayCollider = null;
            queryMask = layerMask;
            world.RayCast(rayCandidate, origin.ToAether(), end.ToAether());
            hit = rayCollider;
            rayCollider = null;
        }
        // The fraction is of the cut length: an infinite ray hit at fraction 0.002 gives a
        // distance of 0.002 * 10000 = 20.
        return hit is null ? default : new RaycastHit2D(hit, rayPoint.ToNumerics(), rayNormal.ToNumerics(), rayFraction * length, rayFraction);
    }

    /// <summary>
    /// Without fixtures the result is a zero-size rect at the transform's position.
    /// </summary>
    internal Rect BoundsOf(Collider2D collider)
    {
        lock (AetherGate)
        {
            Synchronize();
            var any = false;
            var box = default(AABB);
            var pose = nkast.Aether.Physics2D.Common.Transform.Identity;
            collider.Body?.GetTransform(out pose);
            foreach (var fixture in collider.Fixtures)
            {
                // Measured from the body's pose: a fixture's stored box is not kept current for every body.
                for (var child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    fixture.Shape.ComputeAABB(out var part, ref pose, child);
                    // The first part replaces the default box; combining with it would stretch the
                    // bounds to the world origin.
                    if (any) box.Combine(ref part);
                    else box = part;
                    any = true;
                }
            }
            if (any) return Rect.FromMinMax(box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics());
        }
        var p = collider.Transform.Position;
        return new Rect(p.X, p.Y, 0f, 0f);
    }

    internal bool Contains(Collider2D collider, Vector2 point)
    {
        var p = point.ToAether();
        lock (AetherGate)
        {
            Synchronize();
            foreach (var fixture in collider.Fixtures)
                if (fixture.TestPoint(ref p)) return true;
        }
        return false;
    }

    /// <summary>
    /// Reads the last collected step without synchronizing, so a move made since then does not
    /// show.
    /// </summary>
    internal bool AreTouching(Collider2D a, Collider2D b) => contacts.AreTouching(a, b);

    /// <summary>
    /// Adds to the list without clearing it, which is left to the callers; a non-finite point adds
    /// nothing.
    /// </summary>
    private void CollectAt(Vector2 point, int layerMask, List<Collider2D> results)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y)) return;
        lock (AetherGate)
        {
            Synchronize();
            queryPoint = point.ToAether();
            queryMask = layerMask;
            pointResults = results;
            // The small box only finds candidates; PointCandidate makes the exact test.
            var box = new AABB(queryPoint, 0.001f, 0.001f);
            world.QueryAABB(pointCandidate, ref box);
            pointResults = null;
        }
    }

    private bool PointCandidate(Fixture fixture)
    {
        // A collider can have several fixtures, so the list check keeps it from being added twice.
        if (fixture.Tag is Collider2D collider && Accepts(collider, queryMask) && !pointResults!.Contains(collider) && fixture.TestPoint(ref queryPoint))
            pointResults!.Add(collider);
        return true;
    }

    /// <summary>
    /// Fixtures do not arrive sorted by distance. Returning the fraction shortens the ray to this
    /// hit, so the last one stored is the nearest; -1 skips the fixture and leaves the ray's length
    /// alone.
    /// </summary>
    private float RayCandidate(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D collider || !Accepts(collider, queryMask)) return -1f;
        rayCollider = collider;
        rayPoint = point;
        rayNormal = normal;
        rayFraction = fraction;
        return fraction;
    }

    private bool Accepts(Collider2D collider, int layerMask)
    {
        if (collider.IsTrigger && !QueriesHitTriggers) return false;
        var layer = collider.GameObject.Layer;
        // A layer out of range is tested as layer 0, matching the collision filter: layer 40
        // passes only when bit 0 is set.
        return (layerMask & (1 << (LayerCollisionMatrix.IsValid(layer) ? layer : 0))) != 0;
    }

    private static bool IsAbove(Collider2D a, Collider2D b)
    {
        var za = a.Transform.Position.Z;
        var zb = b.Transform.Position.Z;
        // For example, z -1 beats z 0, and at equal z creation index 7 beats 4.
        return za != zb ? za < zb : a.CreationIndex > b.CreationIndex;
    }
}
