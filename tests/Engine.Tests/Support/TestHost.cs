using Engine.Hosting;

namespace Engine.Tests.Support;

/// <summary>A headless host on a temporary data folder with a fixed seed and clock start.</summary>
public sealed class TestHost : IDisposable
{
    private readonly TempFolder folder = new();

    public TestHost()
    {
        Host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = folder.Path,
            RandomSeed = 1234,
            StartUtc = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc),
        });
    }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public string DataFolder => folder.Path;

    public void Step(int frames = 1) => Host.StepFrames(frames);

    public void Dispose() => folder.Dispose();
}
