namespace Platform.Bridge;

/// <summary>An instance of the runtime-permissions plugin; the permissions themselves belong to the app, so every instance sees the same.</summary>
public sealed class PermissionService
{
    private readonly DesktopBridge bridge;

    internal PermissionService(DesktopBridge bridge)
    {
        this.bridge = bridge;
    }

    public bool IsPermissionGranted(BridgeActivity activity, string permission)
    {
        ArgumentNullException.ThrowIfNull(activity);
        return bridge.IsGranted(permission);
    }

    /// <summary>Returns at once; the listener hears once per permission, later, on the main thread.</summary>
    public void RequestPermissionAsync(BridgeActivity activity, string[] permissions, IPermissionResultListener listener)
    {
        ArgumentNullException.ThrowIfNull(activity);
        ArgumentNullException.ThrowIfNull(permissions);
        bridge.Request(permissions, listener);
    }
}
