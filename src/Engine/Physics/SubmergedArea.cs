using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// How much of a shape lies below a surface line (the side where the dot product of a point with the normal is under
/// the offset), and the centre of that part, in world units. Aether has a routine for this too, but its circle
/// formula scales one of its terms by the radius squared, which shrinks small floating things to a sliver of their
/// real displacement.
/// </summary>
internal static class SubmergedArea
{
    public static float Of(Shape shape, in AetherTransform pose, Vector2 normal, float offset, out Vector2 centroid) => shape switch
    {
        CircleShape circle => OfCircle(circle, pose, normal, offset, out centroid),
        PolygonShape polygon => OfPolygon(polygon, pose, normal, offset, out centroid),
        _ => None(out centroid),
    };

    private static float OfCircle(CircleShape circle, in AetherTransform pose, Vector2 normal, float offset, out Vector2 centroid)
    {
        var center = World(circle.Position, pose);
        var r = circle.Radius;
        // Depth of the surface above the centre: -r dry, +r wholly under.
        var depth = offset - Vector2.Dot(normal, center);
        if (depth <= -r) return None(out centroid);
        if (depth >= r)
        {
            centroid = center;
            return MathF.PI * r * r;
        }
        var r2 = r * r;
        var chord = MathF.Sqrt(r2 - depth * depth);
        var area = r2 * (MathF.Asin(depth / r) + MathF.PI / 2f) + depth * chord;
        // The centre of a circular segment lies 2c³/3A from the circle's centre, away from the chord.
        centroid = center - normal * (2f * chord * chord * chord / (3f * area));
        return area;
    }

    private static float OfPolygon(PolygonShape polygon, in AetherTransform pose, Vector2 normal, float offset, out Vector2 centroid)
    {
        var vertices = polygon.Vertices;
        Span<Vector2> corners = stackalloc Vector2[vertices.Count];
        for (var i = 0; i < vertices.Count; i++) corners[i] = World(vertices[i], pose);
        return HalfPlane.AreaBelow(corners, normal, offset, out centroid);
    }

    private static Vector2 World(nkast.Aether.Physics2D.Common.Vector2 local, in AetherTransform pose)
    {
        var (c, s) = (pose.q.R, pose.q.i);
        return new Vector2(c * local.X - s * local.Y + pose.p.X, s * local.X + c * local.Y + pose.p.Y);
    }

    private static float None(out Vector2 centroid)
    {
        centroid = Vector2.Zero;
        return 0f;
    }
}
