/*
 * Builds full permission names from enum members and hands them, with the running activity, to the
 * permissions plugin reached through the device bridge. The activity and the plugin service are
 * fetched on first use and shared by later calls until ResetStatics drops them.
 */
using Platform.Bridge;

namespace Ruvirev;

/// <summary>Checks and asks for runtime permissions through the permissions plugin, and opens the app's settings page.</summary>
public static class AndroidPermissionsManager
{
    public const string PERMISSION_PREFIX = "android.permission.";

    private static BridgeActivity? m_Activity;
    private static PermissionService? m_PermissionService;

    public static BridgeActivity GetActivity() => m_Activity ??= Bridge.CurrentActivity;

    public static PermissionService GetPermissionsService() => m_PermissionService ??= Bridge.CreatePermissionService();

    /// <summary>
    /// The enum member's name is appended exactly as spelled, so renaming a member changes the
    /// permission asked for.
    /// </summary>
    public static string GetPermissionStr(AndroidPermission permission) => PERMISSION_PREFIX + permission;

    public static bool IsPermissionGranted(AndroidPermission permissionName) =>
        GetPermissionsService().IsPermissionGranted(GetActivity(), GetPermissionStr(permissionName));

    public static void RequestPermission(AndroidPermission permissionName, AndroidPermissionCallback callback) =>
        RequestPermission([GetPermissionStr(permissionName)], callback);

    /// <summary>Returns at once; the callback later hears once per permission, in the plugin's order.</summary>
    public static void RequestPermission(string[] permissionNames, AndroidPermissionCallback callback) =>
        GetPermissionsService().RequestPermissionAsync(GetActivity(), permissionNames, callback);

    /// <summary>
    /// Takes the package name from AndroidJavaUti's activity, which is cached apart from the one
    /// here.
    /// </summary>
    public static void OpenAppSettingPermission() => Bridge.OpenApplicationDetailsSettings(AndroidJavaUti.Activity.GetPackageName());

    /// <summary>
    /// Without this, a later run would keep using the earlier run's activity and service.
    /// </summary>
    internal static void ResetStatics()
    {
        m_Activity = null;
        m_PermissionService = null;
    }

    /// <summary>
    /// Looked up on each use, so it follows the current runtime and throws when no game is running.
    /// </summary>
    private static IDeviceBridge Bridge =>
        (GameRuntime.Current ?? throw new InvalidOperationException("The permissions plugin needs a running game")).Services.Get<IDeviceBridge>();
}
