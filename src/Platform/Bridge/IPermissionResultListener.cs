namespace Platform.Bridge;

/// <summary>
/// Hears the permissions plugin's answers, one call per permission asked for. <c>canRequest</c> tells whether the
/// permission may be asked for again (false once the player said "don't ask again").
/// </summary>
public interface IPermissionResultListener
{
    void OnPermissionGranted(string permissionName, bool canRequest);

    void OnPermissionDenied(string permissionName, bool canRequest);
}
