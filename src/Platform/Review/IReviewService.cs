namespace Platform.Review;

/// <summary>The store's in-app review service: hands out a client for each review the game asks for.</summary>
public interface IReviewService
{
    IReviewClient CreateClient();
}
