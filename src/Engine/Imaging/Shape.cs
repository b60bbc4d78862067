using System.Numerics;
using Engine.Mathematics;

namespace Engine.Imaging;

/// <summary>
/// A filled region: closed contours of points (pixels, y down) and the rule that says which points are inside.
/// Curves are flattened on creation finely enough (<see cref="Tolerance"/>) that the polygon cannot be told from the
/// curve. Shapes never change; transforms give new ones.
/// </summary>
public sealed partial class Shape
{
    /// <summary>How far, in pixels, a flattened curve may stray from the true one.</summary>
    public const float Tolerance = 0.1f;

    public static readonly Shape Empty = new([], FillRule.NonZero);

    private readonly Vector2[][] contours;

    internal Shape(Vector2[][] contours, FillRule rule)
    {
        this.contours = contours;
        Rule = rule;
        Bounds = Measure(contours);
    }

    public FillRule Rule { get; }

    public IReadOnlyList<IReadOnlyList<Vector2>> Contours => contours;

    /// <summary>The smallest axis-aligned box around every point; zero-sized for an empty shape.</summary>
    public Rect Bounds { get; }

    public bool IsEmpty => contours.Length == 0;

    internal Vector2[][] RawContours => contours;

    /// <summary>A shape of the given contours (each closed implicitly), copied.</summary>
    public static Shape FromContours(FillRule rule, params ReadOnlySpan<IReadOnlyList<Vector2>> contours)
    {
        var copies = new List<Vector2[]>(contours.Length);
        foreach (var contour in contours)
            if (contour.Count >= 3) copies.Add([.. contour]);
        return new([.. copies], rule);
    }

    /// <summary>
    /// Everything any of the shapes covers. Each shape is turned to run the same way round first, so a union of
    /// non-zero shapes (holes included) is exact; even-odd shapes are taken as their contours stand.
    /// </summary>
    public static Shape Union(params ReadOnlySpan<Shape> shapes)
    {
        var all = new List<Vector2[]>();
        foreach (var shape in shapes)
        {
            var flip = TotalArea(shape.contours) < 0;
            foreach (var contour in shape.contours) all.Add(flip ? Reversed(contour) : contour);
        }
        return new([.. all], FillRule.NonZero);
    }

    /// <summary>All the contours of the shapes under one rule; with <see cref="FillRule.EvenOdd"/> overlaps cut holes.</summary>
    public static Shape Combine(FillRule rule, params ReadOnlySpan<Shape> shapes)
    {
        var all = new List<Vector2[]>();
        foreach (var shape in shapes) all.AddRange(shape.contours);
        return new([.. all], rule);
    }

    public Shape WithRule(FillRule rule) => new(contours, rule);

    public Shape Transformed(Matrix3x2 matrix)
    {
        var moved = new Vector2[contours.Length][];
        for (var c = 0; c < contours.Length; c++)
        {
            moved[c] = new Vector2[contours[c].Length];
            for (var i = 0; i < contours[c].Length; i++) moved[c][i] = Vector2.Transform(contours[c][i], matrix);
        }
        return new(moved, Rule);
    }

    public Shape Translated(float dx, float dy) => Transformed(Matrix3x2.CreateTranslation(dx, dy));

    /// <summary>Turned by <paramref name="radians"/> about a point; positive turns clockwise on screen (y is down).</summary>
    public Shape Rotated(float radians, float centerX, float centerY) =>
        Transformed(Matrix3x2.CreateRotation(radians, new Vector2(centerX, centerY)));

    public Shape Scaled(float scaleX, float scaleY, float centerX, float centerY) =>
        Transformed(Matrix3x2.CreateScale(scaleX, scaleY, new Vector2(centerX, centerY)));

    /// <summary>Twice the signed area; its sign tells which way round a contour runs.</summary>
    internal static float SignedArea(ReadOnlySpan<Vector2> contour)
    {
        var sum = 0f;
        for (int i = 0, j = contour.Length - 1; i < contour.Length; j = i++)
            sum += contour[j].X * contour[i].Y - contour[i].X * contour[j].Y;
        return sum;
    }

    internal static Vector2[] Reversed(Vector2[] contour)
    {
        var copy = (Vector2[])contour.Clone();
        Array.Reverse(copy);
        return copy;
    }

    /// <summary>The contour running the positive way round, which every built-in shape uses for its outer edge.</summary>
    internal static Vector2[] Positive(Vector2[] contour) => SignedArea(contour) < 0 ? Reversed(contour) : contour;

    private static float TotalArea(Vector2[][] contours)
    {
        var sum = 0f;
        foreach (var contour in contours) sum += SignedArea(contour);
        return sum;
    }

    private static Rect Measure(Vector2[][] contours)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var contour in contours)
        {
            foreach (var p in contour)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        return min.X > max.X ? new Rect(0, 0, 0, 0) : Rect.FromMinMax(min, max);
    }
}
