namespace Platform.Ads;

/// <summary>Why a load or a display failed, as the ad networks on this machine report it.</summary>
public enum AdFailureCode
{
    Unspecified = -1,
    NoFill = 204,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    NoNetwork = -1009,
    AdNotReady = -24,
    FullscreenAdAlreadyShowing = -23,
    DisplayFailed = -4205,
}
