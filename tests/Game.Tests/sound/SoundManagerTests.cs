/*
 * Checks how the sound setting, one-shot sounds and stored instances work together. The audio
 * system logs each call, so the tests compare what reached it rather than what was asked for. A
 * stored instance is kept per path: playing the path again restarts it, and stopping it releases
 * and forgets it. `SoundManager.Instance` belongs to the running host, so the host has to exist
 * before the manager is first used.
 */
using Game.Tests.Support;
using Platform.Audio;
using Ruvirev;

namespace Game.Tests.sound;

public class SoundManagerTests
{
    private const string EFFECT = "event:/SFXs/Switch";
    private const string MUSIC = "event:/Musics/Background_Music2";

    /// <summary>The setting is read when the manager is made: every play below happens before any frame, so before any Start.</summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_stored_setting_decides_what_plays_from_the_first_call(int? stored, bool on)
    {
        using var test = new GameTestHost();
        // The value has to be stored before `SoundManager.Instance` is first touched, as the
        // manager reads it when made. With null nothing is stored, which counts as on, while 2
        // counts as off just like 0.
        if (stored is { } value) test.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.SOUND_STATUS, value);
        var audio = AudioSystem.Of(test.Runtime);
        var sound = SoundManager.Instance;

        sound.PlaySound(EFFECT);
        sound.PlaySound(OVSoundPath.SWITCH_PATH, forceSound: true);
        sound.PlayButtonSound();
        sound.PlaySoundInstance(OVSoundPath.EATS_PATH[0]);
        sound.PlaySoundInstance(MUSIC, forceSound: true);

        Assert.Equal(on, sound.IsSoundOn);
        // With sound off only the two forced calls get through: the switch one-shot, and the
        // music, which takes a create and a start. EFFECT is listed twice with sound on because
        // `SWITCH_PATH` is the same path.
        List<AudioCall> expected = on
            ?
            [
                new(AudioCallKind.OneShot, EFFECT), new(AudioCallKind.OneShot, EFFECT), new(AudioCallKind.OneShot, SoundManager.BUTTON_SOUND),
                new(AudioCallKind.CreateInstance, OVSoundPath.EATS_PATH[0]), new(AudioCallKind.Start, OVSoundPath.EATS_PATH[0]),
                new(AudioCallKind.CreateInstance, MUSIC), new(AudioCallKind.Start, MUSIC),
            ]
            : [new(AudioCallKind.OneShot, EFFECT), new(AudioCallKind.CreateInstance, MUSIC), new(AudioCallKind.Start, MUSIC)];
        Assert.Equal(expected, audio.Calls);
        // Each one-shot and each started instance holds a channel: 3 + 2 with sound on, 1 + 1 with
        // it off.
        Assert.Equal(on ? 5 : 2, audio.PlayingChannelCount);
    }

    [Fact]
    public void An_instance_played_twice_is_one_stored_instance_started_again_from_its_beginning()
    {
        using var test = new GameTestHost();
        var audio = AudioSystem.Of(test.Runtime);
        var path = OVSoundPath.EATS_PATH[0];

        SoundManager.Instance.PlaySoundInstance(path);
        test.StepSeconds(0.5);
        var instance = Assert.Single(SoundManager.Instance.StoredInstances);
        // Half a second was stepped; the range allows the position to lag by up to 50 ms.
        Assert.InRange(instance.PositionMs, 450u, 500u);
        SoundManager.Instance.PlaySoundInstance(path);

        Assert.Same(instance, Assert.Single(SoundManager.Instance.StoredInstances));
        // Two starts on the same object, with the position back at 0 and one channel in use, show
        // that the second play restarts the sound and does not layer a copy over it.
        Assert.Equal(2, instance.StartCount);
        Assert.Equal(0u, instance.PositionMs);
        Assert.Equal(1, audio.PlayingChannelCount);
        Assert.Single(audio.Calls, c => c.Kind == AudioCallKind.CreateInstance);
    }

    [Fact]
    public void Stopping_ends_and_forgets_the_stored_instance_and_a_path_never_started_is_left_alone()
    {
        using var test = new GameTestHost();
        var audio = AudioSystem.Of(test.Runtime);
        var sound = SoundManager.Instance;

        sound.StopSound(MUSIC);
        Assert.Empty(audio.Calls);

        sound.PlaySoundInstance(MUSIC);
        var first = Assert.Single(sound.StoredInstances);
        // Sound is switched off first, so this also shows that stopping works whatever the setting
        // is. That is why the later play has to be forced.
        sound.ChangeSoundSetting();
        sound.StopSound(MUSIC);

        Assert.False(first.IsValid);
        Assert.Equal(AudioPlaybackState.Stopped, first.PlaybackState);
        Assert.Empty(sound.StoredInstances);
        sound.PlaySoundInstance(MUSIC, forceSound: true);
        Assert.NotSame(first, Assert.Single(sound.StoredInstances));
    }

    [Fact]
    public void Changing_the_setting_stores_it_and_leaves_a_playing_instance_playing()
    {
        using var first = new GameTestHost();
        var sound = SoundManager.Instance;
        sound.PlaySoundInstance(MUSIC);

        Assert.False(sound.ChangeSoundSetting());
        // The default of -1 tells a stored 0 apart from a value that was never written.
        Assert.Equal(0, first.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.SOUND_STATUS, -1));
        first.Step();
        Assert.Equal(AudioPlaybackState.Playing, Assert.Single(sound.StoredInstances).PlaybackState);

        using var second = first.Restart();
        // The restarted game has its own manager, so `Instance` is read again; the `sound`
        // variable still refers to the first one. It comes up switched off because the stored
        // value outlived the restart.
        Assert.False(SoundManager.Instance.IsSoundOn);
        Assert.True(SoundManager.Instance.ChangeSoundSetting());
        Assert.Equal(1, second.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.SOUND_STATUS, -1));
    }
}
