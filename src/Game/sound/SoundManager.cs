using Platform.Audio;

namespace Ruvirev;

/// <summary>
/// The single entry point for sound: one-shots and one stored, restartable instance per event path, the button
/// click, and the player's sound on/off setting kept in the preferences under "sound_status". The setting is
/// read when the manager is created, so a sound asked for before any Start already obeys it. It also owns the song
/// player.
/// </summary>
public partial class SoundManager : SingletonMono<SoundManager>
{
    private const string LOG_TAG = "[SoundManager]";

    public static string BUTTON_SOUND = "event:/Master/button_sound";

    private bool m_isSoundOn = true;
    private readonly Dictionary<string, AudioEventInstance> m_dicEventInstance = [];

    public const string SONG_EXTENSION = ".ogg";
    public const string SONG_DATA_EXTENSION = ".json";
    public static string SONG_MP3_PATH = "";

    private bool m_isInit;
    private AudioSystem? m_audio;
    private bool m_isAudioMissingLogged;

    public bool IsSoundOn => m_isSoundOn;

    internal IReadOnlyCollection<AudioEventInstance> StoredInstances => m_dicEventInstance.Values;

    protected override void InitSingleton() => Initialize();

    protected override void Start() => Initialize();

    public void Initialize()
    {
        if (m_isInit) return;
        m_isInit = true;
        CreateSongPlayer();
        SONG_MP3_PATH = Path.Combine(Runtime.App.PersistentDataPath, GameDataFilePath.MUSIC_PATH);
        m_isSoundOn = Runtime.Prefs.GetInt(OVPlayerPrefsDefine.SOUND_STATUS, 1) == 1;
    }

    /// <summary>The songs' folder belongs to one game's data folder; the next game sets its own when its sound starts.</summary>
    internal static void ResetStatics() => SONG_MP3_PATH = "";

    /// <summary>A one-shot of the event at the origin, when the sound is on or <paramref name="forceSound"/> is set.</summary>
    public void PlaySound(string path, bool forceSound = false)
    {
        if (path is null || (!m_isSoundOn && !forceSound)) return;
        Audio?.PlayOneShot(path);
    }

    public void PlayButtonSound()
    {
        if (!m_isSoundOn) return;
        Audio?.PlayOneShot(BUTTON_SOUND);
    }

    /// <summary>Starts the stored instance of the path from its beginning, creating and storing it the first time.</summary>
    public void PlaySoundInstance(string soundPath, bool forceSound = false)
    {
        if (soundPath is null || (!m_isSoundOn && !forceSound)) return;
        if (m_dicEventInstance.TryGetValue(soundPath, out var instance))
        {
            instance.Start();
            return;
        }
        if (Audio is not { } audio) return;
        instance = audio.CreateInstance(soundPath);
        instance.Start();
        m_dicEventInstance[soundPath] = instance;
    }

    /// <summary>Stops the stored instance of the path at once and forgets it, whatever the setting.</summary>
    public void StopSound(string path)
    {
        if (path is null || !m_dicEventInstance.Remove(path, out var instance)) return;
        instance.Stop(AudioStopMode.Immediate);
        instance.Release();
    }

    /// <summary>Flips the setting and stores it; starting or stopping music is the caller's part.</summary>
    public bool ChangeSoundSetting()
    {
        m_isSoundOn = !m_isSoundOn;
        Runtime.Prefs.SetInt(OVPlayerPrefsDefine.SOUND_STATUS, m_isSoundOn ? 1 : 0);
        return m_isSoundOn;
    }

    /// <summary>Called before an app-open ad shows; the desktop has no background music session to pause.</summary>
    public void IOSPauseMusicBackground()
    {
    }

    private AudioSystem? Audio
    {
        get
        {
            if (m_audio is not null) return m_audio;
            if (Runtime.Services.TryGet<AudioSystem>(out var audio)) return m_audio = audio;
            if (!m_isAudioMissingLogged) OVLog.LogWarning(LOG_TAG + " no audio system is installed; sounds are silent");
            m_isAudioMissingLogged = true;
            return null;
        }
    }
}
