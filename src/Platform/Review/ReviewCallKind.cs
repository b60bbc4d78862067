/*
 * Names the call that LocalReviewService logs as a ReviewCall while recording.
 */
namespace Platform.Review;

public enum ReviewCallKind
{
    CreateClient,
    RequestReviewFlow,
    LaunchReviewFlow,
}
