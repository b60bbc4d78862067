using Ruvirev;
using Window.Tests.Support;
using static Window.Tests.Support.RoadStep;

namespace Window.Tests.App;

/// <summary>
/// The whole game in its window: from the splash, a real click on the home scene's trophy opens the achievements,
/// whose close button gives the home scene back to the player.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AchievementsRoadTests
{
    private const int FrameLimit = 900;

    [WindowFact(NeedsInput = true)]
    public void The_trophy_on_the_home_scene_opens_the_achievements_and_their_close_button_leaves_them()
    {
        var popUps = new PopUpSeenProbe();
        RoadStep[] steps = [Click(SceneID.MenuHome, "UI_Button_Achievements"), Click(SceneID.MenuHome, "ButtonClose"), Click(SceneID.MenuHome, "ButtonPlay")];

        var (runtime, road) = RoadRun.Walk(steps, SceneID.SelectionScene, FrameLimit, popUps);

        Assert.True(runtime.QuitRequested, $"the clicks were not over within {FrameLimit} frames, waiting for {road.Waiting}");
        Assert.Equal([SceneID.SplashScreen, SceneID.MenuHome, SceneID.LoadingScene, SceneID.SelectionScene], road.Visited);
        Assert.Contains("UI_PopUp_Achievements", popUps.Seen);
    }
}
