using Ruvirev;

namespace Screens.Groups;

/// <summary>The game's own scenes as a player meets them.</summary>
internal sealed class ShellScreens : IScreenGroup
{
    public IEnumerable<Screen> Screens =>
    [
        new("title", "the first scene: the game's name on its backdrop", _ => { }, Frames: 10),
        new("loading-scene", "the loading scene a second into the first scene change of a run, its bar held at 90%", stage =>
        {
            stage.FirstScene = SceneID.LoadingScene;
            OVSceneManager.Instance.NewTargetScene = SceneID.SplashScreen;
        }),
        new("loading-failed", "the loading scene's failure panel: try again, home, cancel download", stage =>
        {
            stage.FirstScene = SceneID.LoadingScene;
            OVSceneManager.Instance.LoadScene(SceneID.MainGame, () => { }, loadAsync: true);
            stage.At(2, () => EventDispatcher.Instance.PostEvent(OVEventID.LoadSongFailed));
        }, Frames: 20),
    ];
}
