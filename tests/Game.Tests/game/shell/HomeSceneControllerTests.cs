/*
 * Opens the home scene on a test host and checks its music, its two switches, its ads and the
 * buttons that lead to other scenes. OpenHome brings up the framework before it boots the scene,
 * so stored settings and ad configuration have to be in place before it is called. The tests then
 * press buttons through the controller, or through the scene's own button objects, and read the
 * outcome from the managers, the preferences and the recorded audio and ad calls. Going home a
 * second time within one test stands for a second visit in the same run.
 */
using Engine.UI;
using Game.Tests.ads;
using Game.Tests.Support;
using Platform.Audio;
using Ruvirev;
using Ruvirev.Art;
using static Game.Tests.game.shell.ShellTestKit;

namespace Game.Tests.game.shell;

public sealed class HomeSceneControllerTests : IDisposable
{
    private static readonly string MUSIC = OVSoundPath.MUSIC_PATH[1];

    private readonly GameTestHost m_test = new();

    public HomeSceneControllerTests() => FillMissingScenes(m_test);

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void The_music_starts_once_per_run_and_the_switches_show_the_stored_settings()
    {
        // Only the vibration setting is stored. The sound one is left unset, so the expected
        // SoundOn icon also shows that sound is on by default.
        m_test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.VIBRATION_STATUS, 0);
        OpenHome();

        Assert.Equal([IconArt.SoundOn, IconArt.VibrationOff], Home().m_arrayToggles.Select(i => i.Sprite));
        Assert.Equal(1, MusicStarts());

        OVSceneManager.Instance.LoadScene(SceneID.MenuHome);
        // The first scene change of a run spends two seconds in the loading scene, so 2.5 seconds
        // are enough to be home again.
        m_test.StepSeconds(2.5);
        Assert.Equal(SceneID.MenuHome, ActiveScene(m_test));
        Assert.Equal(1, MusicStarts());
    }

    [Fact]
    public void The_first_visit_of_a_run_shows_no_interstitial_the_second_asks_for_one_and_the_banner_is_asked_for_once()
    {
        m_test.Ads.RecordsCalls = true;
        AdsTestKit.Start(m_test, config =>
        {
            config.BannerPosition = 1;
            // With a first-show delay of 0 the time limit cannot be what holds back the
            // interstitial on the first visit.
            config.InterstitialFirstTimeShow = 0f;
        });
        // An interstitial is ready before home opens, so its absence on the first visit is the
        // home scene's choice and not a lack of ads.
        AdsTestKit.WaitForInterstitial(m_test);
        OpenHome();
        Assert.Null(AdsTestKit.Shown(m_test));
        // Taken after the first visit, so that the comparison at the end shows that the second
        // visit loads no further collapsible banner.
        var collapsibleLoads = CollapsibleLoads();

        OVSceneManager.Instance.LoadScene(SceneID.MenuHome);
        m_test.StepSeconds(2.5);

        Assert.Equal(SceneID.MenuHome, ActiveScene(m_test));
        Assert.NotNull(AdsTestKit.Shown(m_test));
        Assert.Single(m_test.Ads.Calls, c => c.Operation == "BANNER.Show");
        Assert.Equal(collapsibleLoads, CollapsibleLoads());
    }

    [Fact]
    public void Switching_the_sound_off_stops_the_music_at_once_and_on_starts_it_again()
    {
        OpenHome();
        var home = Home();

        home.OnButtonSound(HomeSceneController.SOUND_TOGGLE);
        Assert.False(SoundManager.Instance.IsSoundOn);
        Assert.Empty(SoundManager.Instance.StoredInstances);
        Assert.Same(IconArt.SoundOff, home.m_arrayToggles[HomeSceneController.SOUND_TOGGLE].Sprite);
        // The default of -1 tells a stored 0 from a setting that was not written at all.
        Assert.Equal(0, m_test.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.SOUND_STATUS, -1));

        home.OnButtonSound(HomeSceneController.SOUND_TOGGLE);
        Assert.Equal(AudioPlaybackState.Playing, Assert.Single(SoundManager.Instance.StoredInstances).PlaybackState);
        Assert.Same(IconArt.SoundOn, home.m_arrayToggles[HomeSceneController.SOUND_TOGGLE].Sprite);
        // Two starts in total: one when the scene opened and one when the sound came back on. The
        // music begins anew instead of resuming a kept instance.
        Assert.Equal(2, MusicStarts());

        home.OnButtonSound(HomeSceneController.VIBRATION_TOGGLE);
        Assert.False(GameManager.Instance.IsVibration);
        Assert.Same(IconArt.VibrationOff, home.m_arrayToggles[HomeSceneController.VIBRATION_TOGGLE].Sprite);
        // 7 belongs to neither switch, and the vibration must stay as the line before left it.
        home.OnButtonSound(7);
        Assert.False(GameManager.Instance.IsVibration);
    }

    [Fact]
    public void With_the_sound_off_the_home_plays_no_music_and_its_buttons_no_click()
    {
        m_test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.SOUND_STATUS, 0);
        OpenHome();

        // The press matters for the second half of the check: a click sound would be recorded
        // under BUTTON_SOUND, just as the music would be under MUSIC.
        Home().OnButtonPlay();

        Assert.DoesNotContain(AudioSystem.Of(m_test.Runtime).Calls, c => c.Path == MUSIC || c.Path == SoundManager.BUTTON_SOUND);
    }

    [Theory]
    [InlineData("play", SceneID.SelectionScene)]
    [InlineData("custom cup", SceneID.ZozizuMode)]
    [InlineData("mini-game", SceneID.Minigame_Pop)]
    public void Each_big_button_clicks_and_goes_through_the_loading_scene(string button, int target)
    {
        OpenHome();
        Action press = button switch
        {
            "play" => Home().OnButtonPlay,
            "custom cup" => Home().OnButtonZozizu,
            _ => Home().OnButtonMiniGame,
        };

        press();
        m_test.Step();

        // The click must be the latest audio call, even though the loading scene is already the
        // active one.
        Assert.Equal(SoundManager.BUTTON_SOUND, AudioSystem.Of(m_test.Runtime).Calls[^1].Path);
        Assert.Equal((SceneID.LoadingScene, target), (ActiveScene(m_test), OVSceneManager.Instance.NewTargetScene));
        // The loading scene holds the first change for two seconds; the extra 0.2 covers the
        // frames around the switch.
        m_test.StepSeconds(2.2);
        Assert.Equal(target, ActiveScene(m_test));
    }

    [Fact]
    public void The_settings_buttons_of_the_scene_reach_their_switch()
    {
        OpenHome();
        var buttons = m_test.Runtime.FindObjectsOfType<HomeSettingButton>();

        // Goes through the OnClick of the button in the scene rather than calling the controller,
        // which proves the wiring between the two.
        buttons.Single(b => b.m_state == HomeSceneController.VIBRATION_TOGGLE).GameObject.GetComponent<Button>()!.OnClick.Invoke();

        Assert.False(GameManager.Instance.IsVibration);
        Assert.Same(Home(), buttons[0].m_home);
    }

    /// <summary>The home scene as the start-up leaves it: the framework brought up, then the scene opened.</summary>
    private void OpenHome()
    {
        GameManager.Instance.InitializeBasic();
        m_test.Host.Boot(SceneID.MenuHome);
        m_test.Step(2);
    }

    private int CollapsibleLoads() => m_test.Ads.Calls.Count(c => c.Operation == "Banner.LoadAd" && c.UnitId == AdsTestKit.COLLAPSIBLE);

    private HomeSceneController Home() => m_test.Runtime.FindObjectOfType<HomeSceneController>()!;

    /// <summary>
    /// AudioCall compares by value, so this counts starts of exactly this track and leaves out
    /// stops and other sounds.
    /// </summary>
    private int MusicStarts() => AudioSystem.Of(m_test.Runtime).Calls.Count(c => c == new AudioCall(AudioCallKind.Start, MUSIC));
}
