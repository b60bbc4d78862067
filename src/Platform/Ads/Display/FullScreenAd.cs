namespace Platform.Ads.Display;

/// <summary>
/// A full-screen test ad on screen: which format and unit, when it opened, and when its close button works. A
/// rewarded ad counts down to its reward and can be closed at any time, with the reward only once the countdown
/// has run out; the other formats can be closed once <see cref="CloseDelay"/> has passed. Real time throughout.
/// </summary>
public sealed class FullScreenAd
{
    public const double DefaultCloseDelay = 2.0;
    public const double DefaultRewardSeconds = 6.0;

    private readonly Action<FullScreenAd, bool> onClosed;
    private readonly Action<FullScreenAd> onClicked;

    internal FullScreenAd(FullScreenAdKind kind, string sdk, string unitId, string networkName, double openedAt,
        Action<FullScreenAd, bool> onClosed, Action<FullScreenAd> onClicked)
    {
        Kind = kind;
        Sdk = sdk;
        UnitId = unitId;
        NetworkName = networkName;
        OpenedAt = openedAt;
        this.onClosed = onClosed;
        this.onClicked = onClicked;
    }

    public FullScreenAdKind Kind { get; }

    /// <summary>The SDK that shows it, as its calls are recorded.</summary>
    public string Sdk { get; }

    public string UnitId { get; }

    public string NetworkName { get; }

    /// <summary>Real seconds since start when the ad opened.</summary>
    public double OpenedAt { get; }

    public double CloseDelay { get; init; } = DefaultCloseDelay;

    public double RewardSeconds { get; init; } = DefaultRewardSeconds;

    public bool IsRewarded => Kind == FullScreenAdKind.Rewarded;

    public string FormatLabel => Kind switch
    {
        FullScreenAdKind.Rewarded => "REWARDED",
        FullScreenAdKind.AppOpen => "APP OPEN",
        _ => "INTERSTITIAL",
    };

    public bool CanClose(double now) => IsRewarded || now - OpenedAt >= CloseDelay;

    /// <summary>Seconds left until the reward (rewarded) or the close button (the others); 0 when reached.</summary>
    public double SecondsLeft(double now) => Math.Max(0, (IsRewarded ? RewardSeconds : CloseDelay) - (now - OpenedAt));

    public bool RewardEarned(double now) => IsRewarded && now - OpenedAt >= RewardSeconds;

    internal void NotifyClosed(bool rewardEarned) => onClosed(this, rewardEarned);

    internal void NotifyClicked() => onClicked(this);
}
