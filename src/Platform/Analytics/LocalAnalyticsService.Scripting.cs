namespace Platform.Analytics;

/// <summary>What tests of the callers script and inspect.</summary>
public sealed partial class LocalAnalyticsService
{
    public const double DefaultDependencyCheckDelay = 0.1;

    private readonly List<AnalyticsCall> calls = [];

    /// <summary>What the next dependency checks answer.</summary>
    public DependencyStatus DependencyStatus { get; set; } = DependencyStatus.Available;

    /// <summary>Seconds of real time before a dependency check answers.</summary>
    public double DependencyCheckDelay { get; set; } = DefaultDependencyCheckDelay;

    /// <summary>Whether calls are recorded into <see cref="Calls"/>; off by default, so a long run keeps no log. Kept by <see cref="Reset"/>.</summary>
    public bool RecordsCalls { get; set; }

    /// <summary>The recorded calls, oldest first.</summary>
    public IReadOnlyList<AnalyticsCall> Calls => calls.ToArray();

    /// <summary>Calls waiting for their delay to pass.</summary>
    public int PendingAnswers => answers.PendingCount;

    public void ClearCalls() => calls.Clear();

    /// <summary>Back to a fresh service: no answers owed, collection off, no user properties or remote values, default scripting.</summary>
    public void Reset()
    {
        answers.Clear();
        calls.Clear();
        userProperties.Clear();
        IsCollectionEnabled = false;
        droppedWhileOff = false;
        DependencyStatus = DependencyStatus.Available;
        DependencyCheckDelay = DefaultDependencyCheckDelay;
        RemoteConfig.Reset();
    }

    internal void Record(AnalyticsOperation operation, string? name, string? value, IReadOnlyList<Parameter>? parameters = null)
    {
        if (RecordsCalls) calls.Add(new AnalyticsCall(operation, name, value, parameters ?? [], runtime.Clock.RealtimeSinceStartup));
    }
}
