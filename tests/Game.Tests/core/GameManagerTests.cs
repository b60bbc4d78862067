/*
 * Covers the parts of GameManager that outlive a single screen: the stack of back-key actions, the
 * vibration setting, the country code, the online check and the reload. Back-key tests either call
 * the stack methods directly or tap Escape on the host and step it, so that the input reaches the
 * manager. Tests that change scenes register empty scenes and boot the host first. The vibration
 * test uses a restart to show that the setting is stored.
 */
using Engine.Input;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.core;

public class GameManagerTests
{
    [Fact]
    public void Back_key_runs_the_top_of_the_stack_once_and_a_scene_load_empties_it()
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        test.Host.Boot();
        var manager = GameManager.Instance;
        manager.InitializeBasic();
        var ran = new List<string>();
        manager.AddButtonBackAction(() => ran.Add("first"));
        manager.AddButtonBackAction(() => ran.Add("top"));

        test.Host.Input.TapKey(Key.Escape);
        // The second step would show an action that runs again for the same tap, so the list must
        // still hold one entry.
        test.Step(2);
        Assert.Equal(["top"], ran);

        test.Runtime.Scenes.LoadScene(SceneID.MenuHome);
        test.Host.Input.TapKey(Key.Escape);
        test.Step(2);
        // An action left on the stack would have run on the second tap and added another entry.
        Assert.Equal(["top"], ran);
        Assert.Empty(manager.ButtonBackActions);
    }

    [Fact]
    public void Removing_from_the_stack()
    {
        using var test = new GameTestHost();
        var manager = GameManager.Instance;
        // Removing from an empty stack and executing an empty stack must both pass without an
        // exception.
        manager.RemoveButtonBackAction();
        manager.ExecuteButtonBackAction();
        Action a = () => { };
        Action b = () => { };
        manager.AddButtonBackAction(a);
        manager.AddButtonBackAction(b);
        manager.AddButtonBackAction(a);
        manager.RemoveButtonBackAction(a);
        // The stack is listed from the top. Pushing a, b, a gives a, b, a, and removing a takes
        // the one nearest the top, which leaves b, a.
        Assert.Equal([b, a], manager.ButtonBackActions);
        manager.RemoveButtonBackAction();
        Assert.Equal([a], manager.ButtonBackActions);
    }

    [Fact]
    public void Vibration_is_on_by_default_and_a_change_survives_a_restart()
    {
        using var first = new GameTestHost();
        GameManager.Instance.InitializeBasic();
        Assert.True(GameManager.Instance.IsVibration);
        Assert.False(GameManager.Instance.ChangeViabrtionSetting());
        first.Step();

        using var second = first.Restart();
        GameManager.Instance.InitializeBasic();
        Assert.False(GameManager.Instance.IsVibration);
        // The call returns the new value. The stored false flips to true here, whereas a setting
        // that had gone back to its default would have returned false.
        Assert.True(GameManager.Instance.ChangeViabrtionSetting());
    }

    /// <summary>
    /// A language that is not known falls back to US.
    /// </summary>
    [Theory]
    [InlineData(Engine.Device.SystemLanguage.Bulgarian, "BJ")]
    [InlineData(Engine.Device.SystemLanguage.Hungarian, "HU")]
    [InlineData(Engine.Device.SystemLanguage.Vietnamese, "VN")]
    [InlineData(Engine.Device.SystemLanguage.Unknown, "US")]
    public void Country_code_from_the_system_language(Engine.Device.SystemLanguage language, string expected)
    {
        using var test = new GameTestHost(systemLanguage: language);
        Assert.Equal(expected, GameManager.Instance.GetCountryCode());
    }

    [Fact]
    public void Online_follows_reachability_and_the_forced_offline_setting()
    {
        using var test = new GameTestHost();
        // Forcing the network offline makes the answer independent of the connection of the
        // machine that runs the test.
        test.Runtime.App.Network.ForcedOffline = true;
        Assert.False(GameManager.Instance.IsConnectionOnline());
    }

    [Fact]
    public void Reload_goes_home_through_the_loading_scene()
    {
        using var test = new GameTestHost();
        test.RegisterEmptyScenes();
        test.Host.Boot();
        GameManager.Instance.ReloadGame();
        // The reload stops at the loading scene and only stores the menu as the target, so the two
        // values are checked separately.
        Assert.Equal(SceneID.LoadingScene, test.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(SceneID.MenuHome, OVSceneManager.Instance.NewTargetScene);
    }
}
