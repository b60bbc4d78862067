namespace Platform.Review;

/// <summary>One call the game made on the review stand-in, and when (real seconds since start).</summary>
public sealed record ReviewCall(ReviewCallKind Kind, double At);
