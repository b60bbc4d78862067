/*
 * Walks the local review service through its two calls: a request that yields a ticket, and a
 * launch that spends the ticket to open a rating sheet. Answers arrive from the frame loop, so
 * each test steps the runtime between asking and checking. A launch stays pending while its sheet
 * is up and ends when the sheet is submitted, dismissed or destroyed.
 */
using Platform.Review;
using Platform.Tests.Support;

namespace Platform.Tests.Review;

public class LocalReviewServiceTests
{
    [Fact]
    public void Answers_come_from_the_frame_loop_after_the_delay_and_a_ticket_opens_one_sheet_only()
    {
        using var test = new TestRuntime();
        var service = LocalReviewService.Install(test.Runtime);
        var client = service.CreateClient();

        var request = client.RequestReviewFlow();
        Assert.False(request.IsDone);
        // With the default delay the request is still open after 0.125 s and answered after 0.25
        // s.
        test.Step(1, 0.125);
        Assert.False(request.IsDone);
        test.Step(1, 0.125);
        Assert.True(request.IsDone);
        Assert.Equal(ReviewErrorCode.NoError, request.Error);

        var launch = client.LaunchReviewFlow(request.Result);
        // The first launch has used up the ticket, so the same ticket now fails with
        // InvalidRequest, as does null.
        var again = client.LaunchReviewFlow(request.Result);
        var none = client.LaunchReviewFlow(null);
        test.Step(2, 0.125);
        Assert.NotNull(service.Sheet);
        Assert.False(launch.IsDone);
        Assert.Equal(ReviewErrorCode.InvalidRequest, again.Error);
        Assert.Equal(ReviewErrorCode.InvalidRequest, none.Error);

        Assert.False(service.Sheet!.GetComponentsInChildren<Engine.UI.Button>().Single(b => b.Name == "Submit").Interactable);
        // Submitting without a star must leave the sheet and its launch open, even when the call
        // bypasses the disabled button.
        service.Sheet.Submit();
        Assert.False(launch.IsDone, "no star, nothing to send");
        service.Sheet.ChooseStars(2);
        service.Sheet.Submit();
        Assert.True(launch.IsDone);
        Assert.Equal([2], service.Ratings);
    }

    [Fact]
    public void A_sheet_destroyed_from_outside_ends_the_launch_once_and_a_reset_drops_what_is_owed()
    {
        using var test = new TestRuntime();
        var service = LocalReviewService.Install(test.Runtime);
        service.RecordsCalls = true;
        // Even with no delay the answer waits for a frame, hence the steps that follow.
        service.AnswerDelaySeconds = 0;
        var client = service.CreateClient();
        var request = client.RequestReviewFlow();
        test.Step(1);
        var launch = client.LaunchReviewFlow(request.Result);
        test.Step(1);

        // The sheet goes without a submit or a dismissal; the launch must still finish, or its
        // caller would wait forever.
        Engine.MonoBehaviour.Destroy(service.Sheet!.GameObject);
        test.Step(1);
        Assert.True(launch.IsDone);
        Assert.Null(service.Sheet);
        Assert.Empty(service.Ratings);

        var owed = client.RequestReviewFlow();
        service.Reset();
        test.Step(4);
        // Reset dropped the pending request, so its handle stays undone however many frames run.
        // The call record is emptied too, although recording was on.
        Assert.False(owed.IsDone);
        Assert.Empty(service.Calls);
    }

    [Fact]
    public void The_back_key_waves_the_sheet_away_without_a_rating()
    {
        using var test = new TestRuntime();
        var service = LocalReviewService.Install(test.Runtime);
        service.AnswerDelaySeconds = 0;
        var client = service.CreateClient();
        var request = client.RequestReviewFlow();
        test.Step(1);
        var launch = client.LaunchReviewFlow(request.Result);
        test.Step(2);
        // Five stars are chosen but not submitted, so closing the sheet must not record them.
        service.Sheet!.ChooseStars(5);

        var keys = (Engine.Input.ScriptedInputSource)test.Runtime.Input.Source;
        keys.PressKey(Engine.Input.Key.Escape);
        test.Step(2);

        Assert.True(launch.IsDone);
        // Backing out is not an error: the launch reports NoError, and the missing rating shows
        // just in the service's own list.
        Assert.Equal(ReviewErrorCode.NoError, launch.Error);
        Assert.Null(service.Sheet);
        Assert.Empty(service.Ratings);
    }
}
