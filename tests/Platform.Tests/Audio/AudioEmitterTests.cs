/*
 * Drives the emitter component through its game object's life: play, disable, enable, destroy, and
 * a stop with a fade. The rig's call record and live instance count show what the emitter holds in
 * the audio layer.
 */
using Engine;
using Platform.Audio;

namespace Platform.Tests.Audio;

public class AudioEmitterTests
{
    [Fact]
    public void An_emitter_plays_its_event_stops_when_disabled_and_lets_go_when_destroyed()
    {
        using var rig = new AudioTestRig();
        var go = new GameObject(rig.Runtime, "Sfx");
        var emitter = go.AddComponent<AudioEmitter>();
        emitter.EventPath = AudioTestRig.Music;

        emitter.Play();
        rig.Step();
        Assert.True(emitter.IsPlaying);
        go.SetActive(false);
        Assert.False(emitter.IsPlaying);

        go.SetActive(true);
        emitter.EventPath = AudioTestRig.Click;
        emitter.Play();
        // One instance was made for the music and a second after the path changed to the click.
        Assert.Equal(2, rig.Audio.Calls.Count(c => c.Kind == AudioCallKind.CreateInstance));
        GameRuntime.DestroyObject(go);
        rig.Step(2);
        Assert.Equal(0, rig.Audio.LiveInstanceCount);
    }

    [Fact]
    public void A_stop_lets_the_event_fade_when_the_emitter_allows_it()
    {
        using var rig = new AudioTestRig();
        var emitter = new GameObject(rig.Runtime, "Sfx").AddComponent<AudioEmitter>();
        emitter.EventPath = AudioTestRig.Fading;
        emitter.AllowFadeout = true;
        emitter.Play();
        emitter.Stop();
        // The event fades over 500 ms, so the emitter still plays right after Stop and is done two
        // quarter-second frames later.
        Assert.True(emitter.IsPlaying);
        rig.Step(2);
        Assert.False(emitter.IsPlaying);
    }
}
