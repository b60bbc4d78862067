using Ruvirev.Core.UI;
using Ruvirev.Templates;

namespace Screens.Groups;

/// <summary>The popups and loading screens, over the title scene, their appear animations run to rest.</summary>
internal sealed class PopUpScreens : IScreenGroup
{
    public IEnumerable<Screen> Screens =>
    [
        new("notification", "the notification popup: title ribbon, message and OK button", stage => stage.At(1, () =>
            PopUps(stage).CreateNotificationPopUp("No Ads", "There is no ad to watch right now. Please try again later!"))),
        new("loading-default", "the default loading screen: spinner and loading text", stage => stage.At(1, () =>
            LoadingScreenManager.Instance.Show(LoadingScreenType.Default))),
        new("loading-break-ads", "the ad-break loading screen counting down to its ad", stage => stage.At(1, () =>
            LoadingScreenManager.Instance.Show(LoadingScreenType.BreakAds, null, 3f))),
    ];

    /// <summary>The scene's popup canvas, made from its template as a scene of the game makes it.</summary>
    internal static UIPopUpManager PopUps(ScreenStage stage) =>
        UIPopUpManager.Instance ?? stage.Runtime.Instantiate(stage.Runtime.Resources.Load<GameObject>(PopUpCanvasTemplate.PATH)!).GetComponent<UIPopUpManager>()!;
}
