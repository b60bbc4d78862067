namespace Engine;

/// <summary>How a runtime is set up: where its data lives, its random seed and its clock's start.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The persistent data folder (saves, preferences, logs); created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Folders searched for resources by path, in order.</summary>
    public IReadOnlyList<string> ResourceRoots { get; init; } = [];

    public int? RandomSeed { get; init; }

    public string ProductName { get; init; } = "Virurar";

    public string Identifier { get; init; } = "com.ruvirev.virurar";

    public string Version { get; init; } = "1.0.0";

    /// <summary>The folder of files packaged with the application; the "StreamingAssets" folder beside it when not set.</summary>
    public string? StreamingAssetsPath { get; init; }

    /// <summary>The address the application was opened with (a deep link), if any.</summary>
    public string? DeepLinkUrl { get; init; }

    /// <summary>The system language the game sees; the desktop's interface culture when not set.</summary>
    public Device.SystemLanguage? SystemLanguage { get; init; }

    /// <summary>The UTC instant the clock starts at; tests fix it.</summary>
    public DateTime? StartUtc { get; init; }

    /// <summary>Where work off the main thread runs; the thread pool when not set (the headless host sets its own).</summary>
    public Threading.IWorkerScheduler? Workers { get; init; }
}
