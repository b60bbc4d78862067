/*
 * Checks how OVSceneManager moves between scenes and what it remembers about them. By default a
 * load opens the loading scene and stores the target and an action for it, while a direct load
 * opens the scene at once. The host is booted with empty scenes, so nothing in them carries the
 * load further and the tests do that themselves. Recording of the active scene begins only after
 * the manager has had a step.
 */
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.core;

public class OVSceneManagerTests
{
    [Fact]
    public void Through_the_loading_scene_the_target_is_stored_and_the_loading_scene_opens()
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        // Booting into the menu gives LastScene a known value to be checked after the load.
        test.Host.Boot(SceneID.MenuHome);
        var manager = OVSceneManager.Instance;
        Action action = () => { };

        manager.LoadScene(SceneID.MainGame, action);

        Assert.Equal(SceneID.LoadingScene, test.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(SceneID.MainGame, manager.NewTargetScene);
        Assert.Same(action, manager.LoadingAction);
        Assert.Equal(SceneID.MenuHome, manager.LastScene);
    }

    [Fact]
    public void A_direct_load_opens_the_scene_and_leaves_the_target_alone()
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        test.Host.Boot(SceneID.MainGame);
        var manager = OVSceneManager.Instance;
        // The target is set beforehand so that a direct load that wrote to it would show.
        manager.NewTargetScene = 5;

        manager.LoadScene(SceneID.MenuHome, null, false);

        Assert.Equal(SceneID.MenuHome, test.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(5, manager.NewTargetScene);
    }

    [Fact]
    public void The_active_scene_is_recorded_after_every_change_once_started()
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        test.Host.Boot();
        var manager = OVSceneManager.Instance;
        Assert.Equal(0, manager.CurrentSceneSave);
        // The manager starts during this step. Until then CurrentSceneSave stays at 0, and from
        // here on scene changes are recorded.
        test.Step();

        manager.LoadScene(SceneID.MainGame);
        Assert.Equal(SceneID.LoadingScene, manager.CurrentSceneSave);
        // The loading scene is empty here, so the test takes over its part and loads the stored
        // target.
        var operation = test.Runtime.Scenes.LoadSceneAsync(manager.NewTargetScene);
        test.Host.StepUntil(() => operation.IsDone);
        Assert.Equal(SceneID.MainGame, manager.CurrentSceneSave);
        Assert.Equal(SceneID.MainGame, manager.CurrentScene);
    }

    [Fact]
    public void Background_load_by_name_waits_for_the_minimum_time()
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        test.Host.Boot();
        OVSceneManager.Instance.LoadSceneAsync("MenuHome", 1.0f);
        // 0.9 seconds is short of the minimum of 1.0, so the splash scene must still be active
        // even if the load has finished. The next 0.2 bring the total to 1.1.
        test.Host.StepSeconds(0.9);
        Assert.Equal(SceneID.SplashScreen, test.Runtime.Scenes.ActiveScene.BuildIndex);
        test.Host.StepSeconds(0.2);
        Assert.Equal(SceneID.MenuHome, test.Runtime.Scenes.ActiveScene.BuildIndex);
    }

    /// <summary>
    /// Index 6 still has a scene, and 7 lies past the end and gives null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "SplashScreen")]
    [InlineData(6, "Minigame_Pop")]
    [InlineData(7, null)]
    public void Scene_names_by_build_index(int index, string? expected)
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        Assert.Equal(expected, OVSceneManager.GetSceneName(index));
    }
}
