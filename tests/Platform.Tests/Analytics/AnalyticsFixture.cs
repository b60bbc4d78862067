using Platform.Analytics;
using Platform.Tests.Support;

namespace Platform.Tests.Analytics;

/// <summary>A headless runtime with the local analytics service installed, recording its calls.</summary>
public sealed class AnalyticsFixture : IDisposable
{
    /// <summary>A binary fraction, so sums of frames are exact.</summary>
    public const double FrameSeconds = 0.0625;

    private readonly TestRuntime test = new();

    public AnalyticsFixture(string? remoteConfigFile = null)
    {
        Service = LocalAnalyticsService.Install(test.Runtime, remoteConfigFile);
        Service.RecordsCalls = true;
    }

    public LocalAnalyticsService Service { get; }

    public Engine.GameRuntime Runtime => test.Runtime;

    public string DataFolder => Runtime.Options.DataFolder;

    /// <summary>Frames of <paramref name="seconds"/>; the host runs the workers after each, so every answer is handled in the frame after it fell due.</summary>
    public void Step(int frames = 1, double seconds = FrameSeconds) => test.Host.StepFrames(frames, seconds);

    public string WriteFile(string name, string text)
    {
        var path = Path.Combine(DataFolder, name);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => test.Dispose();
}
