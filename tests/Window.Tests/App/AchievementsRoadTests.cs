using Engine;
using Engine.Raylib;
using Ruvirev;
using Window.Tests.Support;

namespace Window.Tests.App;

/// <summary>The whole game in its window: from the splash, a real click on the home scene's trophy opens the achievements.</summary>
[Collection(WindowCollection.Name)]
public sealed class AchievementsRoadTests
{
    private const int FrameLimit = 900;

    [WindowFact(NeedsInput = true)]
    public void The_trophy_on_the_home_scene_opens_the_achievements()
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
        var road = new RoadProbe([(SceneID.MenuHome, "UI_Button_Achievements")], SceneID.MenuHome);
        var popUps = new PopUpSeenProbe();
        runtime.AddSystem(road);
        runtime.AddSystem(popUps);
        var host = new WindowHost(runtime, new WindowHostOptions { MaxFrames = FrameLimit, FixedFrameSeconds = 1.0 / 30.0, OpenLinks = false });
        try
        {
            host.Run(firstScene: SceneID.SplashScreen);
        }
        finally
        {
            FakeInput.ReleaseAll();
        }

        Assert.True(runtime.QuitRequested, $"the click was not over within {FrameLimit} frames");
        Assert.Equal([SceneID.SplashScreen, SceneID.MenuHome], road.Visited);
        Assert.Contains("UI_PopUp_Achievements", popUps.Seen);
    }
}
