/*
 * Declares screens whose pictures depend on an ad, which becomes ready at a moment no frame number
 * can name. Each set-up calls Start, which adjusts the configuration and the local ad network,
 * starts the game's managers and returns a script object; the conditions and actions queued on it
 * with When are then polled once a frame. The run still ends at the screen's fixed frame count, so
 * the last condition must hold early enough for its result to be seen.
 */
using Engine.Storage;
using Platform.Ads;
using Ruvirev;
using Ruvirev.Virurar;

namespace Screens.Groups;

/// <summary>
/// The test ads as a player meets them, over the title scene: the ads start as the game starts them, and each
/// screen asks for its ad once the local SDKs have it ready.
/// </summary>
internal sealed class AdScreens : IScreenGroup
{
    private const string REWARDED = "local-test-rewarded";

    /// <summary>
    /// Start runs before the arguments of When are evaluated, so a method group such as
    /// AdsManager.Instance.ShowBanner takes the instance that exists after start-up. The lambdas
    /// look it up again when they run. At 60 frames a second, 150 frames are 2.5 s and 330 are 5.5
    /// s.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        new("interstitial", "an interstitial test ad a second after it opened, its close button about to light up", stage =>
            Start(stage).When(() => AdsManager.Instance.IsInterstitialAdsLoaded(), () => AdsManager.CurrentAdsController!.ShowInterstitialAds()),
            Frames: 150),
        new("app-open", "the app-open test ad, its close button lit", stage =>
            Start(stage, config => config.AppOpenEnable = true).When(() => AdsManager.Instance.IsAppOpenAdsLoaded, AdsManager.Instance.ShowAppOpenAds),
            Frames: 330),
        new("rewarded-countdown", "a rewarded test ad counting down to its reward", stage =>
            Start(stage).When(() => AdsManager.Instance.HasVideoRewawrded(), () => AdsManager.Instance.ViewRewardedVideo(null, null, null, true)),
            Frames: 330),
        new("banner-bottom", "the bottom banner over the title scene", stage =>
            Start(stage, config => config.BannerPosition = 1).When(() => AdsManager.Instance.IsInitSDKSuccess, AdsManager.Instance.ShowBanner),
            Frames: 150),
        new("drink-banner-bottom", "the drink with the bottom banner, its controls and hint kept clear of it", stage =>
        {
            // The script's object outlives scene loads, so the queued banner step still runs
            // although the drink scene is the first one loaded.
            Start(stage, config => config.BannerPosition = 1).When(() => AdsManager.Instance.IsInitSDKSuccess, AdsManager.Instance.ShowBanner);
            stage.FirstScene = SceneID.MainGame;
        }, Frames: 330),
        new("collapsible-expanded", "the collapsible banner shown expanded in place of the normal banner", stage =>
            Start(stage, config => config.BannerPosition = 1)
                .When(() => AdsManager.Instance.IsInitSDKSuccess, () =>
                {
                    // The script runs at most one step per frame, so the expanded banner is asked
                    // for in a later frame than this one at the earliest.
                    AdsManager.Instance.SetupBannerCollapsibleEvent();
                    AdsManager.Instance.ShowBanner();
                })
                .When(() => AdsManager.Instance.IsBannerCollapsibleAvailable(), () => AdsManager.Instance.CheckShowBannerCollapsible()),
            Frames: 200),
        new("mrec", "the medium rectangle above the bottom banner", stage =>
            Start(stage, config => config.BannerPosition = 1).When(() => AdsManager.Instance.IsMRecLoaded(), () =>
            {
                AdsManager.Instance.ShowBanner();
                AdsManager.Instance.ShowMRec();
            }),
            Frames: 150),
        new("rewarded-waiting", "the loading screen while a rewarded ad is still loading", stage =>
            Start(stage, script: ads => ads.Script(REWARDED).LoadDelay = 30).When(() => AdsManager.Instance.IsInitSDKSuccess, () =>
                AdsManager.Instance.ViewRewardedVideo(null, null, null, true)),
            Frames: 150),
        new("no-ads-notice", "the notice when no rewarded ad came in time", stage =>
            Start(stage, config => config.RewardedAdsTimeWaitLoad = 0.5f, ads => ads.Script(REWARDED).Fill = false)
                .When(() => AdsManager.Instance.IsInitSDKSuccess, () =>
                {
                    PopUpScreens.PopUps(stage);
                    AdsManager.Instance.ViewRewardedVideo(null, null, null, true);
                }),
            Frames: 200),
    ];

    /// <summary>The built-in configuration as <paramref name="configure"/> shapes it, the SDKs as <paramref name="script"/> sets them, then the ads' start-up.</summary>
    internal static AdScreenScript Start(ScreenStage stage, Action<RemoteConfigDataModel>? configure = null, Action<LocalAdsNetwork>? script = null)
    {
        var runtime = stage.Runtime;
        // With no configure action nothing is registered, and start-up meets the built-in text
        // unchanged.
        if (configure is not null)
        {
            var record = Json.FromJson<RemoteConfigDataModel>(runtime.Resources.LoadText(GameDataFilePath.REMOTE_CONFIG_PATH)) ?? new RemoteConfigDataModel();
            configure(record);
            // The edited record goes back under the path it was read from, and must do so before
            // InitializeBasic below for start-up to meet it.
            runtime.Resources.RegisterText(GameDataFilePath.REMOTE_CONFIG_PATH, Json.ToJson(record));
        }
        // Load delays and fill are set before the ads start, so that they apply from the first
        // request.
        script?.Invoke(LocalAdsNetwork.Of(runtime));
        GameManager.Instance.InitializeBasic();
        var holder = new GameObject(runtime, nameof(AdScreenScript));
        // Set-ups run before the first scene loads; without this the load would destroy the holder
        // and the queued steps with it.
        runtime.DontDestroyOnLoad(holder);
        return holder.AddComponent<AdScreenScript>();
    }
}
