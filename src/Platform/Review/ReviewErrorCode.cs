namespace Platform.Review;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,

    /// <summary>The store app that runs reviews is missing or cannot be reached.</summary>
    ServiceUnavailable = 1,

    NetworkError = 2,

    /// <summary>The launch was given no ticket, or one already used.</summary>
    InvalidRequest = 3,

    InternalError = 4,
}
