using System.Numerics;

namespace Engine.Physics;

/// <summary>A collider shaped by a list of points in collider coordinates: an edge chain or a polygon outline.</summary>
public abstract class PointsCollider2D : Collider2D
{
    private Vector2[] points;

    protected PointsCollider2D(Vector2[] initialPoints)
    {
        points = initialPoints;
    }

    /// <summary>A copy of the points; assign a new array to change them.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            points = value is null ? [] : (Vector2[])value.Clone();
            MarkShapeDirty();
        }
    }

    /// <summary>The points as set, read without a copy when the shapes are built.</summary>
    protected ReadOnlySpan<Vector2> CurrentPoints => points;
}
