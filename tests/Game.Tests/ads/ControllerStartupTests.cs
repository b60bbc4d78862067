/*
 * Covers how an ads controller gets from start-up to its first loads, and what happens when a
 * piece fails. Preloading needs both the settings and a started SDK, and the first two tests
 * supply them in opposite orders. The others cover a failed SDK start, unreadable settings, the
 * backup interstitial and the flag that marks an ad as showing. Results are mostly read from the
 * simulated network's call log, through the two helpers at the end.
 */
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Ads;

namespace Game.Tests.ads;

public class ControllerStartupTests
{
    [Fact]
    public void Settings_before_the_SDK_start_preload_once_the_SDK_reports()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test);
        // Start has already run the consent step, so this repeats it; the counts of one below show
        // that neither the SDK start nor the preloads run twice.
        AdsManager.Instance.InitConsent(false);
        test.StepSeconds(3);

        Assert.Equal(1, Count(test, "InitializeSdk"));
        Assert.Equal(1, Count(test, "INTER.Load"));
        Assert.Equal(1, Count(test, "REWARDED.Load"));
        Assert.Equal(1, Count(test, "MREC.Create"));
    }

    [Fact]
    public void An_SDK_start_before_the_settings_preloads_once_the_settings_arrive()
    {
        using var test = new GameTestHost();
        // A bare controller without the game manager lets the test choose the order: consent and
        // SDK first, settings later.
        var controller = new Engine.GameObject(test.Runtime, "Ads").AddComponent<MAXAdsController>();
        controller.InitializeConsent(null, null);
        Assert.True(test.StepUntil(() => test.Ads.Mediation.IsInitialized));
        // The extra second gives a premature load time to appear in the call log before the zero
        // is checked.
        test.StepSeconds(1);
        Assert.Equal(0, Count(test, "INTER.Load"));

        controller.SetupSetting(OVAdsSettings.Instance, 1);
        test.StepSeconds(3);

        Assert.Equal(1, Count(test, "INTER.Load"));
        Assert.Equal(1, Count(test, "REWARDED.Load"));
        Assert.Equal(1, Count(test, "Banner.Create"));
    }

    [Fact]
    public void A_failed_SDK_start_is_not_retried_and_leaves_the_facade_waiting()
    {
        using var test = new GameTestHost();
        test.Ads.Mediation.InitFails = true;
        // AdsTestKit.Start cannot be used here, because it asserts that the SDK reports success.
        // Five seconds leave room for a retry to show up in the counts.
        GameManager.Instance.InitializeBasic();
        test.StepSeconds(5);

        Assert.False(AdsManager.Instance.IsInitSDKSuccess);
        Assert.True(AdsManager.Instance.IsConsentCompleted);
        Assert.Equal(1, Count(test, "InitializeSdk"));
        Assert.Equal(0, Count(test, "INTER.Load"));
    }

    [Fact]
    public void Without_the_ad_settings_asset_every_format_is_off_and_the_log_says_so()
    {
        using var test = new GameTestHost();
        // Unreadable text takes the place of a missing asset. It must be registered before the
        // first read of the settings, because the loaded instance is kept.
        test.Runtime.Resources.RegisterText(OVAdsSettings.MobileAdsName, "not json {");
        // Attached before the start-up, so that a line logged while the settings are applied is
        // not missed.
        using var lines = new LogLines();
        AdsTestKit.Start(test, config => config.BannerPosition = 1);
        AdsManager.Instance.SetupBannerCollapsibleEvent();
        AdsManager.Instance.ShowBanner();
        test.StepSeconds(3);

        Assert.Contains(lines.Sink.Lines, line => line.Message.Contains("every ad format is off", StringComparison.Ordinal));
        Assert.DoesNotContain(test.Ads.Calls, c => c.Operation.EndsWith("Load", StringComparison.Ordinal) || c.Operation.EndsWith("Create", StringComparison.Ordinal));
        Assert.False(AdsManager.Instance.IsInterstitialAdsLoaded());
    }

    [Fact]
    public void With_the_backup_switch_the_backup_loads_first_and_wins_and_a_backup_that_fails_to_display_is_forgotten()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test, config => config.InterstitialLoadBackup = true);
        var controller = AdsManager.CurrentAdsController!;
        Assert.True(test.StepUntil(controller.IsInterstitialAdsLoaded));
        Assert.Equal([AdsTestKit.BACKUP], LoadedUnits(test));

        // Set after the backup has loaded, so the load succeeds and just the display fails.
        // Nothing appears on screen, and the next interstitial to become ready is the main unit.
        test.Ads.Script(AdsTestKit.BACKUP).DisplayFails = true;
        controller.ShowInterstitialAds();
        test.Step(2);
        Assert.Null(AdsTestKit.Shown(test));
        Assert.True(test.StepUntil(controller.IsInterstitialAdsLoaded));

        controller.ShowInterstitialAds();
        test.Step(2);
        Assert.Equal(AdsTestKit.INTERSTITIAL, AdsTestKit.Shown(test)!.UnitId);
        Assert.Equal([AdsTestKit.BACKUP, AdsTestKit.INTERSTITIAL], LoadedUnits(test));
    }

    [Fact]
    public void The_showing_flag_holds_until_a_fifth_of_a_second_of_game_time_after_the_close()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test);
        AdsTestKit.WaitForInterstitial(test);
        AdsManager.CurrentAdsController!.ShowInterstitialAds();
        test.Step(2);
        Assert.True(OVAdsEvent.Instance.IsShowingAds);
        // With game time frozen, the close still works because it waits on real time, and a
        // further second of stepping does not clear the flag. Once the scale is back at 1, 0.25 s
        // passes the 0.2 s delay.
        test.Runtime.Clock.TimeScale = 0f;
        AdsTestKit.CloseShownAd(test);
        test.StepSeconds(1);
        Assert.True(OVAdsEvent.Instance.IsShowingAds);

        test.Runtime.Clock.TimeScale = 1f;
        test.StepSeconds(0.25);
        Assert.False(OVAdsEvent.Instance.IsShowingAds);
    }

    /// <summary>
    /// Collects log lines for the length of one test. The log is shared static state, so Dispose
    /// must remove the sink or it would go on receiving lines from later tests.
    /// </summary>
    private sealed class LogLines : IDisposable
    {
        public LogLines() => Engine.Diagnostics.Log.AddSink(Sink);

        public Engine.Diagnostics.CollectingLogSink Sink { get; } = new();

        public void Dispose() => Engine.Diagnostics.Log.RemoveSink(Sink);
    }

    private static int Count(GameTestHost test, string operation) => test.Ads.Calls.Count(c => c.Operation == operation);

    /// <summary>
    /// Distinct keeps the order of first requests and folds reloads of a unit into one entry, so
    /// the list shows which unit was asked for first, however often each was loaded.
    /// </summary>
    private static List<string?> LoadedUnits(GameTestHost test) =>
        test.Ads.Calls.Where(c => c.Operation == "INTER.Load").Select(c => c.UnitId).Distinct().ToList();
}
