using Engine.Routines;

namespace Platform.Review;

/// <summary>What tests of the callers script and inspect.</summary>
public sealed partial class LocalReviewService
{
    public const double DefaultAnswerDelaySeconds = 0.2;

    private readonly List<ReviewCall> calls = [];
    private int generation;

    /// <summary>Real seconds before a request or a launch answers.</summary>
    public double AnswerDelaySeconds { get; set; } = DefaultAnswerDelaySeconds;

    /// <summary>When set, every request ends with this error and gives no ticket.</summary>
    public ReviewErrorCode? RequestError { get; set; }

    /// <summary>When set, every launch ends with this error and shows no sheet.</summary>
    public ReviewErrorCode? LaunchError { get; set; }

    /// <summary>When off, a launch ends without a sheet, as the store does once the player has been asked often enough.</summary>
    public bool ShowsSheet { get; set; } = true;

    /// <summary>Whether calls are recorded into <see cref="Calls"/>; off by default, so a long run keeps no log. Kept by <see cref="Reset"/>.</summary>
    public bool RecordsCalls { get; set; }

    /// <summary>The recorded calls, oldest first.</summary>
    public IReadOnlyList<ReviewCall> Calls => calls.ToArray();

    /// <summary>Back to a service never asked: no calls, no ratings, default script; the sheet closes and answers not yet given are dropped.</summary>
    public void Reset()
    {
        generation++;
        calls.Clear();
        ratings.Clear();
        AnswerDelaySeconds = DefaultAnswerDelaySeconds;
        RequestError = null;
        LaunchError = null;
        ShowsSheet = true;
        var sheet = Sheet;
        Sheet = null;
        sheet?.Discard();
    }

    private void Record(ReviewCallKind kind)
    {
        if (RecordsCalls) calls.Add(new ReviewCall(kind, runtime.Clock.RealtimeSinceStartup));
    }

    private void AnswerLater(Action answer) => runtime.Routines.Start(null, Answer(AnswerDelaySeconds, generation, answer));

    private IEnumerator<object?> Answer(double delaySeconds, int scheduledIn, Action answer)
    {
        yield return new WaitForSecondsRealtime((float)Math.Max(0, delaySeconds));
        if (scheduledIn == generation) answer();
    }
}
