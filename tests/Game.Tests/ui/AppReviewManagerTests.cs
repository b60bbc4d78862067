/*
 * Runs the in-app review flow against a scripted review service and checks the analytics it logs.
 * A request logs the start at once; the finish follows only when the sheet has been dealt with,
 * did not appear, or failed to launch. The fixture supplies the service, the interface host and
 * the event log.
 */
using Platform.Review;
using Ruvirev.Core.UI;

namespace Game.Tests.ui;

public class AppReviewManagerTests
{
    [Theory]
    [InlineData("sent", "success", 1)]
    [InlineData("not now", "success", 0)]
    [InlineData("no sheet", "success", 0)]
    [InlineData("launch fails", "fail", 0)]
    public void The_review_finishes_with_the_outcome_of_the_sheet(string script, string finish, int ratings)
    {
        using var rating = new RatingFixture();
        rating.Review.ShowsSheet = script != "no sheet";
        if (script == "launch fails") rating.Review.LaunchError = ReviewErrorCode.InternalError;

        AppReviewManager.Instance.StartRequestReview();
        Assert.Equal(["app_review_start()"], rating.Events);
        rating.Ui.StepSeconds(1);
        if (rating.Review.Sheet is { } sheet)
        {
            Assert.NotEqual("no sheet", script);
            // While the sheet is open the finish must not be logged yet.
            Assert.Equal(["app_review_start()"], rating.Events);
            if (script == "sent")
            {
                sheet.ChooseStars(5);
                sheet.Submit();
            }
            else sheet.NotNow();
            rating.Ui.Step(2);
        }

        Assert.Null(rating.Review.Sheet);
        // Declining the sheet or never seeing it still finishes as success, so only the rating
        // count tells whether the player sent one. A launch error alone gives fail.
        Assert.Equal(["app_review_start()", $"app_review_finish(id={finish})"], rating.Events);
        Assert.Equal(ratings, rating.Review.Ratings.Count);
    }

    [Fact]
    public void A_request_that_gives_no_ticket_logs_the_start_and_nothing_more()
    {
        using var rating = new RatingFixture();
        rating.Review.RequestError = ReviewErrorCode.ServiceUnavailable;

        AppReviewManager.Instance.StartRequestReview();
        rating.Ui.StepSeconds(2);

        // Without a ticket the flow stops before the launch, so no finish event follows.
        Assert.Equal(["app_review_start()"], rating.Events);
        Assert.DoesNotContain(rating.Review.Calls, c => c.Kind == ReviewCallKind.LaunchReviewFlow);
    }
}
