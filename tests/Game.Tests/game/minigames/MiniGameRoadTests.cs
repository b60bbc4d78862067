/*
 * Drives a booted game from the home scene's mini-game button to the pop scene and back through
 * the result board, stepping the host until each scene or the deal arrives, because none of them
 * is there right after the button call.
 */
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.MiniGame;
using Ruvirev.MiniGame.Zavavor;

namespace Game.Tests.game.minigames;

/// <summary>The player's road into the mini-game and back, through the composed game's own scenes.</summary>
public class MiniGameRoadTests
{
    [Fact]
    public void The_home_buttons_road_leads_through_the_loading_scene_to_a_dealt_board_and_the_result_boards_home_button_back()
    {
        using var test = new GameTestHost();
        test.Host.Boot(SceneID.MenuHome);
        test.Step();
        test.Runtime.FindObjectOfType<HomeSceneController>()!.OnButtonMiniGame();

        Assert.True(test.StepUntil(() => test.Runtime.Scenes.ActiveScene.BuildIndex == SceneID.Minigame_Pop, 600), "the mini-game never opened");
        var board = test.Runtime.FindObjectOfType<PSBoard>()!;
        // Grid stays null until the stage banner has run, so the deal is awaited before the blocks
        // are counted; an untouched board holds 10 x 10 of them.
        Assert.True(test.StepUntil(() => board.Grid is not null, 300), "the board was never dealt");
        Assert.Equal(100, board.RemainBlock());

        test.Runtime.FindObjectOfType<UIMiniGameController>()!.OnButtonExitGame();
        var result = test.Runtime.FindObjectOfType<UIMiniGameResult>()!;
        Assert.Equal("Youre score: 0", result.m_txtScore.Value);
        result.OnButtonHome();
        Assert.True(test.StepUntil(() => test.Runtime.Scenes.ActiveScene.BuildIndex == SceneID.MenuHome, 600), "the home scene never came back");
    }
}
