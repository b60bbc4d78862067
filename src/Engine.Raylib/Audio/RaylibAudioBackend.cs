using Engine.Audio;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>
/// Plays through raylib's audio device. Every voice is a music stream decoded from its clip's memory, which gives
/// exact positions, seeking, pitch and gapless looping for short effects and long music alike; generated sound
/// reaches it as 16-bit WAV. Open it with <see cref="TryOpen"/>, which is null when there is no device.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly List<RaylibAudioVoice> voices = [];
    private bool devicePaused;

    private RaylibAudioBackend()
    {
    }

    public string Name => "raylib";

    /// <summary>Opens the default audio device; null (nothing opened) when none is there.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        InitAudioDevice();
        return IsAudioDeviceReady() ? new RaylibAudioBackend() : null;
    }

    public IAudioClip CreateClip(AudioPcm pcm)
    {
        var wav = WavEncoder.Encode(pcm);
        return new RaylibAudioClip(wav, ".wav", pcm.FrameCount, pcm.SampleRate);
    }

    public IAudioClip? CreateClip(byte[] encoded, AudioFileInfo info) =>
        new RaylibAudioClip(encoded, info.Extension, info.FrameCount, info.SampleRate);

    public IAudioVoice Play(IAudioClip clip, bool loop, bool paused)
    {
        var voice = new RaylibAudioVoice((RaylibAudioClip)clip, loop, paused);
        if (!voice.IsPlaying) return voice;
        voices.Add(voice);
        voice.SetDevicePaused(devicePaused);
        return voice;
    }

    public void Update(double deltaSeconds)
    {
        foreach (var voice in voices) voice.Update();
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    public void SetDevicePaused(bool paused)
    {
        devicePaused = paused;
        foreach (var voice in voices) voice.SetDevicePaused(paused);
    }

    /// <summary>Stops every voice and closes the device.</summary>
    public void Dispose()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
        if (IsAudioDeviceReady()) CloseAudioDevice();
    }
}
