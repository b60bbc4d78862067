using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using AetherSettings = nkast.Aether.Physics2D.Settings;

namespace Engine.Physics;

/// <summary>
/// A closed outline of <see cref="Points"/> (collider coordinates, either winding). Concave outlines and outlines with
/// more corners than the solver takes in one piece are split into convex parts.
/// </summary>
public sealed class PolygonCollider2D : PointsCollider2D
{
    public PolygonCollider2D()
        : base([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)])
    {
    }

    internal override void BuildShapes(in BodySpace space, List<Shape> shapes)
    {
        var points = CurrentPoints;
        if (points.Length < 3)
        {
            space.Skip($"polygon has {points.Length} points");
            return;
        }
        var outline = space.MapAll(points, Offset);
        outline.ForceCounterClockWise();
        if (outline.IsConvex() && outline.Count <= AetherSettings.MaxPolygonVertices)
        {
            AddPart(outline, shapes);
        }
        else
        {
            foreach (var part in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: true, tolerance: 0.001f))
                AddPart(part, shapes);
        }
        if (shapes.Count == 0) space.Skip("polygon outline is degenerate or crosses itself");
    }

    private static void AddPart(nkast.Aether.Physics2D.Common.Vertices part, List<Shape> shapes)
    {
        if (part.Count >= 3 && part.GetArea() >= BodySpace.MinimumExtent * BodySpace.MinimumExtent)
            shapes.Add(new PolygonShape(part, 1f));
    }
}
