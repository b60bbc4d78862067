using Engine;
using Engine.Imaging;
using Engine.Raylib;
using Engine.Scenes;

namespace Window.Tests.Support;

/// <summary>
/// One run of the real window host: a runtime in a temporary data folder, one scene, a number of frames, and the
/// last frame read back from the saved screenshot. The host has closed its window by the time
/// <see cref="Start"/> returns, whatever happened, so a failing assertion afterwards leaves no window behind.
/// </summary>
public sealed class WindowRun : IDisposable
{
    private readonly TempFolder folder;

    private WindowRun(TempFolder folder, GameRuntime runtime, WindowHost host, Image screenshot)
    {
        this.folder = folder;
        Runtime = runtime;
        Host = host;
        Screenshot = screenshot;
    }

    public GameRuntime Runtime { get; }

    public WindowHost Host { get; }

    public Image Screenshot { get; }

    /// <param name="openLinks">Whether the host hands addresses to the desktop; off, so a test never opens a browser.</param>
    /// <param name="fixedFrameSeconds">Each frame advances the clock by this much, whatever the real time; real time when null.</param>
    public static WindowRun Start(SceneBuilder scene, int frames, int width = 540, int height = 960, bool openLinks = false, double? fixedFrameSeconds = null) =>
        Run([], runtime => runtime.Scenes.Register(0, "WindowTest", scene), 0, frames, width, height, openLinks, fixedFrameSeconds);

    /// <summary>
    /// The whole game, composed as the desktop game is (silent, with no settings from the environment), opened on
    /// <paramref name="firstScene"/>; <paramref name="setUp"/> runs after the composition, before the first frame.
    /// </summary>
    public static WindowRun StartGame(int firstScene, Action<GameRuntime> setUp, int frames, double fixedFrameSeconds) =>
        Run([Path.Combine(AppContext.BaseDirectory, "Resources")], runtime =>
        {
            Ruvirev.GameComposition.Compose(runtime, new Ruvirev.GameOverrides { AudioBackend = new Platform.Audio.NullAudioBackend(), Environment = _ => null });
            setUp(runtime);
        }, firstScene, frames, 540, 960, false, fixedFrameSeconds);

    private static WindowRun Run(string[] resourceRoots, Action<GameRuntime> setUp, int firstScene, int frames, int width, int height, bool openLinks, double? fixedFrameSeconds)
    {
        Display.Ensure();
        var folder = new TempFolder();
        try
        {
            var runtime = new GameRuntime(new RuntimeOptions
            {
                DataFolder = folder.File("data"),
                RandomSeed = 1,
                ResourceRoots = resourceRoots,
            });
            setUp(runtime);
            var shot = folder.File("last-frame.png");
            var host = new WindowHost(runtime, new WindowHostOptions { Width = width, Height = height, MaxFrames = frames, ScreenshotPath = shot, OpenLinks = openLinks, FixedFrameSeconds = fixedFrameSeconds });
            try
            {
                host.Run(firstScene);
            }
            finally
            {
                FakeInput.ReleaseAll();
            }
            Assert.True(File.Exists(shot), "the host saved no screenshot");
            return new WindowRun(folder, runtime, host, PngCodec.Decode(File.ReadAllBytes(shot)));
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    public void Dispose() => folder.Dispose();
}
