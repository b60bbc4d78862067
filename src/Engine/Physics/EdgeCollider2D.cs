using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>An open chain of line segments through <see cref="Points"/> (collider coordinates); it has no inside.</summary>
public sealed class EdgeCollider2D : PointsCollider2D
{
    public EdgeCollider2D()
        : base([new(-0.5f, 0f), new(0.5f, 0f)])
    {
    }

    internal override void BuildShapes(in BodySpace space, List<Shape> shapes)
    {
        var chain = space.MapAll(CurrentPoints, Offset);
        // The chain solver fails on repeated points; drop them.
        for (var i = chain.Count - 1; i > 0; i--)
            if ((chain[i] - chain[i - 1]).LengthSquared() < BodySpace.MinimumExtent * BodySpace.MinimumExtent) chain.RemoveAt(i);
        if (chain.Count < 2)
        {
            space.Skip("edge needs two distinct points");
            return;
        }
        shapes.Add(new ChainShape(chain, createLoop: false));
    }
}
