/*
 * Builds a box as four corners mapped into the body's frame, so rotation and scale are already in
 * the polygon handed to the solver.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on the collider's offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => SetShapeProperty(ref size, value);
    }

    internal override void BuildShapes(in BodySpace space, List<Shape> shapes)
    {
        var h = size / 2f;
        ReadOnlySpan<Vector2> corners = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        var vertices = space.MapAll(corners, Offset);
        // Tested after mapping, so a tiny scale counts too; the negated comparison also rejects a
        // NaN area.
        if (!(vertices.GetArea() >= BodySpace.MinimumExtent * BodySpace.MinimumExtent))
        {
            space.Skip($"box of size {size} is too small");
            return;
        }
        // A mirroring scale reverses the corner order, so the winding is restored here.
        vertices.ForceCounterClockWise();
        shapes.Add(new PolygonShape(vertices, 1f));
    }
}
