using Engine.Diagnostics;

namespace Platform.Analytics;

/// <summary>
/// The remote configuration of <see cref="LocalAnalyticsService"/>: a fetch reads the local file named by
/// <see cref="File"/> on a worker and, when it is done, its values replace the active ones. No file named, or
/// one that cannot be read, means no remote values. Nothing leaves the machine.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const double DefaultFetchDelay = 0.3;

    private readonly LocalAnalyticsService service;
    private readonly DelayedAnswers answers;
    private readonly string? configuredFile;
    private Dictionary<string, string> active = new(StringComparer.Ordinal);

    internal LocalRemoteConfig(LocalAnalyticsService service, DelayedAnswers answers, string? file)
    {
        this.service = service;
        this.answers = answers;
        configuredFile = file;
        File = file;
    }

    /// <summary>The JSON object file the next fetch reads; null for no remote values.</summary>
    public string? File { get; set; }

    /// <summary>Seconds of real time before a fetch answers.</summary>
    public double FetchDelay { get; set; } = DefaultFetchDelay;

    /// <summary>How the next fetches end; only a done fetch activates values.</summary>
    public FetchStatus FetchOutcome { get; set; } = FetchStatus.Done;

    /// <summary>The activated flag a done fetch reports; null reports whether the active values changed.</summary>
    public bool? FetchActivated { get; set; }

    public IReadOnlyDictionary<string, string> ActiveValues => active;

    public void FetchAndActivate(Action<FetchResult> completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        service.Record(AnalyticsOperation.FetchAndActivate, null, null);
        // What the fetch will do is fixed when it is asked, as a request in flight would be.
        var outcome = service.IsOffline ? FetchStatus.Failed : FetchOutcome;
        var activatedFlag = FetchActivated;
        var file = File;
        answers.Schedule(FetchDelay, () => Fetched.Read(outcome, file), fetched =>
        {
            if (fetched.Outcome == FetchStatus.Done)
            {
                if (fetched.Problem is not null) Log.Warning($"Analytics stand-in: remote configuration {fetched.Problem}; no remote values");
                var changed = !SameValues(active, fetched.Values);
                active = fetched.Values;
                completion(new FetchResult(FetchStatus.Done, activatedFlag ?? changed));
                return;
            }
            completion(new FetchResult(fetched.Outcome, false));
        });
    }

    public bool TryGetValue(string key, out RemoteConfigValue value)
    {
        service.Record(AnalyticsOperation.GetValue, key, null);
        if (key is not null && active.TryGetValue(key, out var text))
        {
            value = new RemoteConfigValue(text);
            return true;
        }
        value = default;
        return false;
    }

    internal void Reset()
    {
        active = new Dictionary<string, string>(StringComparer.Ordinal);
        File = configuredFile;
        FetchDelay = DefaultFetchDelay;
        FetchOutcome = FetchStatus.Done;
        FetchActivated = null;
    }

    private static bool SameValues(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var other) && other == pair.Value);

    private sealed record Fetched(FetchStatus Outcome, Dictionary<string, string> Values, string? Problem)
    {
        public static Fetched Read(FetchStatus outcome, string? file)
        {
            if (outcome != FetchStatus.Done) return new Fetched(outcome, [], null);
            var values = RemoteConfigFile.Read(file, out var problem);
            return new Fetched(outcome, values, problem);
        }
    }
}
