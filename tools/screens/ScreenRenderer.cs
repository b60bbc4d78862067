using Engine.Raylib;
using Ruvirev;

namespace Screens;

/// <summary>
/// Renders one screen in this process: the game composed as the app composes it, on a throw-away data folder and a
/// fixed clock and seed, set up by the screen, run in a real window, its last frame saved as a PNG.
/// </summary>
internal static class ScreenRenderer
{
    public const double FrameSeconds = 1.0 / 60.0;

    private static readonly DateTime StartUtc = new(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc);

    public static void Render(Screen screen, string pngPath)
    {
        var folder = Directory.CreateTempSubdirectory("virurar-screen-").FullName;
        try
        {
            var runtime = new GameRuntime(new RuntimeOptions
            {
                DataFolder = folder,
                RandomSeed = 1,
                StartUtc = StartUtc,
                ResourceRoots = [Path.Combine(AppContext.BaseDirectory, "Resources")],
            });
            GameComposition.Compose(runtime);
            var stage = new ScreenStage(runtime);
            screen.Stage(stage);
            var host = new WindowHost(runtime, new WindowHostOptions
            {
                MaxFrames = screen.Frames,
                ScreenshotPath = pngPath,
                FixedFrameSeconds = FrameSeconds,
                OpenLinks = false,
            });
            host.Run(stage.FirstScene);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
