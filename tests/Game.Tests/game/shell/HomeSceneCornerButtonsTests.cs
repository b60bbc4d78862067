/*
 * Covers the two corner buttons of the home scene by pressing them through their Button components
 * and inspecting the pop-up that opens. OpenHome sets the debug mode between bringing up the
 * framework and booting the scene, so the scene is built with the mode already known. Press finds
 * a button by its component type, clicks it and steps one frame, after which the pop-up can be
 * read from UIPopUpManager.
 */
using Engine.UI;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Core.UI;
using static Game.Tests.game.shell.ShellTestKit;

namespace Game.Tests.game.shell;

/// <summary>The home scene's trophy opens the player's achievements; the testers' button is there only in debug mode.</summary>
public sealed class HomeSceneCornerButtonsTests : IDisposable
{
    private readonly GameTestHost m_test = new();

    public HomeSceneCornerButtonsTests() => FillMissingScenes(m_test);

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void The_trophy_opens_the_achievements_of_the_shipped_databases()
    {
        OpenHome(debugMode: false);
        // One finished drink is enough to complete first_sip, whose claim button must therefore be
        // active in the list.
        AchievementManager.Instance.LogProgress(AchievementID.DRINK_FINISHED);

        Press<UIButtonAchievements>();

        var list = Assert.Single(UIPopUpManager.Instance!.m_listPopUp).GetComponent<UIPopUpAchievements>()!;
        Assert.Equal(AchievementManager.Instance.GetAchievementData().Count, list.Rows.Count);
        Assert.True(list.Rows["first_sip"].m_btnClaim.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_trophys_dot_shows_while_a_reward_waits_and_goes_with_the_claim()
    {
        OpenHome(debugMode: false);
        var trophy = m_test.Runtime.FindObjectOfType<UIButtonAchievements>()!;
        Assert.False(trophy.m_objRewardWaiting!.ActiveSelf);

        AchievementManager.Instance.LogProgress(AchievementID.DRINK_FINISHED);
        // Home is opened again so that a freshly built trophy reads the waiting reward as it comes
        // up.
        OVSceneManager.Instance.LoadScene(SceneID.MenuHome);
        m_test.StepSeconds(2.5);
        // The scene was rebuilt, so the trophy found earlier belongs to the old one and has to be
        // looked up again.
        trophy = m_test.Runtime.FindObjectOfType<UIButtonAchievements>()!;
        Assert.True(trophy.m_objRewardWaiting!.ActiveSelf);

        Press<UIButtonAchievements>();
        UIPopUpManager.Instance!.m_listPopUp[0].GetComponent<UIPopUpAchievements>()!.Rows["first_sip"].m_btnClaim.OnClick.Invoke();
        // No frame is stepped after the claim, so the dot must go out within the click itself.
        Assert.False(trophy.m_objRewardWaiting.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_testers_button_shows_only_in_debug_mode_and_opens_the_tool(bool debugMode)
    {
        OpenHome(debugMode);

        // Outside debug mode the button exists but is inactive, and a search without
        // includeInactive would not find it.
        var tool = m_test.Runtime.FindObjectOfType<UIButtonGMTool>(includeInactive: true)!;
        Assert.Equal(debugMode, tool.GameObject.ActiveInHierarchy);
        if (!debugMode) return;
        Press<UIButtonGMTool>();
        Assert.NotNull(Assert.Single(UIPopUpManager.Instance!.m_listPopUp).GetComponent<GMManager>());
    }

    private void OpenHome(bool debugMode)
    {
        GameManager.Instance.InitializeBasic();
        OVGameConfig.Instance.IsDebugMode = debugMode;
        m_test.Host.Boot(SceneID.MenuHome);
        m_test.Step(2);
    }

    private void Press<T>() where T : Engine.MonoBehaviour
    {
        m_test.Runtime.FindObjectOfType<T>()!.GameObject.GetComponent<Button>()!.OnClick.Invoke();
        m_test.Step();
    }
}
