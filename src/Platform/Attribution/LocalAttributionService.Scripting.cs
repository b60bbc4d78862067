namespace Platform.Attribution;

/// <summary>What tests of the callers script and inspect.</summary>
public sealed partial class LocalAttributionService
{
    public const float DefaultConversionDelaySeconds = 0.5f;

    private readonly List<AttributionCall> calls = [];

    /// <summary>Real seconds between the start and the conversion result.</summary>
    public float ConversionDelaySeconds { get; set; } = DefaultConversionDelaySeconds;

    /// <summary>When set, the conversion result is a failure with this text.</summary>
    public string? ConversionFailure { get; set; }

    /// <summary>When set, no conversion result arrives at all.</summary>
    public bool WithholdConversionData { get; set; }

    /// <summary>When set, this text is the conversion result in place of the configured file's.</summary>
    public string? ConversionData { get; set; }

    /// <summary>Whether calls are recorded into <see cref="Calls"/>; off by default, so a long run keeps no log. Kept by <see cref="Reset"/>.</summary>
    public bool RecordsCalls { get; set; }

    /// <summary>The recorded calls, oldest first.</summary>
    public IReadOnlyList<AttributionCall> Calls => calls.ToArray();

    /// <summary>Back to a service that was never set up: no calls, no listener, default script; a pending result is dropped.</summary>
    public void Reset()
    {
        calls.Clear();
        heldUntilStart.Clear();
        listener = null;
        IsInitialized = false;
        IsStarted = false;
        DebugMode = false;
        ConversionDelaySeconds = DefaultConversionDelaySeconds;
        ConversionFailure = null;
        WithholdConversionData = false;
        ConversionData = null;
        deliveryGeneration++;
    }

    private void Record(AttributionCall call)
    {
        if (RecordsCalls) calls.Add(call);
    }
}
