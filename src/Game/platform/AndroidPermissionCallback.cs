using Platform.Bridge;

namespace Ruvirev;

/// <summary>
/// Hears the permissions plugin's answer for each permission and passes it to whoever subscribed; answers with no
/// subscriber are dropped. Subscribing and unsubscribing are safe from any thread.
/// </summary>
public class AndroidPermissionCallback : IPermissionResultListener
{
    public event Action<string, bool>? OnPermissionGrantedAction;
    public event Action<string, bool>? OnPermissionDeniedAction;

    public AndroidPermissionCallback(Action<string, bool>? onGrantedCallback = null, Action<string, bool>? onDeniedCallback = null)
    {
        if (onGrantedCallback is not null) OnPermissionGrantedAction += onGrantedCallback;
        if (onDeniedCallback is not null) OnPermissionDeniedAction += onDeniedCallback;
    }

    public virtual void OnPermissionGranted(string permissionName, bool canRequest) => OnPermissionGrantedAction?.Invoke(permissionName, canRequest);

    public virtual void OnPermissionDenied(string permissionName, bool canRequest) => OnPermissionDeniedAction?.Invoke(permissionName, canRequest);
}
