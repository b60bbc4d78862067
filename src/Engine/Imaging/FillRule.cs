namespace Engine.Imaging;

/// <summary>Which points a set of contours encloses.</summary>
public enum FillRule
{
    /// <summary>Inside where the contours wind around the point at all: contours of one direction add up.</summary>
    NonZero,

    /// <summary>Inside where a ray from the point crosses an odd number of edges: a contour inside another is a hole.</summary>
    EvenOdd,
}
