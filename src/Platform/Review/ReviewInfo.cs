namespace Platform.Review;

/// <summary>The ticket a review request hands out; one launch of the review flow uses it up.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo(int number)
    {
        Number = number;
    }

    /// <summary>Which request of the run gave it, from 1.</summary>
    public int Number { get; }

    internal bool IsUsed { get; set; }
}
