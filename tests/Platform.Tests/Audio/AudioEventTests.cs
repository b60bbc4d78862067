/*
 * Exercises events looked up by path, both as one-shots and as instances with their own start,
 * stop and release. The rig's small bank supplies a short click at half volume, a loop without a
 * fade and a loop with a 500 ms fade. Results are read from the instance, from the backend's
 * voices and from the layer's record of calls.
 */
using Engine.Diagnostics;
using Platform.Audio;
using Platform.Tests.Support;

namespace Platform.Tests.Audio;

/// <summary>Events by path: overlapping one-shots, instances that restart, stop, fade and release.</summary>
public class AudioEventTests
{
    [Fact]
    public void One_shots_overlap_at_the_event_volume_and_let_go_when_done()
    {
        using var rig = new AudioTestRig();
        Assert.True(rig.Audio.PlayOneShot(AudioTestRig.Click));
        Assert.True(rig.Audio.PlayOneShot(AudioTestRig.Click));

        Assert.Equal(2, rig.Audio.PlayingChannelCount);
        Assert.All(rig.Backend.Voices, v => Assert.Equal(0.5f, v.Volume));
        // The click is shorter than a quarter second, so one frame is enough for both voices to
        // end and be let go.
        rig.Step();
        Assert.Equal(0, rig.Audio.PlayingChannelCount);
        Assert.Equal([new AudioCall(AudioCallKind.OneShot, AudioTestRig.Click), new AudioCall(AudioCallKind.OneShot, AudioTestRig.Click)], rig.Audio.Calls);
    }

    [Fact]
    public void Starting_an_instance_again_restarts_it_on_one_channel()
    {
        using var rig = new AudioTestRig();
        var music = rig.Audio.CreateInstance(AudioTestRig.Music);
        Assert.Equal(AudioPlaybackState.Stopped, music.PlaybackState);

        music.Start();
        rig.Step(4);
        Assert.Equal(1000u, music.PositionMs);
        music.Start();

        Assert.Equal(0u, music.PositionMs);
        Assert.Equal(AudioPlaybackState.Playing, music.PlaybackState);
        // The second Start reuses the channel instead of laying a new one over the old, while
        // StartCount still counts both.
        Assert.Equal(1, rig.Audio.PlayingChannelCount);
        Assert.Equal(2, music.StartCount);
    }

    [Fact]
    public void A_stop_that_allows_fading_goes_quiet_over_the_fade_then_stops()
    {
        using var rig = new AudioTestRig();
        var music = rig.Audio.CreateInstance(AudioTestRig.Fading);
        music.Start();
        rig.Step();

        music.Stop(AudioStopMode.AllowFadeOut);
        rig.Step();
        Assert.Equal(AudioPlaybackState.Stopping, music.PlaybackState);
        // One frame is 250 ms of the 500 ms fade, so the volume has fallen from 1 to 0.5; the next
        // frame completes the fade and the state turns from Stopping to Stopped.
        Assert.Equal(0.5f, Assert.Single(rig.Backend.Voices).Volume, 3);
        rig.Step();
        Assert.Equal(AudioPlaybackState.Stopped, music.PlaybackState);
    }

    /// <summary>
    /// The music loop has a fade of 0 ms, so allowing a fade changes nothing; the fading loop has
    /// 500 ms, which Immediate skips. Neither case runs a frame before the check.
    /// </summary>
    [Theory]
    [InlineData(AudioTestRig.Music, AudioStopMode.AllowFadeOut)]
    [InlineData(AudioTestRig.Fading, AudioStopMode.Immediate)]
    public void Stops_without_a_fade_are_at_once(string path, AudioStopMode mode)
    {
        using var rig = new AudioTestRig();
        var instance = rig.Audio.CreateInstance(path);
        instance.Start();
        instance.Stop(mode);
        Assert.Equal(AudioPlaybackState.Stopped, instance.PlaybackState);
    }

    [Fact]
    public void A_released_instance_takes_no_more_calls_and_is_freed_once_it_has_played_out()
    {
        using var rig = new AudioTestRig();
        var click = rig.Audio.CreateInstance(AudioTestRig.Click);
        click.Start();
        click.Release();
        // After Release the handle is dead to callers but its sound plays on. These two calls do
        // nothing: the click is still playing below, and neither call shows up in the record.
        click.Start();
        click.Stop();

        Assert.False(click.IsValid);
        Assert.Equal(AudioPlaybackState.Playing, click.PlaybackState);
        Assert.Equal(1, rig.Audio.LiveInstanceCount);
        // The frame lets the click play out, and with that the released instance is freed.
        rig.Step();
        Assert.Equal(0, rig.Audio.LiveInstanceCount);
        Assert.Equal([AudioCallKind.CreateInstance, AudioCallKind.Start, AudioCallKind.Release], rig.Audio.Calls.Select(c => c.Kind));
    }

    [Fact]
    public void An_event_the_bank_does_not_hold_is_silent_and_logged()
    {
        using var log = new LogCapture();
        using var rig = new AudioTestRig();
        const string path = "event:/Test/NotInTheBank";

        Assert.False(rig.Audio.PlayOneShot(path));
        // An unknown path still gives an instance, so game code can start it without a null check;
        // it just stays stopped.
        var instance = rig.Audio.CreateInstance(path);
        instance.Start();

        Assert.Equal(AudioPlaybackState.Stopped, instance.PlaybackState);
        Assert.Equal(0, rig.Audio.PlayingChannelCount);
        Assert.True(log.Has(LogLevel.Warning, path));
    }
}
