using System.Text;

namespace Ruvirev;

/// <summary>
/// Hears the address the game was opened with, at launch or later, and takes its feature part (the text after
/// the first "?", up to a second one): it is reported to analytics ("deeplink_open") and announced on the event
/// bus. The address comes from outside: it is only read and logged, never opened, run or used as a path.
/// </summary>
public class OVDeeplinkManager : SingletonMono<OVDeeplinkManager>
{
    private const string LOG_TAG = "[OVDeeplinkManager]";
    public const string NO_DEEPLINK = "[none]";
    private const int LOGGED_LENGTH = 200;
    /// <summary>The most of a link's feature part the analytics record keeps: the text comes from outside.</summary>
    public const int RECORDED_LENGTH = 2048;

    private string m_deepLinkURL = NO_DEEPLINK;

    public bool IsProcessed { get; private set; }

    public string? DeepLinkFeatures { get; private set; }

    /// <summary>The last address heard, or "[none]" when the game was opened without one.</summary>
    public string DeepLinkURL => m_deepLinkURL;

    protected override void InitSingleton()
    {
        IsProcessed = false;
        Runtime.App.DeepLinkActivated += OnDeepLinkActivated;
        var launchUrl = Runtime.App.AbsoluteUrl;
        if (!string.IsNullOrEmpty(launchUrl)) OnDeepLinkActivated(launchUrl);
        else m_deepLinkURL = NO_DEEPLINK;
    }

    protected override void OnDestroy() => Runtime.App.DeepLinkActivated -= OnDeepLinkActivated;

    public void OnDeepLinkActivated(string url)
    {
        m_deepLinkURL = url ?? "";
        OVLog.LogTag(LOG_TAG, "Opened with " + Printable(m_deepLinkURL));
        var pieces = m_deepLinkURL.Split('?');
        if (pieces.Length >= 2)
        {
            DeepLinkFeatures = pieces[1];
            var recorded = DeepLinkFeatures.Length > RECORDED_LENGTH ? DeepLinkFeatures[..RECORDED_LENGTH] : DeepLinkFeatures;
            TrackingManager.Instance.LogEvent(TrackingEventName.DEEPLINK_OPEN, TrackingEventParameterName.ID, recorded);
            this.PostEvent(OVEventID.DeeplinkOpen);
        }
        IsProcessed = true;
    }

    /// <summary>The address as one log line: control characters shown as "?", and cut short when long.</summary>
    internal static string Printable(string url)
    {
        var text = new StringBuilder(Math.Min(url.Length, LOGGED_LENGTH) + 2).Append('\'');
        foreach (var c in url.Length > LOGGED_LENGTH ? url[..LOGGED_LENGTH] : url) text.Append(char.IsControl(c) ? '?' : c);
        text.Append('\'');
        if (url.Length > LOGGED_LENGTH) text.Append($" ({url.Length} characters)");
        return text.ToString();
    }
}
