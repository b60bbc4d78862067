using Engine;
using Engine.Device;
using Engine.Hosting;

namespace Platform.Tests.Support;

/// <summary>A headless host on a temporary data folder, with a fixed seed and clock start; the folder goes on dispose.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("platform-test-").FullName;

    public TestRuntime()
    {
        Host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = folder,
            RandomSeed = 4321,
            StartUtc = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc),
        });
        // Online unless a test says otherwise, whatever the machine running the tests has.
        Runtime.App.Network.Simulated = Reachability.ReachableViaLocalAreaNetwork;
        Runtime.App.Network.ForcedOffline = false;
    }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    /// <summary>Frames of <paramref name="seconds"/> each (binary fractions keep sums exact).</summary>
    public void Step(int frames, double seconds = 0.25) => Host.StepFrames(frames, seconds);

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A temporary folder left behind must not fail a test.
        }
    }
}
