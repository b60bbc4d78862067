namespace Ruvirev.Core.UI;

public partial class UIPopUpRateUs
{
    /// <summary>
    /// Puts the popup up once a calendar day for a player who has neither rated nor said never, and stamps the
    /// day; true when it was shown.
    /// </summary>
    public static bool ShowIfDue()
    {
        var profile = ProfileManager.Instance;
        if (profile.IsRated || profile.IsTodayShowRateBox()) return false;
        if (UIPopUpManager.Instance is not { } manager)
        {
            OVLog.LogWarning($"{LOG_TAG} no popup manager to offer the rating");
            return false;
        }
        if (manager.CreatePopUp<UIPopUpRateUs>(GameDataFilePath.UI_POPUP_RATE_US, PopUpAppearType.ScaleSmallToBig) is null) return false;
        profile.UpdateRateUsCheck();
        return true;
    }
}
