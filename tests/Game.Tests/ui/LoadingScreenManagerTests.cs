/*
 * Checks when the loading screens open, count down and close, and that each close callback runs at
 * most once. The default screen closes after ten seconds of real time. The ad break runs on scaled
 * time, with an optional countdown to the ad and then five seconds, and also closes when an
 * interstitial does. For that it listens to a static event, so the tests count its handlers to see
 * that none is left behind. The manager's `IsLoading` flag is separate from what is visible: a
 * screen that closes itself leaves it set until the manager closes it.
 */
using Engine;
using Engine.Diagnostics;
using Ruvirev.Ads;
using Ruvirev.Core.UI;

namespace Game.Tests.ui;

public class LoadingScreenManagerTests
{
    [Fact]
    public void The_default_screen_closes_itself_after_ten_seconds_of_real_time_even_with_time_stopped()
    {
        using var ui = new LoadingScreenFixture();
        ui.Runtime.Clock.TimeScale = 0f;
        var closes = 0;

        // The 3 seconds and the close flag passed here do not alter the default screen's ten
        // seconds.
        ui.Manager.Show(LoadingScreenType.Default, () => closes++, 3f, true);
        ui.StepSeconds(9.9);
        Assert.True(ui.Default.GameObject.ActiveSelf);
        Assert.Equal(0, closes);

        // 9.9 s and then 10.1 s bracket the limit.
        ui.StepSeconds(0.2);
        Assert.False(ui.Default.GameObject.ActiveSelf);
        Assert.Equal(1, closes);
        Assert.True(ui.Manager.IsLoading);

        ui.Manager.Close();
        Assert.False(ui.Manager.IsLoading);
        // The callback already ran when the screen closed itself, so closing through the manager
        // must not run it again.
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_default_screen_cycles_its_dots_and_turns_its_spinner_clockwise()
    {
        using var ui = new LoadingScreenFixture();
        ui.Manager.Show();
        var seen = new List<string> { ui.Default.m_txtLoading.Value };
        var turned = 0f;
        for (var frame = 1; frame <= 150; frame++)
        {
            ui.Test.Step();
            // A text is noted only when it differs from the last one, so the list holds the steps
            // of the cycle and not one entry per frame.
            if (seen[^1] != ui.Default.m_txtLoading.Value) seen.Add(ui.Default.m_txtLoading.Value);
            if (frame == 60) turned = ui.Default.m_loadingCircle.Rotation;
        }

        // Seven entries cover one full cycle of four texts and the start of the next; later ones
        // are ignored.
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading.", "Loading.."], seen.Take(7));
        // A negative angle is a clockwise turn: 100 degrees over the first 60 frames.
        Assert.Equal(-100f, turned, 1);
    }

    [Fact]
    public void The_ad_break_notice_counts_down_to_the_ad_then_closes_five_seconds_later()
    {
        using var ui = new LoadingScreenFixture();
        var closes = 0;
        ui.Manager.Show(LoadingScreenType.BreakAds, () => closes++, 3f);
        var seen = new List<string> { ui.BreakAds.m_txtAdsBreak.Value };
        // Three seconds to the ad and five to the close make 8 s, or 480 frames. The loop stops
        // two frames short, so the screen must still be open, and the 0.1 s stepped below takes it
        // past the end.
        for (var frame = 0; frame < 60 * 8 - 2; frame++)
        {
            ui.Test.Step();
            if (seen[^1] != ui.BreakAds.m_txtAdsBreak.Value) seen.Add(ui.BreakAds.m_txtAdsBreak.Value);
        }

        Assert.Equal(["Ads will start in 3s", "Ads will start in 2s", "Ads will start in 1s", "Ads will start in 0s"], seen);
        // The close countdown was not asked for in `Show`, so its group stays hidden even during
        // the last five seconds.
        Assert.False(ui.BreakAds.m_groupCountdownClose!.ActiveSelf);
        Assert.True(ui.BreakAds.GameObject.ActiveSelf);
        ui.StepSeconds(0.1);
        Assert.False(ui.BreakAds.GameObject.ActiveSelf);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_close_countdown_runs_its_ring_and_seconds_down_over_five_seconds()
    {
        using var ui = new LoadingScreenFixture();
        // With 0 seconds to the ad the close countdown starts at once, from a full ring and 5.
        ui.Manager.Show(LoadingScreenType.BreakAds, null, 0f, true);
        var screen = ui.BreakAds;
        var notice = screen.m_txtAdsBreak.Value;

        Assert.True(screen.m_groupCountdownClose!.ActiveSelf);
        Assert.Equal(1f, screen.m_imgLoadingPercent!.FillAmount);
        Assert.Equal("5", screen.m_txtCountdownClose!.Value);
        ui.StepSeconds(2.5);
        // Half of the five seconds has passed, so half of the ring is left.
        Assert.Equal(0.5f, screen.m_imgLoadingPercent.FillAmount, 2);
        Assert.Equal(notice, screen.m_txtAdsBreak.Value);
        ui.StepSeconds(2.4);
        // At 4.9 s a tenth of a second remains and the text already reads 0, so the seconds are
        // not rounded up.
        Assert.Equal("0", screen.m_txtCountdownClose.Value);
        ui.StepSeconds(0.2);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_countdowns_the_notice_reads_ad_break_and_time_stopped_holds_the_screen()
    {
        using var ui = new LoadingScreenFixture();
        ui.Manager.Show(LoadingScreenType.BreakAds);
        Assert.Equal("Ad Break...", ui.BreakAds.m_txtAdsBreak.Value);

        // This screen follows scaled time, unlike the default one: the six seconds stepped at
        // scale 0 count for nothing, and the close comes between 4.9 and 5.1 s after time runs
        // again.
        ui.Runtime.Clock.TimeScale = 0f;
        ui.StepSeconds(6);
        Assert.True(ui.BreakAds.GameObject.ActiveSelf);

        ui.Runtime.Clock.TimeScale = 1f;
        ui.StepSeconds(4.9);
        Assert.True(ui.BreakAds.GameObject.ActiveSelf);
        ui.StepSeconds(0.2);
        Assert.False(ui.BreakAds.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_interstitial_closing_ends_the_ad_break_at_once_and_runs_the_callback_only_once()
    {
        using var ui = new LoadingScreenFixture();
        var first = 0;
        var second = 0;
        ui.Manager.Show(LoadingScreenType.BreakAds, () => first++, 2f);
        ui.StepSeconds(1);
        OVAdsEvent.Interstitial.OnAdClosed(new OVAdInfo());
        // No frame was stepped after the event, so a close raised on the main thread takes effect
        // inside the call.
        Assert.False(ui.BreakAds.GameObject.ActiveSelf);

        // A close after the screen has closed reaches nothing: the screen stopped listening when it closed.
        ui.Manager.Show(LoadingScreenType.BreakAds, () => second++, 2f);
        OVAdsEvent.Interstitial.OnAdClosed(new OVAdInfo());
        OVAdsEvent.Interstitial.OnAdClosed(new OVAdInfo());
        // Eight seconds outlast the 2 + 5 s the screen would have stayed open, so a timer left
        // running would also push the count above one.
        ui.StepSeconds(8);

        Assert.Equal((1, 1), (first, second));
        Assert.True(ui.Manager.IsLoading);
    }

    [Fact]
    public void The_ad_break_screen_listens_once_while_shown_and_stops_when_it_closes_or_is_destroyed()
    {
        using var ui = new LoadingScreenFixture();
        ui.Manager.Show(LoadingScreenType.BreakAds);
        ui.Manager.Show(LoadingScreenType.BreakAds);
        // The second show must not add a second handler, or one closed ad would be handled twice.
        Assert.Equal(1, InterstitialCloseListeners());

        ui.StepSeconds(6);
        Assert.False(ui.BreakAds.GameObject.ActiveSelf);
        Assert.Equal(0, InterstitialCloseListeners());

        ui.Manager.Show(LoadingScreenType.BreakAds);
        ui.Manager.Close();
        Assert.Equal(0, InterstitialCloseListeners());

        ui.Manager.Show(LoadingScreenType.BreakAds);
        // Destroys the screen while it is still shown. The event is static and outlives the
        // object, so the handler has to be removed here too.
        GameRuntime.DestroyObjectImmediate(ui.Manager.GameObject);
        Assert.Equal(0, InterstitialCloseListeners());
    }

    [Fact]
    public void An_interstitial_close_from_another_thread_closes_the_ad_break_on_the_main_thread()
    {
        using var ui = new LoadingScreenFixture();
        var closedOn = 0;
        ui.Manager.Show(LoadingScreenType.BreakAds, () => closedOn = Environment.CurrentManagedThreadId, 3f);

        var worker = new Thread(() => OVAdsEvent.Interstitial.OnAdClosed(new OVAdInfo()));
        worker.Start();
        worker.Join();
        // `Join` ensures that the event has been raised by now. The screen is still open because
        // the close waits for the main thread's next frame.
        Assert.True(ui.BreakAds.GameObject.ActiveSelf);

        ui.Test.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, closedOn);
        Assert.False(ui.BreakAds.GameObject.ActiveSelf);
    }

    /// <summary>Handlers on the interstitial's closed event, read from its backing field.</summary>
    private static int InterstitialCloseListeners()
    {
        // The compiler keeps a field-like event in a private field of the same name, which
        // reflection can read. The field is null when nobody listens, hence the fallback to 0. The
        // event sits on a generic base, so this counts the handlers for interstitials alone.
        var field = typeof(OVAdFormatEvents<OVAdsEvent.Interstitial>).GetField(nameof(OVAdsEvent.Interstitial.OnAdClosedEvent),
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;
        return (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
    }

    [Fact]
    public void A_second_show_replaces_the_callback_and_restarts_the_time()
    {
        using var ui = new LoadingScreenFixture();
        var dropped = 0;
        var kept = 0;
        ui.Manager.Show(LoadingScreenType.Default, () => dropped++);
        ui.StepSeconds(6);
        ui.Manager.Show(LoadingScreenType.Default, () => kept++);
        ui.StepSeconds(6);
        // Twelve seconds have passed since the first show but only six since the second, so the
        // screen stays open only if the second show restarted the time.
        Assert.True(ui.Default.GameObject.ActiveSelf);

        // Closing twice runs the kept callback once, and the callback it replaced never runs.
        ui.Manager.CloseLoadingScreen(LoadingScreenType.Default);
        ui.Manager.CloseLoadingScreen(LoadingScreenType.Default);

        Assert.Equal((0, 1), (dropped, kept));
        Assert.False(ui.Manager.IsLoading);
    }

    [Fact]
    public void A_custom_screen_shows_nothing_and_never_calls_back_but_marks_loading()
    {
        using var ui = new LoadingScreenFixture();
        ui.Manager.Show(LoadingScreenType.Custom, () => Assert.Fail("a custom screen never closes"));
        // Eleven seconds go past the default screen's ten, so a timer started by mistake would
        // have fired by now.
        ui.StepSeconds(11);
        ui.Manager.Close();

        Assert.False(ui.Default.GameObject.ActiveSelf);
        Assert.False(ui.BreakAds.GameObject.ActiveSelf);
        ui.Manager.Show(LoadingScreenType.Custom);
        // The flag is read after a new show because `Close` has already ended the first one.
        Assert.True(ui.Manager.IsLoading);
    }

    [Fact]
    public void A_manager_without_its_screens_logs_and_shows_nothing()
    {
        using var ui = new LoadingScreenFixture();
        var log = new CollectingLogSink();
        Log.AddSink(log);
        try
        {
            // Removes the fixture's manager at once, so the bare one is not a second manager
            // beside it.
            GameRuntime.DestroyObjectImmediate(ui.Manager.GameObject);
            var bare = new GameObject(ui.Runtime, "bare").AddComponent<LoadingScreenManager>();
            // Clearing both fields after the component is added leaves the manager with no screen
            // to show, so `Show` has to log and drop the callback.
            bare.m_loadingScreen = null;
            bare.m_breakAdsScreen = null;
            bare.Show(LoadingScreenType.BreakAds, () => Assert.Fail("nothing was shown"));
            bare.Close();

            Assert.True(log.Contains("no BreakAds loading screen"));
        }
        finally
        {
            // The log is shared by the whole process, so the sink is removed even when an
            // assertion fails.
            Log.RemoveSink(log);
        }
    }
}
