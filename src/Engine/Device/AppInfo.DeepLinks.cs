using Engine.Diagnostics;

namespace Engine.Device;

public sealed partial class AppInfo
{
    /// <summary>The address the application was opened with, or the last one it was sent since; empty when none.</summary>
    public string AbsoluteUrl { get; internal set; } = "";

    /// <summary>An address was sent to the running application (the system's deep-link notification). Main thread.</summary>
    public event Action<string>? DeepLinkActivated;

    /// <summary>Delivers an address to the running application, as the system does when the player follows a link to it.</summary>
    public void ActivateDeepLink(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        AbsoluteUrl = url;
        if (DeepLinkActivated is not { } handlers) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<string>)handler)(url);
            }
            catch (Exception e)
            {
                Log.Exception(e, "A deep-link listener failed");
            }
        }
    }
}
