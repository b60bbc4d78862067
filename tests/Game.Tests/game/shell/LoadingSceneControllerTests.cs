/*
 * Checks how the loading scene carries a scene change: its timing, its wait for a song and its
 * failure panel. The constructor boots home first, so the first LoadScene in a test is also the
 * first change of that run. OVSceneManager notes the target and opens the loading scene, whose
 * controller then loads the target, either directly or after a loading action reports through a
 * song event. Since the loading scene can be opened anew, Controller looks the current one up at
 * each call.
 */
using Engine.Scenes;
using Game.Tests.Support;
using Ruvirev;
using static Game.Tests.game.shell.ShellTestKit;

namespace Game.Tests.game.shell;

public sealed class LoadingSceneControllerTests : IDisposable
{
    private readonly GameTestHost m_test = new();

    public LoadingSceneControllerTests()
    {
        FillMissingScenes(m_test);
        m_test.Host.Boot(SceneID.MenuHome);
        m_test.Step();
    }

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void The_first_scene_change_of_a_run_takes_two_seconds_and_the_next_one_a_frame_or_two()
    {
        OVSceneManager.Instance.LoadScene(SceneID.SelectionScene);
        Assert.Equal(SceneID.LoadingScene, ActiveScene(m_test));
        // 1.95 and then 0.1 seconds put one check on either side of the two-second mark.
        m_test.StepSeconds(1.95);
        Assert.Equal(SceneID.LoadingScene, ActiveScene(m_test));
        Assert.Equal("90%", Controller().m_txtLoadingPercent.Value);
        m_test.StepSeconds(0.1);
        Assert.Equal(SceneID.SelectionScene, ActiveScene(m_test));

        OVSceneManager.Instance.LoadScene(SceneID.MainGame);
        var frames = 0;
        while (ActiveScene(m_test) != SceneID.MainGame && frames < 10)
        {
            m_test.Step();
            frames++;
        }
        // The two-second hold applies only to the first change; at most three frames here show
        // that the second one skips it.
        Assert.InRange(frames, 1, 3);
    }

    [Fact]
    public void With_a_loading_action_the_target_waits_for_the_song_and_then_loads()
    {
        var runs = 0;
        OVSceneManager.Instance.LoadScene(SceneID.MainGame, () => runs++);
        // Three seconds are longer than the first loading's hold, so what still keeps the target
        // back is the song.
        m_test.StepSeconds(3);

        Assert.Equal((1, SceneID.LoadingScene), (runs, ActiveScene(m_test)));
        SoundManager.Instance.CurrentDownloadProcess = 0.456f;
        m_test.Step();
        // The percentage is cut, so 0.456 shows as 45%, while the bar takes the exact fraction.
        Assert.Equal("45%", Controller().m_txtLoadingPercent.Value);
        Assert.Equal(0.456f, Controller().m_imgLoadingPercent.FillAmount, 4);

        // The first loading's 2 seconds count from the target's load, which starts only now.
        EventDispatcher.Instance.PostEvent(OVEventID.LoadSongSuccess);
        m_test.StepSeconds(1.9);
        Assert.Equal(SceneID.LoadingScene, ActiveScene(m_test));
        m_test.StepSeconds(0.2);
        Assert.Equal(SceneID.MainGame, ActiveScene(m_test));
    }

    [Fact]
    public void A_failed_song_shows_the_failure_panel_whose_buttons_reload_go_home_and_cancel()
    {
        var runs = 0;
        OVSceneManager.Instance.LoadScene(SceneID.MainGame, () => runs++);
        m_test.Step(2);
        EventDispatcher.Instance.PostEvent(OVEventID.LoadSongFailed);

        var controller = Controller();
        Assert.False(controller.m_objLoading.ActiveSelf);
        Assert.True(controller.m_objLoadingFailed.ActiveSelf);
        Assert.Equal(LoadingPriority.Low, m_test.Runtime.Scenes.BackgroundLoadingPriority);

        controller.OnButtonCancelDownload();
        // Cancel neither leaves the scene nor runs the action. Reload runs it once more, which
        // makes the two runs expected below, and opens the loading scene afresh with a new
        // controller and the normal loading priority.
        controller.OnButtonReload();
        m_test.Step(2);
        Assert.Equal((2, SceneID.LoadingScene, SceneID.MainGame), (runs, ActiveScene(m_test), OVSceneManager.Instance.NewTargetScene));
        Assert.NotSame(controller, Controller());
        Assert.Equal(LoadingPriority.Normal, m_test.Runtime.Scenes.BackgroundLoadingPriority);

        Controller().OnButtonBack();
        m_test.Step(3);
        Assert.Equal(SceneID.MenuHome, ActiveScene(m_test));
    }

    [Fact]
    public void A_target_the_game_does_not_have_shows_the_failure_panel_instead_of_hanging()
    {
        // The target is set by hand and the loading scene opened directly, so that its controller
        // meets a build index under which no scene is registered.
        OVSceneManager.Instance.NewTargetScene = 42;
        OVSceneManager.Instance.LoadScene(SceneID.LoadingScene, null, false);
        m_test.Step(3);

        Assert.True(Controller().m_objLoadingFailed.ActiveSelf);
        Controller().OnButtonBack();
        m_test.StepSeconds(0.2);
        Assert.Equal(SceneID.MenuHome, ActiveScene(m_test));
    }

    private LoadingSceneController Controller() => m_test.Runtime.FindObjectOfType<LoadingSceneController>()!;
}
