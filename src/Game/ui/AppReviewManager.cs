using Platform.Review;

namespace Ruvirev.Core.UI;

/// <summary>
/// Asks the store's in-app review service for its own rating sheet: a ticket first, then the sheet. How the player
/// rated is never known; only whether the sheet ran is reported. No time limit, no retry.
/// </summary>
public class AppReviewManager : SingletonMono<AppReviewManager>
{
    private const string LOG_TAG = "[AppReviewManager]";
    public const string RESULT_SUCCESS = "success";
    public const string RESULT_FAIL = "fail";

    private IReviewClient? m_reviewManager;
    private ReviewInfo? m_playReviewInfo;

    /// <summary>Starts the review on this component and returns at once.</summary>
    public void StartRequestReview() => StartCoroutine(RequestReview());

    private IEnumerator RequestReview()
    {
        TrackingManager.Instance.LogEvent(TrackingEventName.APP_REVIEW_START);
        if (!Runtime.Services.TryGet<IReviewService>(out var service))
        {
            OVLog.LogErrorTag(LOG_TAG, "there is no review service");
            yield break;
        }
        m_reviewManager = service.CreateClient();
        var request = m_reviewManager.RequestReviewFlow();
        yield return request;
        if (request.Error != ReviewErrorCode.NoError)
        {
            OVLog.LogTag(LOG_TAG, "The review service gave no ticket: " + request.Error);
            yield break;
        }
        m_playReviewInfo = request.Result;
        var launch = m_reviewManager.LaunchReviewFlow(m_playReviewInfo);
        yield return launch;
        m_playReviewInfo = null;
        TrackingManager.Instance.LogEvent(TrackingEventName.APP_REVIEW_FINISH, TrackingEventParameterName.ID,
            launch.Error == ReviewErrorCode.NoError ? RESULT_SUCCESS : RESULT_FAIL);
    }
}
