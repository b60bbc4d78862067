/*
 * Builds the screens for the update, rating and review popups, each opened from a callback
 * deferred with stage.At. The two forced or offered update screens open nothing themselves: they
 * change the shared remote configuration and post its completion event. The rating and update-game
 * popups are created directly on the canvas from PopUpScreens.PopUps.
 */
using Platform.Review;
using Ruvirev;
using Ruvirev.Core.UI;

namespace Screens.Groups;

/// <summary>The update and rating popups and the test review sheet, over the title scene.</summary>
internal sealed class UpdateAndRatingScreens : IScreenGroup
{
    /// <summary>
    /// The review sheet takes two steps: requested at 1, given its stars at 40. If no sheet is open
    /// by then, the null-conditional call skips the choice silently and the screen shows no stars.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        new("force-update-forced", "the update popup when the installed version is below the minimum: no way out", stage =>
            stage.At(1, () => CompleteRemoteConfig(minVersion: "99.0", targetVersion: ""))),
        new("force-update-offered", "the update popup when a newer version is only offered: Not now dismisses it", stage =>
            stage.At(1, () => CompleteRemoteConfig(minVersion: "0.1", targetVersion: "99.0"))),
        new("rate-us", "the rate-us popup: five stars, an empty feedback box, Never and Later", stage =>
            stage.At(1, () => OpenRateUs(stage))),
        new("rate-us-feedback", "the rate-us popup with feedback typed in its box", stage =>
            stage.At(1, () => OpenRateUs(stage)!.m_inputReview!.Text = "More toppings please, I love the ice!")),
        new("review-sheet", "the test review sheet of the in-app review stand-in, four stars chosen", stage => stage
            .At(1, () => AppReviewManager.Instance.StartRequestReview())
            .At(40, () => stage.Runtime.Services.Get<LocalReviewService>().Sheet?.ChooseStars(4))),
        new("update-game", "the update-game popup inviting the player to the new game", stage =>
            stage.At(1, () => PopUpScreens.PopUps(stage).CreatePopUp<UIPopUpUpdateGame>(GameDataFilePath.UI_POPUP_UPDATE_GAME, PopUpAppearType.ScaleSmallToBig))),
    ];

    /// <summary>Sets the versions and announces the remote configuration, as its fetch does; the armed check does the rest.</summary>
    private static void CompleteRemoteConfig(string minVersion, string targetVersion)
    {
        var config = GameManager.Instance.RemoteConfigData;
        config.OUpdateMinVersion = minVersion;
        config.OUpdateTargetVersion = targetVersion;
        // Posted last, so that listeners find both versions already set.
        EventDispatcher.Instance.PostEvent(OVEventID.FirebaseLoadRemoteCompleted);
    }

    /// <summary>
    /// The result may be null: the plain rate-us screen ignores it, while the feedback screen needs
    /// the popup and its input box to exist.
    /// </summary>
    private static UIPopUpRateUs? OpenRateUs(ScreenStage stage) =>
        PopUpScreens.PopUps(stage).CreatePopUp<UIPopUpRateUs>(GameDataFilePath.UI_POPUP_RATE_US, PopUpAppearType.ScaleSmallToBig);
}
