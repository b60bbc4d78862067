using Engine.Storage;
using Game.Tests.analytics;
using Game.Tests.Support;
using Platform.Ads;
using Platform.Ads.Display;
using Ruvirev;

namespace Game.Tests.ads;

/// <summary>The ads of a test game started as the game starts them, and the player's part in front of a test ad.</summary>
internal static class AdsTestKit
{
    public const string INTERSTITIAL = "local-test-interstitial";
    public const string BACKUP = "local-test-interstitial-backup";
    public const string REWARDED = "local-test-rewarded";
    public const string BANNER = "local-test-banner";
    public const string MREC = "local-test-mrec";
    public const string APP_OPEN = "local-test-app-open";
    public const string COLLAPSIBLE = "local-test-banner-collapsible";
    public const string ADMOB_BANNER = "local-test-banner-google";
    public const string MAX_APP_OPEN = "local-test-max-app-open";

    /// <summary>
    /// The built-in configuration as <paramref name="configure"/> shapes it (so the ads are set up with it), the
    /// analytics ready, the SDKs as <paramref name="script"/> sets them, then the game's start-up of the ads
    /// (consent, settings, SDK start), stepped until the SDK has reported.
    /// </summary>
    public static AdsManager Start(GameTestHost test, Action<RemoteConfigDataModel>? configure = null, Action<LocalAdsNetwork>? script = null)
    {
        if (configure is not null) Configure(test, configure);
        AnalyticsTestKit.MakeReady(test);
        script?.Invoke(test.Ads);
        GameManager.Instance.InitializeBasic();
        var ads = AdsManager.Instance;
        Assert.True(test.StepUntil(() => ads.IsInitSDKSuccess), "the ads SDK never reported");
        return ads;
    }

    /// <summary>The built-in configuration record, as the game will load it, changed by <paramref name="configure"/>.</summary>
    public static void Configure(GameTestHost test, Action<RemoteConfigDataModel> configure)
    {
        var resources = test.Runtime.Resources;
        var record = Json.FromJson<RemoteConfigDataModel>(resources.LoadText(GameDataFilePath.REMOTE_CONFIG_PATH)) ?? new RemoteConfigDataModel();
        configure(record);
        resources.RegisterText(GameDataFilePath.REMOTE_CONFIG_PATH, Json.ToJson(record));
    }

    /// <summary>The ad settings as the game will load them, with a mediation app-open id, so the mediation SDK's unit serves app-open ads.</summary>
    public static void UseMediationAppOpen(GameTestHost test)
    {
        var resources = test.Runtime.Resources;
        var settings = resources.LoadText(OVAdsSettings.MobileAdsName)!;
        resources.RegisterText(OVAdsSettings.MobileAdsName, settings.Replace("\"MAX_AppOpenID\": \"\"", $"\"MAX_AppOpenID\": \"{MAX_APP_OPEN}\"", StringComparison.Ordinal));
    }

    /// <summary>Steps until the mediation interstitial is loaded.</summary>
    public static void WaitForInterstitial(GameTestHost test) =>
        Assert.True(test.StepUntil(() => AdsManager.Instance.IsInterstitialAdsLoaded()), "no interstitial loaded");

    /// <summary>The full-screen test ad on screen.</summary>
    public static FullScreenAd? Shown(GameTestHost test) => test.Ads.Display.Current;

    /// <summary>Steps (real time runs while the game is paused) until the ad can be closed, then closes it and steps one frame.</summary>
    public static void CloseShownAd(GameTestHost test)
    {
        var display = test.Ads.Display;
        Assert.NotNull(display.Current);
        Assert.True(test.StepUntil(() => display.Current!.CanClose(test.Runtime.Clock.RealtimeSinceStartup)));
        Assert.True(display.CloseCurrent());
        test.Step();
    }

    /// <summary>Names of the "ads_" analytics events, in order.</summary>
    public static List<string> AdEvents(GameTestHost test) =>
        AnalyticsTestKit.Events(test.Analytics).Where(e => e.StartsWith("ads_", StringComparison.Ordinal)).ToList();
}
