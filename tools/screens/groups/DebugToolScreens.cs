using Ruvirev;
using Ruvirev.Templates;

namespace Screens.Groups;

/// <summary>
/// In debug mode: the home scene with the testers' button, and the tool over the title scene, its top (both
/// records' first rows) and its list scrolled to the end.
/// </summary>
internal sealed class DebugToolScreens : IScreenGroup
{
    public IEnumerable<Screen> Screens =>
    [
        new("home-debug", "the home scene in debug mode: the round GM button under the trophy, top left", stage =>
        {
            GameManager.Instance.InitializeBasic();
            OVGameConfig.Instance.IsDebugMode = true;
            stage.FirstScene = SceneID.MenuHome;
        }),
        new("gm-tool", "the testers' tool: the debug configuration and the first rows of the remote configuration", stage => stage.At(1, () =>
            Open(stage))),
        new("gm-tool-end", "the testers' tool scrolled to the last rows of the remote configuration", stage => stage
            .At(1, () => Open(stage))
            .At(10, () => Open(stage).GetComponentInChildren<Engine.UI.ScrollRect>()!.VerticalNormalizedPosition = 0f)),
    ];

    private static GMManager Open(ScreenStage stage)
    {
        var popUps = PopUpScreens.PopUps(stage);
        OVGameConfig.Instance.IsDebugMode = true;
        var template = stage.Runtime.Resources.Load<GameObject>(GMToolPopUpTemplate.PATH);
        return popUps.CreatePopUp(template, keepScale: true, isBoardFull: false)!.GetComponent<GMManager>()!;
    }
}
