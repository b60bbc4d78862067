/*
 * Follows a song from request to playback through three sources: built-in resources, a download
 * from the loopback server, and files kept from an earlier download. The constructor points
 * storage at the server and records the four load events in `m_events`, so a test can compare the
 * order in which they were posted. Built-in songs load within the call, whereas real downloads
 * need frames to be stepped until the awaited event arrives. The refusal and failure cases also
 * check that no needless request or second download is made.
 */
using Game.Tests.analytics;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.sound;

/// <summary>Songs from the built-in resources, from files already downloaded, and downloaded from a loopback server.</summary>
public sealed class SoundManagerSongTests : IDisposable
{
    private readonly GameTestHost m_test = new();
    private readonly LoopbackHttpServer m_server = new();
    private readonly List<OVEventID> m_events = [];

    public SoundManagerSongTests()
    {
        AnalyticsTestKit.MakeReady(m_test);
        // The server is the only backup address, so downloads reach it and show up in
        // `m_server.Requests`.
        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        // The loop variable is new on each pass, so each handler records its own id.
        foreach (var id in new[] { OVEventID.LoadSongDownloadStart, OVEventID.LoadSongSuccess, OVEventID.LoadSongFailed, OVEventID.LoadSongMP3Success })
            EventDispatcher.Instance.RegisterListener(id, _ => m_events.Add(id));
    }

    public void Dispose()
    {
        m_server.Dispose();
        m_test.Dispose();
    }

    [Fact]
    public void A_built_in_song_loads_paused_posts_success_once_and_stays_ready_for_the_controls()
    {
        var song = BuiltIn("lemon", 3);
        var sound = SoundManager.Instance;

        sound.LoadSong(song, null);

        // No frame has been stepped since the load, so both events were posted inside the call,
        // the audio's before the song's.
        Assert.Equal([OVEventID.LoadSongMP3Success, OVEventID.LoadSongSuccess], m_events);
        Assert.Equal((3f, "{\"Bpm\":96}", song.ID), (sound.SoundLength, sound.SongDataString, sound.CurrentSongLoaded));
        Assert.False(sound.IsPlayingSong(song.ID));

        sound.PlaySong(2.5f);
        Assert.Equal(2.5f, sound.GetCurrentSongTime());
        Assert.True(sound.IsPlayingSong(song.ID));
        sound.SetPauseSong(true);
        Assert.False(sound.IsPlayingSong(song.ID));
        // Listening starts from the beginning instead of resuming at 2.5 s.
        sound.PlaySongListen();
        Assert.Equal(0f, sound.GetCurrentSongTime());
        Assert.True(sound.IsPlayingSong(song.ID));
    }

    [Fact]
    public void Loading_the_loaded_song_again_rewinds_it_paused_and_announces_it_again()
    {
        var song = BuiltIn("lemon", 3);
        var sound = SoundManager.Instance;
        sound.LoadSong(song, null);
        sound.PlaySong(1f);
        // Drops the first load's events, so the assertion sees only what the repeated load posts.
        m_events.Clear();

        sound.LoadSong(song, null);

        Assert.Equal([OVEventID.LoadSongMP3Success, OVEventID.LoadSongSuccess], m_events);
        Assert.Equal(0f, sound.GetCurrentSongTime());
        Assert.False(sound.IsPlayingSong(song.ID));
    }

    [Fact]
    public void A_song_not_built_in_downloads_its_audio_and_data_and_later_loads_come_from_the_files()
    {
        m_server.Serve("/files/Music/peach.ogg", SongFiles.Wav(2));
        m_server.Serve("/files/Music/peach.json", "{\"Bpm\":120}"u8.ToArray());
        // `IsLocal` is set, but no resource named peach is registered, so the load has to fall
        // back to a download.
        var song = new SongDataModel { ID = 9, SongNameDownload = "peach", IsLocal = true };
        var sound = SoundManager.Instance;

        sound.LoadSong(song, null);
        Assert.True(sound.IsDownloadSong(song.ID));
        FrameWait.Until(m_test, () => m_events.Contains(OVEventID.LoadSongSuccess), "the song's download");

        // `Distinct` keeps the first appearance of each event, so this checks their order and not
        // how often each was posted.
        Assert.Equal([OVEventID.LoadSongDownloadStart, OVEventID.LoadSongMP3Success, OVEventID.LoadSongSuccess], m_events.Distinct());
        Assert.Equal((1f, 2f, "{\"Bpm\":120}"), (sound.CurrentDownloadProcess, sound.SoundLength, sound.SongDataString));
        Assert.False(sound.IsDownloadSong(song.ID));

        // Loading another song makes peach no longer the current one. Its next load must then read
        // the saved files instead of just rewinding, and the unchanged request count shows that
        // the server was not asked again.
        sound.LoadSongMp3(BuiltIn("lemon", 1), null, false);
        m_events.Clear();
        var asked = m_server.Requests.Count;
        sound.LoadSong(song, null);
        Assert.Equal([OVEventID.LoadSongMP3Success, OVEventID.LoadSongSuccess], m_events);
        Assert.Equal(asked, m_server.Requests.Count);
    }

    [Fact]
    public void A_failed_download_announces_the_failure_and_a_second_request_meanwhile_does_nothing()
    {
        var song = new SongDataModel { ID = 4, SongNameDownload = "missing" };
        var sound = SoundManager.Instance;

        sound.LoadSongMp3(song, null, false);
        // The first download is still running, so this call must add neither a start event nor a
        // request.
        sound.LoadSongMp3(song, null, false);
        FrameWait.Until(m_test, () => m_events.Contains(OVEventID.LoadSongFailed), "the failed download");

        Assert.Equal([OVEventID.LoadSongDownloadStart, OVEventID.LoadSongFailed], m_events);
        Assert.Equal(["/files/Music/missing.ogg"], m_server.Requests);
        Assert.False(sound.IsDownloadSong(song.ID));
        // An id of -1 stands for no loaded song.
        Assert.Equal(-1, sound.CurrentSongLoaded);
    }

    [Fact]
    public void A_download_reported_done_without_its_file_fails_instead_of_starting_again()
    {
        var storage = new SucceedingWithoutWriting();
        StorageManager.Instance.StorageController = storage;

        // The replaced storage reports success before `DownloadFile` returns, so the outcome is
        // known without stepping a frame. The missing file has to end in a failure; treating it as
        // one more song to download would repeat without end, which the count of 1 rules out.
        SoundManager.Instance.LoadSongMp3(new SongDataModel { ID = 5, SongNameDownload = "ghost" }, null, false);

        Assert.Equal([OVEventID.LoadSongDownloadStart, OVEventID.LoadSongFailed], m_events);
        Assert.Equal(1, storage.Downloads);
    }

    /// <summary>
    /// The names try three ways out of the folder: leading parent steps, a rooted path, and parent
    /// steps placed behind an ordinary folder name.
    /// </summary>
    [Theory]
    [InlineData("../../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("a/../../escape")]
    public void Song_names_that_leave_the_music_folder_are_refused(string name)
    {
        SoundManager.Instance.LoadSong(new SongDataModel { ID = 6, SongNameDownload = name }, null);
        m_test.Step(3);

        // Only failures are posted, with no download start, and the server saw no request: the
        // name is refused before any transfer begins.
        Assert.Equal([OVEventID.LoadSongFailed, OVEventID.LoadSongFailed], m_events);
        Assert.Empty(m_server.Requests);
    }

    [Fact]
    public void Play_positions_add_the_configured_latency()
    {
        var song = BuiltIn("lemon", 5);
        var sound = SoundManager.Instance;
        sound.LoadSong(song, null);
        GameManager.Instance.RemoteConfigData.MusicTimeLatency = 0.25f;
        sound.UpdateMusicLatency();

        // Resuming at 1 s with 0.25 s of latency puts the song at 1.25 s.
        sound.ResumeSong(1f);
        Assert.Equal(1.25f, sound.GetCurrentSongTime());
        sound.StopSong();
        // After `StopSong` this call leaves the song silent even with `forcePlay`. Once
        // `PlaySongListen` has started it, the same call puts it at 0 plus the latency, 0.25 s.
        sound.LoadSongListening(song, null, forcePlay: true);
        Assert.False(sound.IsPlayingSong(song.ID));
        sound.PlaySongListen();
        sound.LoadSongListening(song, null, forcePlay: true);
        Assert.Equal(0.25f, sound.GetCurrentSongTime());
    }

    /// <summary>
    /// Registers a song's audio under its name with the extension and its data text under the bare
    /// name, as the loader looks up both. Each song made here has ID 3, which keeps it apart from
    /// the downloaded songs' ids.
    /// </summary>
    private SongDataModel BuiltIn(string name, double seconds)
    {
        m_test.Runtime.Resources.RegisterBytes("Music/" + name + ".ogg", SongFiles.Wav(seconds));
        m_test.Runtime.Resources.RegisterText("Music/" + name, "{\"Bpm\":96}");
        return new SongDataModel { ID = 3, SongNameDownload = name, IsLocal = true };
    }

    /// <summary>A storage that says every download succeeded but writes nothing.</summary>
    private sealed class SucceedingWithoutWriting : IStorageController
    {
        public int Downloads { get; private set; }

        public void SetUp(IReadOnlyList<string> urls)
        {
        }

        public void DownloadFile(string fileName, string fileDestination, bool isEncryption, Action? downloadSuccess = null, Action? downloadFailed = null,
            Action<float>? downloadProgress = null, bool isUseURLBackup = false, int indexURL = 0)
        {
            Downloads++;
            downloadSuccess?.Invoke();
        }

        public bool SaveFile(string fileName, byte[] bytes, bool isEncryption = false) => true;

        public void CancelDownloadFile()
        {
        }
    }
}
