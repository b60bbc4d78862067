using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>The object's rect transform, added (replacing its plain transform) when it has none.</summary>
    public static RectTransform Ensure(GameObject gameObject) =>
        gameObject.Transform as RectTransform ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Span<Vector2> corners)
    {
        var rect = Rect;
        corners[0] = new Vector2(rect.XMin, rect.YMin);
        corners[1] = new Vector2(rect.XMin, rect.YMax);
        corners[2] = new Vector2(rect.XMax, rect.YMax);
        corners[3] = new Vector2(rect.XMax, rect.YMin);
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        GetLocalCorners(corners);
        var toWorld = LocalToWorld;
        for (var i = 0; i < 4; i++) corners[i] = Vector2.Transform(corners[i], toWorld);
    }

    public Vector2[] GetWorldCorners()
    {
        var corners = new Vector2[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>Whether a local point lies inside the rectangle.</summary>
    public bool ContainsLocal(Vector2 local) => Rect.Contains(local);
}
