namespace Platform.Bridge;

/// <summary>What tests of the callers script and inspect.</summary>
public sealed partial class DesktopBridge
{
    private readonly List<BridgeCall> calls = [];

    /// <summary>Whether calls are recorded into <see cref="Calls"/>; off by default, so a long run keeps no log.</summary>
    public bool RecordsCalls { get; set; }

    public IReadOnlyList<BridgeCall> Calls => calls.ToArray();

    /// <summary>From now on the player refuses <paramref name="permission"/>; with <paramref name="canRequestAgain"/> off, for good.</summary>
    public void DenyPermission(string permission, bool canRequestAgain = true) => denials[permission] = canRequestAgain;

    /// <summary>No permission granted or denied, no calls; answers already posted still arrive.</summary>
    public void Reset()
    {
        granted.Clear();
        denials.Clear();
        calls.Clear();
    }

    private void Record(string operation, string? argument = null)
    {
        if (RecordsCalls) calls.Add(new BridgeCall(operation, argument));
    }
}
