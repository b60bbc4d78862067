namespace Platform.Review;

/// <summary>
/// One review: ask for a ticket, then launch the store's own rating sheet with it. Both steps end later, on the
/// main thread; how the player rated is never told to the game.
/// </summary>
public interface IReviewClient
{
    ReviewInfoOperation RequestReviewFlow();

    /// <summary>Ends with no error once the sheet is gone, whether the player rated or not, and also when the store chose not to show one.</summary>
    ReviewOperation LaunchReviewFlow(ReviewInfo? ticket);
}
