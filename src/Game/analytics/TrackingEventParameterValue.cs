/*
 * Fixes the exact text of event parameter values, so that reports using the same constant share
 * one spelling; editing a literal changes what the analytics service receives.
 */
namespace Ruvirev;

/// <summary>Values of the analytics event parameters.</summary>
public static class TrackingEventParameterValue
{
    public const string ONLINE = "online";
    public const string OFFLINE = "offline";
    public const string UNKNOWN = "unknown";
    public const string COIN = "coin";
    public const string HOME = "home";
    public const string RESULT = "result";
    public const string REPLAY = "replay";
    public const string NEXT_SONG = "next_song";
    public const string NORMAL = "normal";
    public const string UPLOAD = "upload";
}
