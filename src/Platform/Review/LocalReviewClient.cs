namespace Platform.Review;

/// <summary>A client of the review stand-in; the service keeps the state.</summary>
internal sealed class LocalReviewClient : IReviewClient
{
    private readonly LocalReviewService service;

    public LocalReviewClient(LocalReviewService service)
    {
        this.service = service;
    }

    public ReviewInfoOperation RequestReviewFlow() => service.Request();

    public ReviewOperation LaunchReviewFlow(ReviewInfo? ticket) => service.Launch(ticket);
}
