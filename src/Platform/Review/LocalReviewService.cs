using Engine;
using Engine.Diagnostics;

namespace Platform.Review;

/// <summary>
/// The in-app review service on this machine. A request answers with a ticket a moment later; a launch puts up a
/// clearly labelled test review sheet in the window and ends when the player sends it or waves it away. Ratings
/// stay on this machine (kept in <see cref="Ratings"/> and logged); nothing is sent anywhere. Every answer comes on
/// the main thread from the frame loop, never inside the call that asked for it.
/// </summary>
public sealed partial class LocalReviewService : IReviewService
{
    private readonly GameRuntime runtime;
    private readonly List<int> ratings = [];
    private int ticketsGiven;

    public LocalReviewService(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        this.runtime = runtime;
    }

    /// <summary>Creates the service and registers it as the runtime's <see cref="IReviewService"/>; a second call returns the first.</summary>
    public static LocalReviewService Install(GameRuntime runtime)
    {
        if (runtime.Services.TryGet<LocalReviewService>(out var existing)) return existing;
        var service = new LocalReviewService(runtime);
        runtime.Services.Add(service);
        runtime.Services.Add<IReviewService>(service);
        return service;
    }

    /// <summary>The sheet on screen, if any.</summary>
    public ReviewSheet? Sheet { get; private set; }

    /// <summary>The stars of every review sent from the test sheet in this run, oldest first.</summary>
    public IReadOnlyList<int> Ratings => ratings;

    public IReviewClient CreateClient()
    {
        Record(ReviewCallKind.CreateClient);
        return new LocalReviewClient(this);
    }

    internal ReviewInfoOperation Request()
    {
        Record(ReviewCallKind.RequestReviewFlow);
        var operation = new ReviewInfoOperation();
        AnswerLater(() =>
        {
            if (RequestError is { } error) operation.Complete(error);
            else operation.Complete(new ReviewInfo(++ticketsGiven));
        });
        return operation;
    }

    internal ReviewOperation Launch(ReviewInfo? ticket)
    {
        Record(ReviewCallKind.LaunchReviewFlow);
        var operation = new ReviewOperation();
        if (ticket is null || ticket.IsUsed)
        {
            AnswerLater(() => operation.Complete(ReviewErrorCode.InvalidRequest));
            return operation;
        }
        ticket.IsUsed = true;
        AnswerLater(() =>
        {
            if (LaunchError is { } error) operation.Complete(error);
            else if (!ShowsSheet || Sheet is not null) operation.Complete(ReviewErrorCode.NoError);
            else Sheet = ReviewSheet.Open(runtime, stars => OnSheetClosed(stars, operation));
        });
        return operation;
    }

    private void OnSheetClosed(int stars, ReviewOperation operation)
    {
        Sheet = null;
        if (stars > 0)
        {
            ratings.Add(stars);
            Log.Info($"Review stand-in: the test sheet was sent with {stars} star(s); nothing leaves this machine");
        }
        else
        {
            Log.Info("Review stand-in: the test sheet was closed without a rating");
        }
        operation.Complete(ReviewErrorCode.NoError);
    }
}
