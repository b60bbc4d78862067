/*
 * Drives the song player through loading, playing, pausing, changing speed, stopping and running
 * out, and reads back its length, position and playing flag. Each test works on its own host and
 * its own player, initialised once on that host's audio system. Song time moves on as a test steps
 * 250 ms frames, so positions can be compared exactly.
 */
using Game.Tests.Support;
using Platform.Audio;
using Ruvirev;

namespace Game.Tests.sound;

/// <summary>The song player on the null audio backend, in quarter-second frames.</summary>
public sealed class FMODHelperTests : IDisposable
{
    private readonly GameTestHost m_test = new();
    private readonly FMODHelper m_player;

    public FMODHelperTests()
    {
        m_player = new FMODHelper(AudioSystem.Of(m_test.Runtime));
        m_player.Initialize();
    }

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void A_loaded_song_has_its_length_seeks_pauses_and_plays_faster_with_pitch()
    {
        m_player.LoadSound(SongFiles.Wav(3), paused: true, isLoop: true);
        Assert.Equal(3000u, m_player.SoundLength);
        Assert.False(m_player.IsPlaying);
        Assert.Equal(FMODHelper.CHANNEL_GROUP_NAME, m_player.GetChannelGroup()!.Name);

        // Starting at 1000 ms and stepping two 250 ms frames gives 1500 ms.
        m_player.PlaySound(1000);
        Quarters(2);
        Assert.True(m_player.IsPlaying);
        Assert.Equal(1500f, m_player.CurrentSongPosition());

        m_player.SetPaused(true);
        Quarters(2);
        Assert.Equal((false, 1500f), (m_player.IsPlaying, m_player.CurrentSongPosition()));

        // The speed is set while paused and has to survive the resume: from 500 ms, one 250 ms
        // frame at speed 2 covers 500 ms and lands on 1000.
        m_player.ChangeSpeed(2f);
        m_player.Resume(500);
        Quarters(1);
        Assert.Equal(1000f, m_player.CurrentSongPosition());

        m_player.Stop();
        Quarters(1);
        Assert.Equal((false, 0f), (m_player.IsPlaying, m_player.CurrentSongPosition()));
    }

    [Fact]
    public void A_song_that_runs_out_is_no_longer_playing_and_plays_again_from_a_new_start()
    {
        m_player.LoadSound(SongFiles.Wav(1), paused: false, isLoop: false);
        // Six frames make 1.5 s, which is past the end of the 1 s song, and it does not loop.
        Quarters(6);

        Assert.False(m_player.IsPlaying);
        Assert.True(m_player.IsEndSong());

        m_player.PlaySound(250);
        Quarters(1);
        Assert.Equal((true, 500f), (m_player.IsPlaying, m_player.CurrentSongPosition()));
    }

    /// <summary>
    /// The song lasts 2000 ms. With 150 ms left it starts at 1850 and counts as ended at once; with
    /// 250 ms left it starts at 1750 and plays on, so the threshold lies between the two. One frame
    /// later 1750 + 250 reaches 2000, which the modulo turns into 0.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(250, false)]
    public void Near_the_end_the_song_pauses_and_counts_as_ended(uint leftMs, bool ended)
    {
        m_player.LoadSound(SongFiles.Wav(2), paused: true, isLoop: true);
        m_player.PlaySound(2000 - leftMs);

        Assert.Equal(ended, m_player.IsEndSong());
        Assert.Equal(!ended, m_player.IsPlaying);
        Quarters(1);
        // Paused where it ended, or a quarter second further on round the loop.
        Assert.Equal((2000 - leftMs + (ended ? 0 : 250)) % 2000, m_player.CurrentSongPosition());
    }

    [Fact]
    public void A_file_that_is_not_audio_leaves_nothing_loaded_and_the_controls_do_nothing()
    {
        var path = Path.Combine(m_test.DataFolder, "noise.ogg");
        File.WriteAllText(path, "not audio");

        m_player.LoadSound(path, paused: false, isLoop: true);
        m_player.PlaySound(100);

        Assert.Equal((0u, false, 0f), (m_player.SoundLength, m_player.IsPlaying, m_player.CurrentSongPosition()));
    }

    private void Quarters(int frames) => m_test.Host.StepFrames(frames, 0.25);
}
