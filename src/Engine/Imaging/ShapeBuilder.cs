using System.Numerics;

namespace Engine.Imaging;

/// <summary>Draws outlines pen-style (lines, quadratic and cubic Béziers) and makes a <see cref="Shape"/> of them.</summary>
public sealed class ShapeBuilder
{
    private readonly List<Vector2[]> contours = [];
    private readonly List<Vector2> current = [];

    private Vector2 Pen => current.Count > 0 ? current[^1] : Vector2.Zero;

    /// <summary>Starts a new contour (the one before is closed).</summary>
    public ShapeBuilder MoveTo(float x, float y)
    {
        Close();
        current.Add(new(x, y));
        return this;
    }

    public ShapeBuilder LineTo(float x, float y)
    {
        current.Add(new(x, y));
        return this;
    }

    public ShapeBuilder QuadraticTo(float controlX, float controlY, float x, float y)
    {
        Vector2 p0 = Pen, p1 = new(controlX, controlY), p2 = new(x, y);
        // A uniform split of a quadratic strays at most |p0 - 2 p1 + p2| / (4 n^2).
        var steps = Steps((p0 - 2 * p1 + p2).Length() / 4);
        for (var i = 1; i <= steps; i++)
        {
            float t = (float)i / steps, u = 1 - t;
            current.Add(u * u * p0 + 2 * u * t * p1 + t * t * p2);
        }
        return this;
    }

    public ShapeBuilder CubicTo(float control1X, float control1Y, float control2X, float control2Y, float x, float y)
    {
        Vector2 p0 = Pen, p1 = new(control1X, control1Y), p2 = new(control2X, control2Y), p3 = new(x, y);
        var bend = MathF.Max((p0 - 2 * p1 + p2).Length(), (p1 - 2 * p2 + p3).Length());
        var steps = Steps(bend * 3 / 4);
        for (var i = 1; i <= steps; i++)
        {
            float t = (float)i / steps, u = 1 - t;
            current.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
        }
        return this;
    }

    /// <summary>Ends the current contour; the last point joins the first.</summary>
    public ShapeBuilder Close()
    {
        if (current.Count >= 3) contours.Add([.. current]);
        current.Clear();
        return this;
    }

    public Shape Build(FillRule rule = FillRule.NonZero)
    {
        Close();
        return new([.. contours], rule);
    }

    private static int Steps(float deviationAtOneStep) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(deviationAtOneStep / Shape.Tolerance)), 1, 256);
}
