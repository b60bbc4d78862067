/*
 * Tests the template start-up, OV_GameInitializer, in two settings. Launch puts it alone on an
 * otherwise empty splash scene next to a ProgressProbe, which shows its own progress, waits and
 * events. LaunchSplash boots the game's real splash with the template chosen by StartupSettings,
 * which shows that it also works with the progress display and the loading scene. In both,
 * preferences and scripted ads or analytics failures are set before the boot, because the waits
 * depend on them.
 */
using Engine;
using Engine.Scenes;
using Game.Tests.analytics;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Template;

namespace Game.Tests.game.shell;

public sealed class OV_GameInitializerTests : IDisposable
{
    private readonly GameTestHost m_test = new();

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void A_later_launch_loads_home_first_holds_it_through_the_waits_and_opens_it_a_moment_after_full_progress()
    {
        m_test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
        var probe = Launch().GetComponent<ProgressProbe>()!;

        Assert.True(m_test.StepUntil(() => m_test.Runtime.Scenes.ActiveScene.BuildIndex == SceneID.MenuHome, 3000));

        var progress = probe.Seen.Select(s => s.Progress).ToList();
        // The first two entries fall, from 0.6 to 0.5, and are checked apart from the rest, which
        // has to stay between 0.5 and 0.9 until the last two steps.
        Assert.Equal([0.6f, 0.5f], progress.Take(2));
        Assert.All(progress.Skip(2).SkipLast(2), p => Assert.InRange(p, 0.5f, 0.9f));
        Assert.Equal([0.9f, 1f], progress.TakeLast(2));
        // The loading priority is Normal once progress reaches 0.9 and Low again after home has
        // opened, which the check on BackgroundLoadingPriority further down confirms.
        Assert.Equal(LoadingPriority.Normal, probe.Seen.First(s => s.Progress == 0.9f).Priority);
        // The last entry is the moment progress reached 1, so this measures the pause between full
        // progress and the home scene: 0.4 seconds and up to 0.05 more for frame steps.
        Assert.InRange(m_test.Runtime.Clock.Time - probe.Seen[^1].At, 0.4, 0.45);
        Assert.Equal(LoadingPriority.Low, m_test.Runtime.Scenes.BackgroundLoadingPriority);
        // Leaves a second's worth of frames for further events to come in before the list is
        // compared, so a stray first_game_open would show up.
        m_test.Step(60);
        Assert.Equal(["game_open"], OpenEvents());
    }

    // 25 steps of 0.2 in single precision stop short of 5, so the remote wait gives up at its 26th poll; 34 stop
    // short of 6.8, so the app-open step gives up at the 35th counted from the start of the remote wait.
    [Theory]
    [InlineData(false, 26)]
    [InlineData(true, 35)]
    public void Without_a_remote_configuration_or_an_app_open_ad_the_waits_give_up_on_their_shared_count(bool appOpenAtGameOpen, int polls)
    {
        // The dependency check does not finish within the test, so no remote configuration arrives
        // and that wait has to run out.
        m_test.Analytics.DependencyCheckDelay = 1e6;
        NoAppOpenAds();
        m_test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
        GameManager.Instance.RemoteConfigData.AppOpenEnableGameOpen = appOpenAtGameOpen;
        var template = Launch();

        var waited = 0f;
        // IsAlive is checked first because the template goes away with its scene. Stopping at
        // PERCENT_DONE catches it while the splash is still active and TimeWaiting can be read.
        Assert.True(m_test.StepUntil(() => template.IsAlive && template.CurrentLoadingPercent == OV_GameInitializer.PERCENT_DONE, 2000));

        // The expected time is summed step by step like the template's own count. A product such
        // as 26 × 0.2f could round differently and fail the exact comparison.
        for (var i = 0; i < polls; i++) waited += OV_GameInitializer.TIME_STEP_WAITING;
        Assert.Equal(waited, template.TimeWaiting);
        Assert.Equal(SceneID.SplashScreen, m_test.Runtime.Scenes.ActiveScene.BuildIndex);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 35)]
    public void A_first_launch_logs_its_plain_open_event_waits_and_stays_on_the_first_scene(bool appOpenFirstTime, int polls)
    {
        m_test.Analytics.RemoteConfig.FetchDelay = 1e6;
        NoAppOpenAds();
        var config = GameManager.Instance.RemoteConfigData;
        config.AppOpenEnableGameOpen = true;
        config.AppOpenEnableFirstTime = appOpenFirstTime;
        // One flag switches both waits: with false neither adds to TimeWaiting, which stays 0, and
        // with true they share one count of 35 polls.
        OVGameConfig.Instance.IsWaitRemoteConfigLoaded = appOpenFirstTime;
        var template = Launch();

        // 35 polls of 0.2 seconds take 7 seconds, so after 15 the waits are over and the template
        // is seen resting at PERCENT_FIRST_GAME. On this bare scene a first launch does not go on
        // to home.
        m_test.StepSeconds(15);

        Assert.True(template.IsAlive);
        Assert.Equal(SceneID.SplashScreen, m_test.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(OV_GameInitializer.PERCENT_FIRST_GAME, template.CurrentLoadingPercent);
        Assert.Equal(LoadingPriority.Low, m_test.Runtime.Scenes.BackgroundLoadingPriority);
        Assert.Equal(1, m_test.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME));
        var waited = 0f;
        for (var i = 0; i < polls - 1; i++) waited += OV_GameInitializer.TIME_STEP_WAITING;
        // The loop above adds one step less than the number of polls and the last is added here,
        // which keeps the same order of float additions as the template's count.
        Assert.Equal(appOpenFirstTime ? waited + OV_GameInitializer.TIME_STEP_WAITING : 0f, template.TimeWaiting);
        var events = AnalyticsTestKit.Events(m_test.Analytics);
        Assert.Contains("first_game_open()", events);
        // The opening bracket belongs to the match, and first_game_open does not start with this
        // text, so only the plain event is counted.
        Assert.Single(events, e => e.StartsWith("game_open(", StringComparison.Ordinal));
    }

    [Fact]
    public void An_ads_SDK_that_never_reports_holds_a_later_launch_for_its_ten_seconds_and_then_lets_it_go_home()
    {
        m_test.Ads.Mediation.InitFails = true;
        m_test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
        Launch();

        // At the end of the limit the splash must still be active; the next wait then allows a few
        // more seconds for the remaining steps and the load.
        m_test.StepSeconds(StartupWaits.ADS_SDK_TIME_LIMIT);
        Assert.Equal(SceneID.SplashScreen, m_test.Runtime.Scenes.ActiveScene.BuildIndex);

        Assert.True(m_test.StepUntil(() => m_test.Runtime.Scenes.ActiveScene.BuildIndex == SceneID.MenuHome, 180));
        Assert.False(AdsManager.Instance.IsInitSDKSuccess);
    }

    [Fact]
    public void Chosen_by_the_settings_the_template_runs_the_splash_shows_its_progress_and_both_launches_reach_home()
    {
        var splash = LaunchSplash(m_test);
        Assert.Null(m_test.Runtime.FindObjectOfType<GameInitializer>());
        var display = splash.GetComponent<OV_SplashProgress>()!;
        Assert.True(m_test.StepUntil(() => splash.IsAlive && splash.CurrentLoadingPercent == OV_GameInitializer.PERCENT_FIRST_GAME));
        // The display follows the template's value, so it gets one more frame to draw 0.8 as text
        // and bar.
        m_test.Step();
        Assert.Equal(("80%", 0.8f), (display.m_txtLoadingPercent.Value, display.m_imgLoadingPercent.FillAmount));

        var dots = new HashSet<string>();
        // Labels are collected on every step while the splash lives. A set is enough, as only the
        // three forms matter and not how often or in what order they appear.
        Assert.True(m_test.StepUntil(() =>
        {
            if (splash.IsAlive) dots.Add(display.m_txtLoading.Value);
            return ShellTestKit.ActiveScene(m_test) == SceneID.LoadingScene;
        }, 2000), "the first launch goes on through the loading scene");
        Assert.Equal(["LOADING.", "LOADING..", "LOADING..."], dots.Order(StringComparer.Ordinal));
        Assert.True(m_test.StepUntil(() => ShellTestKit.ActiveScene(m_test) == SceneID.MenuHome, 2000));

        // The second host inherits the stored first-launch mark and so takes the later-launch
        // path. It is disposed here, while m_test is left to Dispose.
        using var later = m_test.Restart();
        LaunchSplash(later);
        Assert.True(later.StepUntil(() => ShellTestKit.ActiveScene(later) == SceneID.MenuHome, 2000));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_up_figure_counts_the_waits_of_the_template_as_of_the_games_own_start_up(bool template)
    {
        // An SDK that never reports holds either start-up for its ten seconds.
        m_test.Ads.Mediation.InitFails = true;
        m_test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
        BootSplash(m_test, template);

        Assert.True(m_test.StepUntil(() => ShellTestKit.ActiveScene(m_test) == SceneID.MenuHome, 2000));

        // Both start-ups must report their waits to the same StartupTimings. The upper end leaves
        // one second for the waits other than the ads SDK's.
        Assert.InRange(StartupTimings.Of(m_test.Runtime).WaitSeconds, StartupWaits.ADS_SDK_TIME_LIMIT, StartupWaits.ADS_SDK_TIME_LIMIT + 1);
    }

    private static OV_GameInitializer LaunchSplash(GameTestHost test)
    {
        BootSplash(test, template: true);
        return test.Runtime.FindObjectOfType<OV_GameInitializer>()!;
    }

    /// <summary>The game's own splash, holding the template or the game's start-up as the settings choose.</summary>
    private static void BootSplash(GameTestHost test, bool template)
    {
        // The settings must be registered before the boot, since the splash picks its start-up
        // component while the scene is built.
        test.Runtime.Services.Add(new StartupSettings(UseFrameworkTemplate: template));
        ShellTestKit.FillMissingScenes(test);
        test.Host.Boot(SceneID.SplashScreen);
        test.Step();
    }

    private void NoAppOpenAds() => m_test.Ads.Script(ads.AdsTestKit.APP_OPEN).Fill = false;

    private OV_GameInitializer Launch()
    {
        m_test.RegisterEmptyScenes();
        // The builder puts the template and the probe on one object, because the probe reaches the
        // template through GetComponent.
        m_test.Runtime.Scenes.Register(SceneID.SplashScreen, "SplashScreen", (runtime, _) =>
        {
            var holder = new GameObject(runtime, nameof(OV_GameInitializer));
            holder.AddComponent<OV_GameInitializer>();
            holder.AddComponent<ProgressProbe>();
        });
        m_test.Host.Boot(SceneID.SplashScreen);
        m_test.Step();
        return m_test.Runtime.FindObjectOfType<OV_GameInitializer>()!;
    }

    /// <summary>Notes the template's progress whenever it changes, late in each frame, with the time and the loading priority.</summary>
    private sealed class ProgressProbe : MonoBehaviour
    {
        /// <summary>
        /// The list outlives the scene object: a test that holds the probe can still read it after
        /// the splash has been unloaded.
        /// </summary>
        public List<(float Progress, double At, LoadingPriority Priority)> Seen { get; } = [];

        /// <summary>
        /// Reading in LateUpdate records the value a frame ended with, after the Update calls of
        /// that frame. Equal values in a row are skipped, so the list holds one entry per change.
        /// </summary>
        protected override void LateUpdate()
        {
            var progress = GetComponent<OV_GameInitializer>()!.CurrentLoadingPercent;
            if (Seen.Count == 0 || Seen[^1].Progress != progress) Seen.Add((progress, Runtime.Clock.Time, Runtime.Scenes.BackgroundLoadingPriority));
        }
    }

    private List<string> OpenEvents() =>
        AnalyticsTestKit.Events(m_test.Analytics).Select(e => e[..e.IndexOf('(')]).Where(n => n is "game_open" or "first_game_open").ToList();
}
