using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Turns the trigger colliders on its object into a body of liquid. The liquid's surface is the line through the
/// point at local height <see cref="SurfaceLevel"/>, across the object's own x axis; the object's up is the way out.
/// Every fixed step each dynamic body overlapping one of those colliders is pushed against the current gravity (times
/// its own gravity scale) by the weight of the liquid its shapes displace below that line, at the centre of the
/// displaced area, and slowed in proportion to that area. A body lighter than the liquid (mass over area below
/// <see cref="Density"/>) floats with that fraction of it under the surface. Turn the object to tilt the surface.
/// </summary>
public sealed class BuoyancyEffector2D : Behaviour
{
    private float density = 1f;
    private float surfaceLevel;
    private float linearDrag = 3f;
    private float angularDrag = 1f;
    private Vector2 flowVelocity;

    /// <summary>Mass per square world unit of the liquid.</summary>
    public float Density
    {
        get => density;
        set => density = float.IsFinite(value) ? MathF.Max(0f, value) : density;
    }

    /// <summary>Height of the surface in the object's own coordinates.</summary>
    public float SurfaceLevel
    {
        get => surfaceLevel;
        set => surfaceLevel = float.IsFinite(value) ? value : surfaceLevel;
    }

    /// <summary>Force per unit of submerged area and of speed through the liquid.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set => linearDrag = float.IsFinite(value) ? MathF.Max(0f, value) : linearDrag;
    }

    /// <summary>Damping of a submerged body's spin, in proportion to the submerged area.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = float.IsFinite(value) ? MathF.Max(0f, value) : angularDrag;
    }

    /// <summary>World units per second at which the liquid itself moves; drag pulls bodies towards it.</summary>
    public Vector2 FlowVelocity
    {
        get => flowVelocity;
        set => flowVelocity = float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : flowVelocity;
    }

    /// <summary>The surface in the world: its outward normal and that normal's dot product with any point of it.</summary>
    public (Vector2 Normal, float Offset) WorldSurface
    {
        get
        {
            var normal = Transform.Up;
            var point = Transform.TransformPoint(new Vector2(0f, surfaceLevel));
            return (normal, Vector2.Dot(normal, point));
        }
    }

    internal override void InvokeOnEnable() => Runtime.Physics.Register(this);

    internal override void InvokeOnDisable() => Runtime.Physics.Unregister(this);
}
