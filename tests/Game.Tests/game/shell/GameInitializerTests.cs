/*
 * Drives the game's own start-up from the splash scene to the home scene and checks its events,
 * its display and the length of its waits. A test first sets preferences, ads and configuration,
 * then calls Launch, because the start-up acts on them as it runs. The stored FIRST_TIME_JOIN_GAME
 * value separates a first launch from a later one. For the wait lengths, PollFramesUntilHome steps
 * frames as long as one poll, so that counting frames counts polls.
 */
using Game.Tests.ads;
using Game.Tests.analytics;
using Game.Tests.Support;
using Ruvirev;
using static Game.Tests.game.shell.ShellTestKit;

namespace Game.Tests.game.shell;

public sealed class GameInitializerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart test replaces it with the host of the second run, and the
    /// helpers and Dispose then work on that one.
    /// </summary>
    private GameTestHost m_test = new();

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void A_first_launch_logs_both_open_events_and_a_later_one_only_game_open()
    {
        Launch();
        Assert.True(m_test.StepUntil(() => ActiveScene(m_test) == SceneID.MenuHome));
        Assert.Equal(["game_open", "first_game_open"], OpenEvents());
        Assert.Equal(1, m_test.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME));

        // The restarted host keeps the stored preferences, so the 1 written by the first run makes
        // this a later launch. Its analytics list holds only the second run's events.
        m_test = m_test.Restart();
        Launch();
        Assert.True(m_test.StepUntil(() => ActiveScene(m_test) == SceneID.MenuHome));
        Assert.Equal(["game_open"], OpenEvents());
    }

    [Fact]
    public void The_start_up_brings_up_the_profile_and_the_framework()
    {
        Launch();
        m_test.Step(2);

        Assert.NotNull(ProfileManager.Instance.UserData);
        Assert.True(m_test.SaveStore.Exists(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting));
        Assert.Same(OVGameConfig.Instance, m_test.Runtime.FindObjectOfType<OVGameConfig>());
        Assert.True(m_test.Runtime.App.TargetFrameRate >= 60);
    }

    [Fact]
    public void The_splash_shows_25_percent_and_LOADING_with_dots_that_change_every_half_second()
    {
        // A configuration that takes 60 seconds to arrive keeps the start-up in its waits, so the
        // splash is still there for all the frames sampled below.
        m_test.Analytics.RemoteConfig.FetchDelay = 60;
        Launch();
        m_test.Step();
        var splash = m_test.Runtime.FindObjectOfType<GameInitializer>()!;

        var labels = new List<string> { splash.m_txtLoading.Value };
        // The countdown runs out on the 30th frame of a half second and the dots change on the frame after.
        for (var i = 0; i < 3; i++)
        {
            // The dots change about every 31 frames, so a sample every 32 frames catches one
            // change each time: two dots, three, one, two.
            m_test.Step(32);
            labels.Add(splash.m_txtLoading.Value);
        }

        Assert.Equal(["LOADING..", "LOADING...", "LOADING.", "LOADING.."], labels);
        Assert.Equal(("25%", 0.25f), (splash.m_txtLoadingPercent.Value, splash.m_imgLoadingPercent.FillAmount));
    }

    [Fact]
    public void The_bar_follows_the_song_download_when_the_scene_says_so()
    {
        Launch();
        m_test.Step();
        var splash = m_test.Runtime.FindObjectOfType<GameInitializer>()!;
        splash.m_isShowDownloadPercent = true;
        SoundManager.Instance.CurrentDownloadProcess = 0.637f;

        m_test.Step();

        // The percentage is cut, not rounded: 0.637 shows as 63%, where rounding would give 64%.
        Assert.Equal("63%", splash.m_txtLoadingPercent.Value);
    }

    /// <summary>
    /// Frames the start-up takes after its waits, on frames of one poll (0.2 s) each: the load starts at the end of
    /// the last wait's frame, and the engine takes two more over a background load.
    /// </summary>
    private const int FRAMES_AFTER_WAITS = 2;

    [Fact]
    public void A_later_launch_with_everything_ready_loads_home_after_one_poll_of_each_wait()
    {
        MakeLaterLaunch();
        AnalyticsTestKit.MakeReady(m_test);
        // The configuration must be in before the launch; otherwise its wait would take more than
        // the one poll counted below.
        Assert.True(m_test.StepUntil(() => FirebaseManager.Instance.IsLoadRemoteCompleted));
        AdsManager.Instance.IsInitSDKSuccess = true;
        Launch();

        // One ads poll, one configuration poll, the app-open step's one frame.
        Assert.Equal(1 + 1 + 1 + FRAMES_AFTER_WAITS, PollFramesUntilHome());
    }

    public static TheoryData<string, int> LongWaits => new()
    {
        // case, frames of the waits: polls of 0.2 s, and one frame for a wait that is switched off
        { "no configuration and no app-open ad: 1 ads poll, then 26 and 25 on one counter", 1 + 26 + 25 },
        { "not waiting for the configuration: 1 ads poll, its frame, then 51 for the app-open ad", 1 + 1 + 51 },
        { "an ads SDK that never reports: 50 polls, then the configuration already in and the app-open frame", 50 + 1 + 1 },
    };

    [Theory]
    [MemberData(nameof(LongWaits))]
    public void The_waits_give_up_after_their_budgets(string name, int polls)
    {
        MakeLaterLaunch();
        // With no app-open ad to be had, the app-open step can end only by running out of time or
        // by being switched off.
        m_test.Ads.Script(AdsTestKit.APP_OPEN).Fill = false;
        // The start of the case name picks the set-up, so a renamed case in LongWaits must keep
        // its first words.
        if (name.StartsWith("an ads SDK", StringComparison.Ordinal)) m_test.Ads.Mediation.InitFails = true;
        else
        {
            AdsManager.Instance.IsInitSDKSuccess = true;
            GameManager.Instance.RemoteConfigData.AppOpenEnableGameOpen = true;
        }
        if (name.StartsWith("no configuration", StringComparison.Ordinal)) m_test.Analytics.RemoteConfig.FetchDelay = 600;
        if (name.StartsWith("not waiting", StringComparison.Ordinal)) OVGameConfig.Instance.IsWaitRemoteConfigLoaded = false;
        Launch();

        // Carrying the name in both tuples makes a failure show which case it was. The first case,
        // for example, expects 1 + 26 + 25 + 2 = 54 frames.
        Assert.Equal((name, polls + FRAMES_AFTER_WAITS), (name, PollFramesUntilHome()));
        Assert.False(name.StartsWith("an ads SDK", StringComparison.Ordinal) && AdsManager.Instance.IsInitSDKSuccess, name);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_first_launch_shows_an_app_open_ad_only_when_the_first_launch_allows_it(bool enableFirstTime, bool shown)
    {
        var config = GameManager.Instance.RemoteConfigData;
        config.AppOpenEnable = true;
        config.AppOpenEnableGameOpen = true;
        config.AppOpenEnableFirstTime = enableFirstTime;
        m_test.Ads.RecordsCalls = true;
        Launch();

        // The result is ignored because either ending is valid here: home reached without an ad,
        // or an ad on screen that holds the start-up. The recorded calls decide below.
        m_test.StepUntil(() => ActiveScene(m_test) == SceneID.MenuHome || AdsTestKit.Shown(m_test) is not null, 900);

        Assert.Equal(shown, m_test.Ads.Calls.Any(c => c.Operation == "AppOpen.Show"));
    }

    private void MakeLaterLaunch() => m_test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);

    /// <summary>Frames of one poll (0.2 s) each, after the start-up's first, until the home scene is the active one.</summary>
    private int PollFramesUntilHome()
    {
        // This first frame lets the start-up begin and is left out of the count.
        m_test.Host.Step(StartupWaits.TIME_STEP_WAITING);
        var frames = 0;
        // The limit of 200 lies well above the longest expected count of 55, so a start-up that
        // hangs fails the comparison instead of looping forever.
        while (ActiveScene(m_test) != SceneID.MenuHome && frames < 200)
        {
            m_test.Host.Step(StartupWaits.TIME_STEP_WAITING);
            frames++;
        }
        return frames;
    }

    private void Launch()
    {
        FillMissingScenes(m_test);
        m_test.Host.Boot(SceneID.SplashScreen);
    }

    /// <summary>
    /// Events are listed as a name followed by its parameters in brackets, so cutting at the first
    /// bracket leaves the bare name. The order of logging is kept, which the callers compare.
    /// </summary>
    private List<string> OpenEvents() =>
        AnalyticsTestKit.Events(m_test.Analytics).Select(e => e[..e.IndexOf('(')]).Where(n => n is "game_open" or "first_game_open").ToList();
}
