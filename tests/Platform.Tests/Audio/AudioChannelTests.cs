/*
 * Plays generated tones through the audio layer and reads back position, volume and playing state
 * after a set number of quarter-second frames. The null backend moves its voices by the time it is
 * given, so positions can be compared exactly. Tones have 1000 samples per second, which makes one
 * sample one millisecond.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

/// <summary>The channel layer on the null backend: position by the clock, seek, pause, pitch, ends and loops.</summary>
public class AudioChannelTests
{
    /// <summary>
    /// The expected position is the seek point plus 250 ms times the pitch for each frame, held to
    /// the 2000 ms length. From 1800, two frames would reach 2300, so the channel ends at 2000 and
    /// stops. A seek to 9000 also lands on 2000, but with no frame run the channel still counts as
    /// playing.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0u, 2, 500u, true)]
    [InlineData(2f, false, 0u, 2, 1000u, true)]
    [InlineData(0.5f, false, 0u, 4, 500u, true)]
    [InlineData(1f, true, 0u, 4, 0u, true)]
    [InlineData(1f, true, 1200u, 4, 1200u, true)]
    [InlineData(1f, false, 1200u, 2, 1700u, true)]
    [InlineData(1f, false, 1800u, 2, 2000u, false)]
    [InlineData(1f, false, 9000u, 0, 2000u, true)]
    public void Position_follows_the_clock(float pitch, bool paused, uint seekMs, int quarterSeconds, uint expectedMs, bool playing)
    {
        using var rig = new AudioTestRig();
        var channel = rig.Audio.PlaySound(rig.Tone(2.0));
        channel.Pitch = pitch;
        channel.Paused = paused;
        if (seekMs > 0) channel.PositionMs = seekMs;

        rig.Step(quarterSeconds);

        Assert.Equal(expectedMs, channel.PositionMs);
        Assert.Equal(playing, channel.IsPlaying);
        Assert.Equal(2000u, channel.LengthMs);
    }

    [Fact]
    public void Sound_holds_while_the_game_is_in_the_background_and_goes_on_from_where_it_was()
    {
        using var rig = new AudioTestRig();
        var channel = rig.Audio.PlaySound(rig.Tone(2.0));
        rig.Step(1);
        rig.Runtime.SetApplicationPaused(true);
        rig.Step(4);
        Assert.True(rig.Backend.IsDevicePaused);
        rig.Runtime.SetApplicationPaused(false);
        rig.Step(1);

        // One frame before the pause and one after it give 500 ms; the four frames in the
        // background add nothing.
        Assert.Equal(500u, channel.PositionMs);
        Assert.False(rig.Backend.IsDevicePaused);
    }

    [Fact]
    public void A_looping_sound_wraps_at_its_end()
    {
        using var rig = new AudioTestRig();
        var loop = rig.Audio.PlaySound(rig.Tone(1.0, loop: true));
        // Five frames are 1250 ms, which on a 1000 ms loop is 250 ms into the second pass.
        rig.Step(5);
        Assert.Equal(250u, loop.PositionMs);
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void A_group_pauses_and_quietens_its_channels_and_stops_them()
    {
        using var rig = new AudioTestRig();
        var group = rig.Audio.CreateChannelGroup("UploaderPlayback");
        var grouped = rig.Audio.PlaySound(rig.Tone(2.0), group);
        var free = rig.Audio.PlaySound(rig.Tone(2.0));
        grouped.Volume = 0.5f;
        group.Volume = 0.5f;
        group.Paused = true;
        rig.Step(2);

        Assert.Equal(0u, grouped.PositionMs);
        Assert.Equal(500u, free.PositionMs);
        // Pausing the group pauses just the grouped voice, so this picks it out. Its volume is
        // channel times group, 0.5 * 0.5 = 0.25.
        var voice = Assert.Single(rig.Backend.Voices, v => v.Paused);
        Assert.Equal(0.25f, voice.Volume);

        group.Stop();
        Assert.False(grouped.IsPlaying);
        Assert.True(free.IsPlaying);
    }

    [Fact]
    public void A_released_sound_stops_its_channels_and_plays_no_more()
    {
        using var rig = new AudioTestRig();
        var sound = rig.Tone(2.0);
        var first = rig.Audio.PlaySound(sound);
        sound.Release();
        // Playing a released sound still returns a channel, one that is not playing and ignores a
        // seek, so callers get no null to check.
        var second = rig.Audio.PlaySound(sound);

        Assert.False(first.IsPlaying);
        Assert.False(second.IsPlaying);
        second.PositionMs = 500;
        Assert.Equal(0u, second.PositionMs);
    }

    [Fact]
    public void Moving_to_another_backend_stops_everything_and_sounds_play_on_the_new_one()
    {
        using var rig = new AudioTestRig();
        var sound = rig.Tone(2.0);
        var old = rig.Audio.PlaySound(sound);
        var next = new NullAudioBackend();

        rig.Audio.UseBackend(next);
        var again = rig.Audio.PlaySound(sound);
        rig.Step(2);

        Assert.False(old.IsPlaying);
        Assert.Empty(rig.Backend.Voices);
        Assert.Single(next.Voices);
        Assert.Equal(500u, again.PositionMs);
    }
}
