using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>
/// The shape of an object in the 2D physics. It belongs to the nearest <see cref="Rigidbody2D"/> on its object or a
/// parent; without one it is static and follows its transform when code moves it. It takes its transform's scale
/// (a circle the larger of |x| and |y|). A changed property rebuilds it before the next step. While disabled, inactive
/// or destroyed it is out of the world, and every contact it had ends with an exit callback at the next fixed step.
/// </summary>
public abstract partial class Collider2D : Behaviour
{
    private bool isTrigger;
    private Vector2 offset;
    private float friction = 0.4f;
    private float bounciness;

    /// <summary>A trigger reports overlaps (OnTrigger...) and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => SetShapeProperty(ref isTrigger, value);
    }

    /// <summary>Where the shape's centre lies in the collider's own coordinates.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => SetShapeProperty(ref offset, value);
    }

    public float Friction
    {
        get => friction;
        set => SetShapeProperty(ref friction, float.IsFinite(value) ? MathF.Max(0f, value) : friction);
    }

    /// <summary>0 for no bounce, 1 for a perfectly elastic one.</summary>
    public float Bounciness
    {
        get => bounciness;
        set => SetShapeProperty(ref bounciness, float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : bounciness);
    }

    public int Layer => GameObject.Layer;

    /// <summary>The body this collider moves with; null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>The world-space box around the shape as it was last placed; empty at the transform when it is not in the world.</summary>
    public Rect Bounds => Runtime.Physics.BoundsOf(this);

    public bool OverlapPoint(Vector2 point) => Runtime.Physics.Contains(this, point);

    /// <summary>True when the last fixed step found the two touching (or overlapping, for triggers).</summary>
    public bool IsTouching(Collider2D other) => Runtime.Physics.AreTouching(this, other);

    private protected void SetShapeProperty<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkShapeDirty();
    }
}
