namespace Platform.Ads;

/// <summary>The record of calls the game made to the SDKs, for tests.</summary>
public sealed partial class LocalAdsNetwork
{
    private readonly List<AdCall> calls = [];

    /// <summary>Whether calls are recorded; off by default, so a long run keeps no log.</summary>
    public bool RecordsCalls { get; set; }

    public IReadOnlyList<AdCall> Calls => calls.ToArray();

    public void ClearCalls() => calls.Clear();

    internal void Record(string sdk, string operation, string? unitId = null, string? detail = null)
    {
        if (RecordsCalls) calls.Add(new AdCall(sdk, operation, unitId, Now, detail));
    }
}
