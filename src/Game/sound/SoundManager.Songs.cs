/*
 * Runs one FMODHelper player for songs and joins the two halves of a load, audio and data, into
 * one ready event. LoadSong clears both flags and starts each half. LoadSongMp3 tries the song
 * already loaded, a built-in resource, the file on disk and last a download, whose completion
 * calls it again to load the saved file. Loaded audio passes through OnSongAudioReady, which
 * records the song's ID and checks whether the data is ready too. Initialize creates the player
 * and sets the music folder, so it must run before the playback methods that don't call it
 * themselves.
 */
namespace Ruvirev;

/// <summary>
/// Songs: the audio and the data of one song at a time, from the built-in resources, from files already downloaded,
/// or downloaded into "Music" under the data folder; "LoadSongSuccess" is posted once per load when both are ready.
/// The audio stays ready for the controls after that post.
/// </summary>
public partial class SoundManager
{
    public string SongDataString = "";
    /// <summary>
    /// These two flags are used up by CheckLoadSong when both are set, whereas m_isSongAudioReady
    /// stays set until another song starts loading.
    /// </summary>
    private bool m_isLoadSongDataSuccess;
    private bool m_isLoadSongMp3Success;
    private bool m_isSongAudioReady;

    /// <summary>Progress (0 to 1) of the current audio download when its caller gave no progress callback.</summary>
    public float CurrentDownloadProcess;

    /// <summary>Length of the loaded song in seconds.</summary>
    public float SoundLength;

    /// <summary>
    /// ID of the song held by the player; -1 while none is loaded, including during a download.
    /// </summary>
    private int m_currentSongLoaded = -1;
    private readonly List<int> m_listSongDownloading = [];
    private FMODHelper m_fmodHelper = null!;
    private float m_musicLatency;

    public int CurrentSongLoaded => m_currentSongLoaded;

    public void LoadSong(SongDataModel songData, Action<float>? progress)
    {
        Initialize();
        // Both flags are cleared before either half starts, because LoadSongMp3 can finish within
        // the call and a flag left from an earlier load would pair with the wrong half.
        m_isLoadSongDataSuccess = false;
        m_isLoadSongMp3Success = false;
        LoadSongMp3(songData, progress, true);
        LoadSongData(songData);
    }

    public void LoadSongMp3(SongDataModel songData, Action<float>? progress, bool reset)
    {
        Initialize();
        if (m_currentSongLoaded == songData.ID)
        {
            // The same song is not loaded again; with reset false its playback is left as it is,
            // yet the ready events are still posted for the caller.
            if (reset) m_fmodHelper.Stop();
            OnSongAudioReady(songData);
            return;
        }
        // Forgetting the old song first means a refused or failed load leaves no ID that would
        // match a later request.
        m_currentSongLoaded = -1;
        m_isSongAudioReady = false;
        var fileName = songData.SongNameDownload + SONG_EXTENSION;
        if (!DataFolderPath.TryResolve(SONG_MP3_PATH, fileName, out var songPath))
        {
            RefuseSong(songData.SongNameDownload);
            return;
        }
        // A local song with no built-in bytes falls through to the file on disk and then to the
        // download.
        if (songData.IsLocal && Runtime.Resources.LoadBytes(GameDataFilePath.MUSIC_PATH + "/" + fileName) is { } builtIn)
        {
            m_fmodHelper.LoadSound(builtIn, paused: true, isLoop: true);
            OnSongAudioReady(songData);
            return;
        }
        Directory.CreateDirectory(SONG_MP3_PATH);
        if (File.Exists(songPath))
        {
            m_fmodHelper.LoadSound(songPath, paused: true, isLoop: true);
            OnSongAudioReady(songData);
            return;
        }
        DownloadSongMp3(songData, progress, fileName, songPath);
    }

    /// <summary>
    /// Acts as a toggle: a song not playing is loaded, while one already playing restarts when
    /// forcePlay is set and otherwise stops. The playing branch loads nothing, so it posts
    /// LoadSongMP3Success itself.
    /// </summary>
    public void LoadSongListening(SongDataModel songData, Action<float>? progress, bool forcePlay)
    {
        if (!IsPlayingSong(songData.ID))
        {
            LoadSongMp3(songData, progress, false);
            return;
        }
        if (forcePlay) m_fmodHelper.PlaySound(PlayPosition(0f));
        else
        {
            Initialize();
            m_fmodHelper.Stop();
        }
        this.PostEvent(OVEventID.LoadSongMP3Success);
    }

    /// <summary>
    /// The ID is compared first, so before Initialize an ID other than -1 gives false without
    /// touching the missing player.
    /// </summary>
    public bool IsPlayingSong(int songID) => m_currentSongLoaded == songID && m_fmodHelper.IsPlaying && m_isSongAudioReady;

    public bool IsDownloadSong(int songID) => m_listSongDownloading.Contains(songID);

    /// <summary>
    /// Time is in seconds and the latency is added: 1.5 with a latency of 0.25 starts at 1750 ms,
    /// and a negative sum starts at 0.
    /// </summary>
    public void PlaySong(float time) => m_fmodHelper.PlaySound(PlayPosition(time));

    public void ResumeSong(float time) => m_fmodHelper.Resume(PlayPosition(time));

    public void StopSong()
    {
        Initialize();
        m_fmodHelper.Stop();
    }

    public void PlaySongListen()
    {
        if (!m_fmodHelper.IsPlaying && m_isSongAudioReady) m_fmodHelper.PlaySound(PlayPosition(0f));
    }

    public void SetPauseSong(bool isPause) => m_fmodHelper.SetPaused(isPause);

    public void ChangeSpeed(float pitch) => m_fmodHelper.ChangeSpeed(pitch);

    /// <summary>
    /// The player's own position in seconds, with the latency that PlaySong added still included.
    /// </summary>
    public float GetCurrentSongTime() => m_fmodHelper.CurrentSongPosition() / 1000f;

    public Platform.Audio.AudioChannelGroup? GetChannelGroup() => m_fmodHelper.GetChannelGroup();

    public void UpdateMusicLatency() => m_musicLatency = GameManager.Instance.RemoteConfigData.MusicTimeLatency;

    private void CreateSongPlayer()
    {
        m_fmodHelper = new FMODHelper(Audio);
        m_fmodHelper.Initialize();
    }

    /// <summary>Whole milliseconds of the latency plus <paramref name="time"/>, never before the start.</summary>
    private uint PlayPosition(float time) => (uint)MathF.Max(0f, (m_musicLatency + time) * 1000f);

    private void DownloadSongMp3(SongDataModel songData, Action<float>? progress, string fileName, string songPath)
    {
        // A second request for a song in flight returns without an event or a new download, and
        // its progress callback is not used.
        if (m_listSongDownloading.Contains(songData.ID)) return;
        m_listSongDownloading.Add(songData.ID);
        this.PostEvent(OVEventID.LoadSongDownloadStart);
        if (progress is null)
        {
            CurrentDownloadProcess = 0f;
            progress = value => CurrentDownloadProcess = value;
        }
        StorageManager.Instance.DownloadFile(GameDataFilePath.MUSIC_PATH + "/" + fileName, false, () =>
        {
            m_listSongDownloading.Remove(songData.ID);
            // Without this check LoadSongMp3 would find no file and download again, as the ID has
            // just left the list.
            if (IsMissingAfterDownload(songPath)) return;
            LoadSongMp3(songData, null, false);
        }, () =>
        {
            m_listSongDownloading.Remove(songData.ID);
            this.PostEvent(OVEventID.LoadSongFailed);
        }, progress, true);
    }

    private void OnSongAudioReady(SongDataModel songData)
    {
        // State is set before the post, so listeners already see the song as loaded and ready.
        m_isSongAudioReady = true;
        m_isLoadSongMp3Success = true;
        m_currentSongLoaded = songData.ID;
        this.PostEvent(OVEventID.LoadSongMP3Success);
        CheckLoadSong();
    }

    /// <summary>Both halves ready: posts "LoadSongSuccess" once and clears the latch for the next load.</summary>
    private void CheckLoadSong()
    {
        if (!m_isLoadSongMp3Success || !m_isLoadSongDataSuccess) return;
        // Cleared before the post, so a listener that starts another load from the event does not
        // have its new flags wiped afterwards.
        m_isLoadSongMp3Success = false;
        m_isLoadSongDataSuccess = false;
        SoundLength = m_fmodHelper.SoundLength / 1000f;
        this.PostEvent(OVEventID.LoadSongSuccess);
    }

    /// <summary>A download reported done whose file is not there fails, rather than starting the same download again.</summary>
    private bool IsMissingAfterDownload(string path)
    {
        if (File.Exists(path)) return false;
        OVLog.LogErrorTag(LOG_TAG, "Downloaded song file '{0}' is missing", path);
        this.PostEvent(OVEventID.LoadSongFailed);
        return true;
    }

    private void RefuseSong(string? songName)
    {
        OVLog.LogErrorTag(LOG_TAG, "Refusing the song name '{0}' (rooted, holding \"..\" or leaving the music folder)", songName);
        this.PostEvent(OVEventID.LoadSongFailed);
    }
}
