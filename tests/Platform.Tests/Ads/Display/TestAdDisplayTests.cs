/*
 * Drives a test ad network frame by frame and checks what the game notices while a full-screen ad
 * is up. Started installs and initialises the network and adds a PauseProbe to the game;
 * ShowInterstitial relies on that when it loads and shows an ad. A Step without a length moves the
 * clock by 0.25 s, so frame counts stand for times: 4 frames are 1 s. The test of the answer queue
 * passes its own frame lengths and shows no ad.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Platform.Ads;
using Platform.Ads.Display;
using Platform.Ads.Mediation;
using Platform.Tests.Support;

namespace Platform.Tests.Ads.Display;

/// <summary>A full-screen test ad sends the game to the background as a phone does, takes every press and the back key, and gives the game back.</summary>
public class TestAdDisplayTests
{
    private const string UNIT = "unit";

    [Fact]
    public void While_the_ad_is_up_the_game_stands_still_real_time_runs_and_the_back_key_closes_it_once_it_may()
    {
        using var test = new TestRuntime();
        var (network, probe) = Started(test);
        ShowInterstitial(test, network);
        Assert.True(test.Runtime.IsPaused);
        Assert.Equal([true], probe.Pauses);
        var updates = probe.Updates;
        var realtime = test.Runtime.Clock.RealtimeSinceStartup;

        // This press is handled about 0.5 s after Show, two frames in, which is too early: the ad
        // stays up.
        test.Host.Input.TapKey(Key.Escape);
        test.Step(1);
        Assert.NotNull(network.Display.Current);
        test.Step(8);
        test.Host.Input.TapKey(Key.Escape);
        test.Step(1);

        Assert.Null(network.Display.Current);
        Assert.Equal([true, false], probe.Pauses);
        Assert.Equal(updates, probe.Updates);
        // Ten frames have passed since the baseline, 1 + 8 + 1, and 10 * 0.25 s = 2.5 s, while the
        // update count stood still.
        Assert.Equal(realtime + 2.5, test.Runtime.Clock.RealtimeSinceStartup, 6);
        // One more frame shows the game running again: it gets a single update, and the back press
        // that closed the ad must not reach it.
        test.Step(1);
        Assert.False(probe.SawBack);
        Assert.Equal(updates + 1, probe.Updates);
    }

    [Fact]
    public void The_close_button_closes_and_a_press_elsewhere_is_a_click_that_opens_nothing()
    {
        using var test = new TestRuntime();
        var (network, _) = Started(test);
        var events = new List<string>();
        network.Mediation.Interstitial.Clicked += (_, _) => events.Add("clicked");
        network.Mediation.Interstitial.Hidden += (_, _) => events.Add("hidden");
        ShowInterstitial(test, network);
        test.Step(9);

        Tap(test, new Vector2(270f, 480f));
        var close = network.Display.Canvas!.GetComponentsInChildren<RectTransform>().First(rt => rt.Name == "Close");
        // Tap takes a screen position, so the button's local origin is converted first.
        Tap(test, RectTransformUtility.LocalPointToScreenPoint(close, Vector2.Zero));
        test.Step(2);

        Assert.Equal(["clicked", "hidden"], events);
        Assert.False(test.Runtime.IsPaused);
    }

    [Fact]
    public void A_rewarded_ad_closed_early_grants_nothing_and_one_watched_to_its_end_grants_before_it_hides()
    {
        using var test = new TestRuntime();
        var (network, _) = Started(test);
        var events = new List<string>();
        network.Mediation.Rewarded.ReceivedReward += (_, _, _) => events.Add("reward");
        network.Mediation.Rewarded.Hidden += (_, _) => events.Add("hidden");

        // The first pass runs 1.0 / 0.25 = 4 frames and stops before the reward is earned; the
        // second runs the full reward time. Both passes add to the same list, so it reads hidden,
        // then reward and hidden.
        foreach (var seconds in new[] { 1.0, FullScreenAd.DefaultRewardSeconds })
        {
            network.Mediation.Rewarded.Load(UNIT);
            test.Step(4);
            network.Mediation.Rewarded.Show(UNIT);
            test.Step(1);
            test.Step((int)(seconds / 0.25));
            Assert.True(network.Display.CloseCurrent());
            test.Step(2);
        }

        Assert.Equal(["hidden", "reward", "hidden"], events);
    }

    [Fact]
    public void Answers_come_at_the_end_of_a_later_frame_never_while_paused_and_no_load_within_a_fiftieth_of_a_second_of_a_resume()
    {
        using var test = new TestRuntime();
        var network = LocalAdsNetwork.Install(test.Runtime);
        var answered = new List<double>();
        network.Answers.OnMain(0, () => answered.Add(test.Runtime.Clock.RealtimeSinceStartup));
        Assert.Empty(answered);
        test.Step(1, 0.01);
        Assert.Single(answered);

        // Due at 0.03 s, while the game is in the background until 0.04 s: held until 0.02 s after the resume.
        network.Answers.OnMain(0.02, () => answered.Add(test.Runtime.Clock.RealtimeSinceStartup), isLoad: true);
        test.Host.Pause(true);
        test.Step(3, 0.01);
        test.Host.Pause(false);
        test.Step(1, 0.01);
        test.Step(1, 0.005);
        Assert.Single(answered);
        // The clock goes 0.04, 0.05, 0.055 and now 0.065 s. The load may answer from 0.04 + 0.02 =
        // 0.06 s, so this is the first frame that can deliver it.
        test.Step(1, 0.01);

        Assert.Equal(2, answered.Count);
        Assert.Equal(0.065, answered[1], 6);
    }

    private static (LocalAdsNetwork, PauseProbe) Started(TestRuntime test)
    {
        var network = LocalAdsNetwork.Install(test.Runtime);
        network.Mediation.InitializeSdk();
        var probe = new GameObject(test.Runtime, "Game").AddComponent<PauseProbe>();
        // Initialising is answered in a later frame, so the flag is checked only after 1 s of
        // frames.
        test.Step(4);
        Assert.True(network.Mediation.IsInitialized);
        return (network, probe);
    }

    private static void ShowInterstitial(TestRuntime test, LocalAdsNetwork network)
    {
        network.Mediation.Interstitial.Load(UNIT);
        test.Step(4);
        Assert.True(network.Mediation.Interstitial.IsReady(UNIT));
        network.Mediation.Interstitial.Show(UNIT);
        test.Step(1);
        Assert.Equal(FullScreenAdKind.Interstitial, network.Display.Current?.Kind);
    }

    private static void Tap(TestRuntime test, Vector2 at)
    {
        // Press and release fall in separate frames, so the pointer is down for one whole frame
        // before it goes up.
        test.Host.Input.PressPointer(at);
        test.Step(1);
        test.Host.Input.ReleasePointer();
        test.Step(1);
    }

    private sealed class PauseProbe : MonoBehaviour
    {
        public List<bool> Pauses { get; } = [];

        public int Updates { get; private set; }

        public bool SawBack { get; private set; }

        protected override void Update()
        {
            Updates++;
            // Latched with |=, since a plain assignment would lose the press in the next frame.
            SawBack |= Runtime.Input.BackPressed;
        }

        protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);
    }
}
