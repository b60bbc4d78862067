/*
 * Builds the named screens for the splash, loading, home and drink-select scenes, each with a
 * setup callback that receives the stage. A setup picks its scene by assigning stage.FirstScene,
 * which the two splash entries leave alone, and prepares settings or managers directly. Work that
 * depends on something already running, such as a scene controller or the ads SDK, is deferred
 * through At or When. The setups write to shared singletons such as GameManager.Instance and
 * OVSceneManager.Instance, not only to the stage they are given.
 */
using Ruvirev;
using Ruvirev.Virurar;

namespace Screens.Groups;

/// <summary>The game's own scenes as a player meets them.</summary>
internal sealed class ShellScreens : IScreenGroup
{
    public IEnumerable<Screen> Screens => [.. Scenes, .. DrinkSelect];

    /// <summary>
    /// Frames counts frames at 60 a second: 30 is the half second of the splash, and 150 gives the
    /// banner screens two and a half seconds.
    /// </summary>
    private static IEnumerable<Screen> Scenes =>
    [
        new("splash-mid-load", "the splash half a second into the start-up: name, emblem, LOADING dots, bar at 25%", _ => { }, Frames: 30),
        new("splash-template", "the splash run by the framework's start-up template (VIRURAR_STARTUP=template): its bar and percent at 80% on a first launch", stage =>
            stage.Runtime.Services.Add(new StartupSettings(UseFrameworkTemplate: true)), Frames: 30),
        new("loading-scene", "the loading scene a second into the first scene change of a run, its bar held at 90%", stage =>
        {
            stage.FirstScene = SceneID.LoadingScene;
            OVSceneManager.Instance.NewTargetScene = SceneID.MenuHome;
        }),
        new("loading-failed", "the loading scene's failure panel: try again, home, cancel download", stage =>
        {
            stage.FirstScene = SceneID.LoadingScene;
            OVSceneManager.Instance.LoadScene(SceneID.MainGame, () => { }, loadAsync: true);
            // Posting the event by hand brings up the failure panel without a download having to
            // fail.
            stage.At(2, () => EventDispatcher.Instance.PostEvent(OVEventID.LoadSongFailed));
        }, Frames: 20),
        new("home-sound-on", "the home scene: trophy, name, emblem, sound and vibration on, play, custom cup and mini-game", stage => Home(stage)),
        new("home-sound-off", "the home scene with the sound switched off (struck-through speaker) and vibration off", stage =>
        {
            // Both settings are stored before Home runs InitializeBasic, so whatever reads them
            // from then on finds 0.
            stage.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.SOUND_STATUS, 0);
            stage.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.VIBRATION_STATUS, 0);
            Home(stage);
        }),
        new("home-banner-bottom", "the home scene over a bottom test banner, its board lifted clear of it", stage =>
            WithBanner(stage, SceneID.MenuHome, bottom: true), Frames: 150),
        new("select-banner-top", "the drink select under a top test banner, its board pushed down clear of it", stage =>
            WithBanner(stage, SceneID.SelectionScene, bottom: false), Frames: 150),
    ];

    /// <summary>The drink select showing each drink of the catalogue in turn, stepped to with the next arrow.</summary>
    private static IEnumerable<Screen> DrinkSelect => DrinkCatalog.Drinks.Select((drink, index) => new Screen(
        "select-" + drink.Name.ToLowerInvariant().Replace(' ', '-'),
        $"the drink select showing {drink.Name}: its picture, its tag, the arrows and the drink button",
        stage =>
        {
            GameManager.Instance.InitializeBasic();
            stage.FirstScene = SceneID.SelectionScene;
            stage.At(2, () =>
            {
                // Looked up inside the deferred callback, because the controller belongs to a
                // scene that is only named during setup.
                var select = stage.Runtime.FindObjectOfType<SceneSelectController>()!;
                // The drink at index 0 needs no press and the one at index 3 needs three, so this
                // relies on the scene opening on the first drink and the arrow following catalogue
                // order.
                for (var i = 0; i < index; i++) select.OnButtonNext();
            });
        }));

    /// <summary>The scene with the configuration's banner at the bottom (position 1) or the top (2), shown once the ads SDK is up.</summary>
    private static void WithBanner(ScreenStage stage, int scene, bool bottom)
    {
        // The condition reads Instance at each check, but the ShowBanner delegate binds to the
        // Instance present as soon as Start returns, so the manager must exist by then.
        AdScreens.Start(stage, config => config.BannerPosition = bottom ? 1 : 2).When(() => AdsManager.Instance.IsInitSDKSuccess, AdsManager.Instance.ShowBanner);
        stage.FirstScene = scene;
    }

    /// <summary>The home scene as the start-up leaves it: the framework brought up first.</summary>
    private static void Home(ScreenStage stage)
    {
        GameManager.Instance.InitializeBasic();
        stage.FirstScene = SceneID.MenuHome;
    }
}
