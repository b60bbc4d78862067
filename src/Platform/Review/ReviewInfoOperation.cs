namespace Platform.Review;

/// <summary>A review request under way; once done without an error, <see cref="Result"/> holds the ticket for the launch.</summary>
public sealed class ReviewInfoOperation : ReviewOperation
{
    public ReviewInfo? Result { get; private set; }

    internal void Complete(ReviewInfo ticket)
    {
        Result = ticket;
        Complete(ReviewErrorCode.NoError);
    }
}
