/*
 * Installs the local review service in a pop-up scene, goes through its request and launch steps,
 * and checks the sheet that opens. The start callback only requests the flow and starts a routine;
 * the launch itself happens later, during the run, once the request has finished. The sheet is
 * recognised by white pixels low in the window and by the red of its label.
 */
using Engine.Imaging;
using Engine.Mathematics;
using Platform.Review;
using Window.Tests.Support;

namespace Window.Tests;

public sealed partial class WindowTests
{
    [WindowFact]
    public void The_test_review_sheet_rises_from_the_bottom_labelled_as_a_test_over_the_dimmed_game()
    {
        var scene = new PopUpScene();
        LocalReviewService? review = null;
        using var run = WindowRun.Start((r, _) =>
        {
            scene.Build(r);
            review = LocalReviewService.Install(r);
            review.AnswerDelaySeconds = 0;
            var client = review.CreateClient();
            var request = client.RequestReviewFlow();
            r.Routines.Start(null, LaunchWhenTicketed(client, request));
        }, Frames);
        var shot = run.Screenshot;

        Assert.NotNull(review!.Sheet);
        var backdrop = Rgba32.FromColor(PopUpScene.Backdrop);
        var dimmed = shot.GetPixel(270, 200);
        Assert.True(dimmed.B < backdrop.B - 60, $"the game above the sheet is dimmed, not {dimmed}");
        Pixels.AssertColor(shot, 20, 940, Rgba32.White, "the sheet");
        // 300 pixels above the bottom edge of the 960-pixel window, so y = 660.
        Pixels.AssertColor(shot, 270, 960 - 300, Rgba32.White, "the sheet, above its stars");
        var label = CountReddish(shot, new Rect(150, 562, 240, 40));
        Assert.True(label > 80, $"the red TEST label: only {label} red pixels");
    }

    /// <summary>
    /// Yields the request itself and reads its Result only when the routine is resumed, so the
    /// launch gets a finished ticket.
    /// </summary>
    private static System.Collections.IEnumerator LaunchWhenTicketed(IReviewClient client, ReviewInfoOperation request)
    {
        yield return request;
        client.LaunchReviewFlow(request.Result);
    }

    /// <summary>
    /// Counts clearly red pixels. The far edges are excluded: the label's area covers x from 150 to
    /// 389 and y from 562 to 601. White is not counted, since its green and blue are too high.
    /// </summary>
    private static int CountReddish(Image shot, Rect area)
    {
        var count = 0;
        for (var y = (int)area.YMin; y < (int)area.YMax; y++)
            for (var x = (int)area.XMin; x < (int)area.XMax; x++)
            {
                var p = shot.GetPixel(x, y);
                if (p.R > 180 && p.G < 140 && p.B < 140) count++;
            }
        return count;
    }
}
