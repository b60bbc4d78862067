/*
 * Checks how the audio layer follows the runtime's device slot: it moves to a device when one is
 * attached, falls back to a null backend on detach, and picks up a device that was there before it
 * was installed. The host owns the device, so the layer must not dispose it.
 */
using Engine.Audio;
using Platform.Audio;

namespace Platform.Tests.Audio;

public class AudioDeviceSlotTests
{
    [Fact]
    public void The_layer_plays_through_an_attached_device_and_leaves_it_open_for_its_host_when_detached()
    {
        using var rig = new AudioTestRig();
        var sound = rig.Tone(2.0);
        var device = new HostDevice();

        // The sound was made before the device came, yet it plays there, so sounds outlive a
        // change of backend.
        rig.Runtime.AudioDevice.Attach(device);
        var voice = rig.Audio.PlaySound(sound);
        rig.Step(2);

        Assert.Same(device, rig.Audio.Backend);
        Assert.Single(device.Inner.Voices);
        Assert.Equal(500u, voice.PositionMs);

        rig.Runtime.AudioDevice.Detach();

        Assert.IsType<NullAudioBackend>(rig.Audio.Backend);
        // Voices do not move between backends: the one playing on the device ends with the detach.
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, device.Disposals);
    }

    [Fact]
    public void A_device_attached_before_the_layer_is_installed_is_played_through_from_the_start()
    {
        var device = new HostDevice();
        // The rig passes its own null backend to the install, and the device already in the slot
        // wins over it.
        using var rig = new AudioTestRig(prepare: runtime => runtime.AudioDevice.Attach(device));

        rig.Audio.PlaySound(rig.Tone(1.0));

        Assert.Same(device, rig.Audio.Backend);
        Assert.Single(device.Inner.Voices);
    }

    /// <summary>A device as a host owns it: plays like the null backend, counts being disposed.</summary>
    private sealed class HostDevice : IAudioBackend
    {
        public NullAudioBackend Inner { get; } = new();

        public int Disposals { get; private set; }

        public string Name => "host";

        public IAudioClip CreateClip(AudioPcm pcm) => Inner.CreateClip(pcm);

        public IAudioClip? CreateClip(byte[] encoded, AudioFileInfo info) => Inner.CreateClip(encoded, info);

        public IAudioVoice Play(IAudioClip clip, bool loop, bool paused) => Inner.Play(clip, loop, paused);

        public void Update(double deltaSeconds) => Inner.Update(deltaSeconds);

        public void SetDevicePaused(bool paused) => Inner.SetDevicePaused(paused);

        public void Dispose() => Disposals++;
    }
}
