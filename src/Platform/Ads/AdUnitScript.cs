namespace Platform.Ads;

/// <summary>
/// How one ad unit behaves on this machine: whether its loads fill, how long they take, whether its ads fail to
/// display, what an impression pays and when a rewarded ad grants its reward. Every unit starts with the
/// network's defaults (every load fills, nothing is paid); tests change the fields of the units they exercise.
/// </summary>
public sealed class AdUnitScript
{
    public const double DefaultLoadDelay = 0.5;

    /// <summary>Loads fill; when false they fail with <see cref="FailureCode"/>.</summary>
    public bool Fill { get; set; } = true;

    public AdFailureCode FailureCode { get; set; } = AdFailureCode.NoFill;

    /// <summary>The network's own words for a failure; the code's name when null.</summary>
    public string? FailureMessage { get; set; }

    /// <summary>Seconds of real time a load takes.</summary>
    public double LoadDelay { get; set; } = DefaultLoadDelay;

    /// <summary>The ad fails to display when asked to show.</summary>
    public bool DisplayFails { get; set; }

    /// <summary>What one impression pays, in millionths of <see cref="Currency"/>.</summary>
    public long RevenueMicros { get; set; }

    public string Currency { get; set; } = "USD";

    /// <summary>The network said to have served the ad.</summary>
    public string NetworkName { get; set; } = AdsNetworkSettings.TestNetworkName;

    /// <summary>
    /// When a rewarded ad watched to its end reports the reward: null at the end of its countdown (before the ad
    /// closes), else this many seconds of real time after it closed.
    /// </summary>
    public double? RewardAfterCloseSeconds { get; set; }

    /// <summary>A rewarded ad watched to its end reports its reward at all.</summary>
    public bool GrantsReward { get; set; } = true;

    /// <summary>The impression's revenue in whole units of the currency.</summary>
    public double Revenue => RevenueMicros / 1_000_000.0;

    public string MessageFor(AdFailureCode code) => FailureMessage ?? code.ToString();
}
