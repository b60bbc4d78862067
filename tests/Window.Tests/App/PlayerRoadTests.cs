using Engine;
using Engine.Raylib;
using Ruvirev;
using Window.Tests.Support;

namespace Window.Tests.App;

/// <summary>
/// The whole game in its window, from the splash, clicked through with real mouse events: every road a player can
/// take from the home scene reaches its scene through the loading scene.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlayerRoadTests
{
    private const double FrameSeconds = 1.0 / 30.0;
    private const int FrameLimit = 1500;

    public static TheoryData<string, (int, string)[], int[]> Roads => new()
    {
        {
            "play, the next drink, drink it",
            [(SceneID.MenuHome, "ButtonPlay"), (SceneID.SelectionScene, "ButtonNext"), (SceneID.SelectionScene, "ButtonDrink")],
            [SceneID.SplashScreen, SceneID.MenuHome, SceneID.LoadingScene, SceneID.SelectionScene, SceneID.LoadingScene, SceneID.MainGame]
        },
        {
            "custom cup",
            [(SceneID.MenuHome, "ButtonZozizu")],
            [SceneID.SplashScreen, SceneID.MenuHome, SceneID.LoadingScene, SceneID.ZozizuMode]
        },
        {
            "mini-game",
            [(SceneID.MenuHome, "ButtonMiniGame")],
            [SceneID.SplashScreen, SceneID.MenuHome, SceneID.LoadingScene, SceneID.Minigame_Pop]
        },
    };

    [WindowTheory(NeedsInput = true)]
    [MemberData(nameof(Roads))]
    public void From_the_splash_a_player_clicks_through_to_the_scene(string road, (int, string)[] clicks, int[] scenes)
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
        var probe = new RoadProbe(clicks, scenes[^1]);
        runtime.AddSystem(probe);
        var host = new WindowHost(runtime, new WindowHostOptions { MaxFrames = FrameLimit, FixedFrameSeconds = FrameSeconds, OpenLinks = false });
        try
        {
            host.Run(firstScene: SceneID.SplashScreen);
        }
        finally
        {
            FakeInput.ReleaseAll();
        }

        Assert.Equal((road, string.Join(" > ", scenes)), (road, string.Join(" > ", probe.Visited)));
        Assert.True(runtime.QuitRequested, $"{road}: the road was not over within {FrameLimit} frames");
    }
}
