using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around the collider's offset; it scales by the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => SetShapeProperty(ref radius, value);
    }

    internal override void BuildShapes(in BodySpace space, List<Shape> shapes)
    {
        var scaled = radius * space.RadiusScale;
        if (!(scaled >= BodySpace.MinimumExtent))
        {
            space.Skip($"circle of radius {radius} is too small");
            return;
        }
        shapes.Add(new CircleShape(scaled, 1f) { Position = space.Map(Offset).ToAether() });
    }
}
