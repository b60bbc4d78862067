using Engine.Rendering;
using Engine.UI;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The home scene: the run's first banner request, the change-scene interstitial from the second visit on, the
/// background music, the sound and vibration switches, and the ways to the drink select, the custom cup and the
/// mini-game.
/// </summary>
public class HomeSceneController : MonoBehaviour
{
    public const int SOUND_TOGGLE = 0;
    public const int VIBRATION_TOGGLE = 1;

    /// <summary>[0] the sound switch's image, [1] the vibration switch's.</summary>
    public Image[] m_arrayToggles = [];

    /// <summary>[0] shown when the sound is on, [1] when off.</summary>
    public Sprite[] m_toggleStateSound = [];

    /// <summary>[0] shown when vibration is on, [1] when off.</summary>
    public Sprite[] m_toggleStateVibration = [];

    public static bool WasShowAdsMenuHome;
    public static bool WasPlayMusic;
    private static bool m_wasRequestBannerCollapsible;

    protected override void Start()
    {
        ShowBannerCollapsible();
        if (WasShowAdsMenuHome) ShowInterstitialChangeScene();
        else WasShowAdsMenuHome = true;
        LoadSettingState();
        if (SoundManager.Instance.IsSoundOn && !WasPlayMusic)
        {
            WasPlayMusic = true;
            SoundManager.Instance.PlaySoundInstance(OVSoundPath.MUSIC_PATH[1], true);
        }
    }

    /// <summary>The banner and the first collapsible banner, once per run.</summary>
    public void ShowBannerCollapsible()
    {
        if (m_wasRequestBannerCollapsible) return;
        m_wasRequestBannerCollapsible = true;
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.LoadBannerCollapsible();
    }

    /// <summary>The first call of a run only marks the visit; later calls ask for an interstitial.</summary>
    public void ShowAdsChangeScene()
    {
        if (!WasShowAdsMenuHome)
        {
            WasShowAdsMenuHome = true;
            return;
        }
        ShowInterstitialChangeScene();
    }

    public void LoadSettingState()
    {
        m_arrayToggles[SOUND_TOGGLE].Sprite = m_toggleStateSound[SoundManager.Instance.IsSoundOn ? 0 : 1];
        m_arrayToggles[VIBRATION_TOGGLE].Sprite = m_toggleStateVibration[GameManager.Instance.IsVibration ? 0 : 1];
    }

    /// <summary>State 0 flips the sound (and starts or stops the music), 1 the vibration; the click is heard only when sound was on.</summary>
    public void OnButtonSound(int state)
    {
        SoundManager.Instance.PlayButtonSound();
        switch (state)
        {
            case VIBRATION_TOGGLE:
                var vibration = GameManager.Instance.ChangeViabrtionSetting();
                m_arrayToggles[VIBRATION_TOGGLE].Sprite = m_toggleStateVibration[vibration ? 0 : 1];
                break;
            case SOUND_TOGGLE:
                var sound = SoundManager.Instance.ChangeSoundSetting();
                if (sound) SoundManager.Instance.PlaySoundInstance(OVSoundPath.MUSIC_PATH[1], true);
                else SoundManager.Instance.StopSound(OVSoundPath.MUSIC_PATH[1]);
                m_arrayToggles[SOUND_TOGGLE].Sprite = m_toggleStateSound[sound ? 0 : 1];
                break;
        }
    }

    public void OnButtonPlay()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.SelectionScene);
    }

    public void OnButtonZozizu()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.ZozizuMode);
        ShowInterstitialChangeScene();
    }

    public void OnButtonMiniGame()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.Minigame_Pop);
    }

    /// <summary>Clears the run's state, as a new process starts with it.</summary>
    internal static void ResetStatics()
    {
        WasShowAdsMenuHome = false;
        WasPlayMusic = false;
        m_wasRequestBannerCollapsible = false;
    }

    private static void ShowInterstitialChangeScene() => AdsManager.Instance.ShowAdsInterstitialChangeScene(false, null);
}
