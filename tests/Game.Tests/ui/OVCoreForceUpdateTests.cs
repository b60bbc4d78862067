/*
 * Checks how the remote version keys decide whether an update popup appears, whether it can be
 * cancelled and which address its button opens. Each popup test first builds a ForceUpdateGame,
 * which settles the templates and boots the game. CompleteRemoteConfig then writes the keys, posts
 * the load-completed event, steps one frame and returns the popup that is new since the call. The
 * version comparison is tested directly as a static function, with no game behind it.
 */
using Engine;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Core.UI;
using Ruvirev.Templates;

namespace Game.Tests.ui;

public class OVCoreForceUpdateTests
{
    /// <summary>
    /// Expected address when neither a new-game link nor a configured store page is given. The
    /// prefix comes from the popup itself, so only the identifier after it is fixed here.
    /// </summary>
    private const string STORE_LINK = UIPopUpForceUpdate.STORE_URL_PREFIX + "com.ruvirev.virurar";

    /// <summary>
    /// Parts are compared as numbers and only as far as both versions have them: "1.10" beats "1.9"
    /// because 10 &gt; 9, and "1.2" equals "1.2.5" because the third part has no partner. The
    /// result -1 means either older or unreadable, so "1.x" against "1.0" gives -1 in both orders.
    /// The value 99999999999 does not fit a 32-bit integer and gives -1 although it is the larger
    /// number.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2", 0)]
    [InlineData("1.2", "1.2.5", 0)]
    [InlineData("1.2.5", "1.2", 0)]
    [InlineData("1.3", "1.2.9", 1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.10", -1)]
    [InlineData("2", "10", -1)]
    [InlineData("1.x", "1.0", -1)]
    [InlineData("1.0", "1.x", -1)]
    [InlineData("1..2", "1..2", -1)]
    [InlineData("", "1.0", -1)]
    [InlineData(null, "1.0", -1)]
    [InlineData("1.0", null, -1)]
    [InlineData("99999999999", "1", -1)]
    public void Versions_compare_by_their_common_numeric_parts(string? first, string? second, int expected) =>
        Assert.Equal(expected, OVCoreForceUpdate.CompareVersion(first, second));

    // The installed version of a test game is 1.0.0.
    [Theory]
    [InlineData("1.1", "", "", true, false, STORE_LINK)]
    [InlineData("0.9", "1.1", "", true, true, STORE_LINK)]
    [InlineData("1.0", "1.0.0.1", "", false, false, null)]
    [InlineData("1.x", "", "", false, false, null)]
    [InlineData("1.x", "1.x", "", false, false, null)]
    [InlineData("", "", "https://games.example/new", true, false, "https://games.example/new")]
    [InlineData("0.1", "0.1", "https://games.example/new", true, false, "https://games.example/new")]
    public void The_remote_versions_decide_between_forced_offered_and_nothing(
        string minVersion, string targetVersion, string newGame, bool shown, bool cancelShown, string? opened)
    {
        using var test = new ForceUpdateGame();
        var popUp = test.CompleteRemoteConfig(minVersion, targetVersion, newGame);

        Assert.Equal(shown, popUp is not null);
        if (popUp is null) return;
        Assert.Equal(cancelShown, popUp.m_btnCancel!.ActiveSelf);
        popUp.m_btnUpdate!.OnClick.Invoke();
        // Comparing the whole list also proves that one press opens exactly one address.
        Assert.Equal([opened!], test.Runtime.App.RequestedUrls);
        Assert.True(popUp.GameObject.ActiveSelf, "the update button leaves the popup up");
    }

    [Fact]
    public void The_store_page_of_the_configuration_comes_before_the_store_link()
    {
        using var test = new ForceUpdateGame();
        // Set before the button is pressed; in the theory above, where this address is not set,
        // the same button opens STORE_LINK.
        OVGameConfig.Instance.O_Core_ForceUpdate_URL_Android = "https://store.example/virurar";
        var popUp = test.CompleteRemoteConfig("2.0", "", "")!;

        popUp.m_btnUpdate!.OnClick.Invoke();

        Assert.Equal(["https://store.example/virurar"], test.Runtime.App.RequestedUrls);
    }

    [Fact]
    public void Without_any_of_the_three_keys_no_template_is_loaded()
    {
        using var test = new ForceUpdateGame();
        var loads = 0;
        // Counting inside the factory catches a template that is loaded but never shown, which a
        // null popup alone would not reveal.
        test.Runtime.Resources.RegisterObject(OVCoreForceUpdate.GAME_POPUP_PATH, () =>
        {
            loads++;
            return ForceUpdatePopUpTemplate.Build(test.Runtime);
        });

        Assert.Null(test.CompleteRemoteConfig("", "", ""));
        Assert.Equal(0, loads);
        // The checker is still there, so the missing popup is its decision and not the result of
        // an absent component.
        Assert.NotNull(test.Runtime.FindObjectOfType<OVCoreForceUpdate>());
    }

    [Fact]
    public void An_offered_update_is_dismissed_by_cancel_and_a_forced_one_stays_across_scene_loads()
    {
        using var test = new ForceUpdateGame();
        var offered = test.CompleteRemoteConfig("", "3.0", "")!;
        offered.m_btnCancel!.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        Assert.False(offered.GameObject.ActiveSelf);

        // The dismissed popup still exists, only inactive, so the helper excludes it and returns
        // the newly created one.
        var forced = test.CompleteRemoteConfig("3.0", "", "")!;
        test.Test.Runtime.Scenes.LoadScene(SceneID.MenuHome);
        // Stepping lets the scene change take effect before the popup is checked for survival.
        // ActiveInHierarchy also covers its parents, which ActiveSelf would miss.
        test.Test.Step(2);
        Assert.True(forced.IsAlive);
        Assert.True(forced.GameObject.ActiveInHierarchy);
        Assert.False(forced.m_btnCancel!.ActiveSelf);
    }

    [Fact]
    public void The_framework_template_stands_in_for_a_missing_game_template_and_without_either_nothing_shows()
    {
        using var test = new ForceUpdateGame(registerGameTemplate: false);
        Assert.Null(test.CompleteRemoteConfig("9.0", "", ""));

        var framework = ForceUpdatePopUpTemplate.Build(test.Runtime);
        // The distinct name lets the last assertion tell which template the popup came from.
        framework.Name = "OV_UI_PopUp_ForceUpdate";
        test.Runtime.Resources.RegisterObject(OVCoreForceUpdate.TEMPLATE_POPUP_PATH, () => framework);
        var popUp = test.CompleteRemoteConfig("9.0", "", "");
        Assert.Equal("OV_UI_PopUp_ForceUpdate", popUp!.GameObject.Name);
    }

    /// <summary>A test game armed for the version check, as the game arms itself after its first scene.</summary>
    private sealed class ForceUpdateGame : IDisposable
    {
        public ForceUpdateGame(bool registerGameTemplate = true)
        {
            Test.RegisterEmptyScenes();
            // Must run before Boot, so that the game starts without its own template. Test is
            // already usable here because property initialisers run before the constructor body.
            if (!registerGameTemplate) Runtime.Resources.Unregister(OVCoreForceUpdate.GAME_POPUP_PATH);
            Test.Host.Boot();
        }

        public GameTestHost Test { get; } = new();

        public GameRuntime Runtime => Test.Runtime;

        /// <summary>Sets the three keys, announces the configuration, and returns the newest popup it put up.</summary>
        public UIPopUpForceUpdate? CompleteRemoteConfig(string minVersion, string targetVersion, string newGame)
        {
            var config = GameManager.Instance.RemoteConfigData;
            config.OUpdateMinVersion = minVersion;
            config.OUpdateTargetVersion = targetVersion;
            config.OUpdateNewGame = newGame;
            // Inactive popups belong in this snapshot too; otherwise a dismissed one would look
            // new afterwards. SingleOrDefault then gives null when nothing was added and throws if
            // one announcement put up two popups.
            var before = Runtime.FindObjectsOfType<UIPopUpForceUpdate>(includeInactive: true);
            EventDispatcher.Instance.PostEvent(OVEventID.FirebaseLoadRemoteCompleted);
            Test.Step();
            return Runtime.FindObjectsOfType<UIPopUpForceUpdate>(includeInactive: true).Except(before).SingleOrDefault();
        }

        public void Dispose() => Test.Dispose();
    }
}
