using Engine;
using Engine.Raylib;
using Ruvirev;

namespace Window.Tests.Support;

/// <summary>
/// The whole game, composed as the desktop game is, opened on the splash in its window and walked along a road by a
/// <see cref="RoadProbe"/> at 30 frames a second of game time; the window has closed when it returns.
/// </summary>
public static class RoadRun
{
    public const double FrameSeconds = 1.0 / 30.0;

    /// <param name="watchers">Further systems that note what the game showed on the way.</param>
    public static (GameRuntime Runtime, RoadProbe Probe) Walk(IReadOnlyList<RoadStep> steps, int lastScene, int frameLimit, params IFrameSystem[] watchers)
    {
        Display.Ensure();
        using var folder = new TempFolder();
        var runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = folder.File("data"),
            ResourceRoots = [Path.Combine(AppContext.BaseDirectory, "Resources")],
            RandomSeed = 1,
        });
        GameComposition.Compose(runtime);
        var probe = new RoadProbe(steps, lastScene);
        runtime.AddSystem(probe);
        foreach (var watcher in watchers) runtime.AddSystem(watcher);
        var host = new WindowHost(runtime, new WindowHostOptions { MaxFrames = frameLimit, FixedFrameSeconds = FrameSeconds, OpenLinks = false });
        try
        {
            host.Run(firstScene: SceneID.SplashScreen);
        }
        finally
        {
            FakeInput.ReleaseAll();
        }
        return (runtime, probe);
    }
}
