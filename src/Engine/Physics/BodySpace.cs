using System.Numerics;
using Engine.Diagnostics;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>
/// Maps a collider's own coordinates (its transform's space, offset included by the collider) into the frame of the
/// body that carries it, scale and any parent offset included; circles scale by the larger axis.
/// </summary>
internal readonly struct BodySpace(Matrix3x2 toBody, float radiusScale, string owner)
{
    /// <summary>Smaller shapes are skipped: the solver cannot handle them.</summary>
    public const float MinimumExtent = 1e-4f;

    public float RadiusScale => radiusScale;

    public Vector2 Map(Vector2 local) => Vector2.Transform(local, toBody);

    /// <summary>The points mapped into the body's frame, offset first.</summary>
    public Vertices MapAll(ReadOnlySpan<Vector2> points, Vector2 offset)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points) vertices.Add(Map(p + offset).ToAether());
        return vertices;
    }

    public void Skip(string why) => Log.Warning($"Collider on '{owner}' has no shape: {why}");
}
