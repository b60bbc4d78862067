/*
 * Answers permission checks and requests from two in-memory collections, with grants taking effect
 * only when their posted answer runs.
 */
namespace Platform.Bridge;

public sealed partial class DesktopBridge
{
    private readonly HashSet<string> granted = new(StringComparer.Ordinal);
    /// <summary>
    /// The value is the canRequestAgain flag passed on to the listener.
    /// </summary>
    private readonly Dictionary<string, bool> denials = new(StringComparer.Ordinal);

    internal bool IsGranted(string permission)
    {
        Record("IsPermissionGranted", permission);
        return granted.Contains(permission);
    }

    /// <summary>Each answer is posted to the main thread, so it arrives in a later frame, never inside this call.</summary>
    internal void Request(IReadOnlyList<string> permissions, IPermissionResultListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        foreach (var permission in permissions)
        {
            Record("RequestPermission", permission);
            // Looked up at request time, so a denial scripted afterwards does not change an answer
            // already queued.
            if (denials.TryGetValue(permission, out var canRequestAgain))
            {
                runtime.MainThread.Post(_ => listener.OnPermissionDenied(permission, canRequestAgain), null);
                continue;
            }
            runtime.MainThread.Post(_ =>
            {
                // Added before the listener is called, so IsGranted is already true inside its
                // callback.
                granted.Add(permission);
                listener.OnPermissionGranted(permission, true);
            }, null);
        }
    }
}
