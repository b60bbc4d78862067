/*
 * Plays the mediation controller with no SDK behind it. A test sets the loaded flags, which answer
 * the facade's questions, while setup, show, load, hide and destroy requests only add a line of
 * text to one shared list in the order they arrive. No ad event is raised and no ad ends by
 * itself, so the test invokes the stored rewarded callbacks or raises the events on the hub.
 */
using Ruvirev;
using Ruvirev.Ads;

namespace Game.Tests.ads;

/// <summary>A mediation controller the test drives: what is loaded, and a record of what the facade asked of it.</summary>
internal sealed class FakeAdsController : AdsController
{
    /// <summary>
    /// Starts out loaded, unlike the two flags below, so a test of an empty interstitial has to
    /// switch it off.
    /// </summary>
    public bool InterstitialLoaded { get; set; } = true;

    public bool RewardedLoaded { get; set; }

    public bool CollapsibleLoaded { get; set; }

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Null until the first rewarded show, then replaced by each later one. Invoking it does not
    /// clear it, so a test can report both outcomes for one show.
    /// </summary>
    public Action? RewardedSuccess { get; private set; }

    public Action? RewardedFailure { get; private set; }

    /// <summary>
    /// The settings object is left out of the record.
    /// </summary>
    public override void SetupSetting(OVAdsSettings adsSettings, int bannerPos = 0, bool appOpenEnable = false, bool loadInterstitialBackup = false,
        bool useBannerAdmob = false) =>
        Calls.Add(FormattableString.Invariant($"SetupSetting({bannerPos},{appOpenEnable},{loadInterstitialBackup},{useBannerAdmob})"));

    public override void UpdateSetting(int bannerPos, bool appOpenEnable, bool useAdmobBanner) =>
        Calls.Add(FormattableString.Invariant($"UpdateSetting({bannerPos},{appOpenEnable},{useAdmobBanner})"));

    public override bool IsInterstitialAdsLoaded() => InterstitialLoaded;

    public override void ShowInterstitialAds() => Calls.Add("ShowInterstitialAds");

    public override bool IsRewardedVideoLoaded() => RewardedLoaded;

    public override void ShowRewardedVideo(Action? showSuccess, Action? showFailed)
    {
        Calls.Add("ShowRewardedVideo");
        RewardedSuccess = showSuccess;
        RewardedFailure = showFailed;
    }

    public override void ShowBanner() => Calls.Add("ShowBanner");

    public override void HideBanner() => Calls.Add("HideBanner");

    public override bool IsBannerCollapsibleLoaded() => CollapsibleLoaded;

    public override void ShowBannerCollapsible() => Calls.Add("ShowBannerCollapsible");

    public override void LoadBannerCollapsible() => Calls.Add("LoadBannerCollapsible");

    public override void DestroyBannerCollapsible() => Calls.Add("DestroyBannerCollapsible");

    public override void ShowMRec() => Calls.Add("ShowMRec");

    public override int GetBannerHeight() => 150;

    public override int GetMRecHeight() => 600;
}
