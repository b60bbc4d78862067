using Engine.Audio;

namespace Platform.Audio;

/// <summary>
/// A backend without a device: voices keep their position, pause, pitch and end exactly as a device would play
/// them, moved on by the time the frame loop hands to <see cref="Update"/>. Tests and machines without a sound
/// card play through it.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly List<NullAudioVoice> voices = [];

    public string Name => "null";

    /// <summary>Voices that have not ended.</summary>
    public IReadOnlyList<NullAudioVoice> Voices => voices;

    public IAudioClip CreateClip(AudioPcm pcm) => new NullAudioClip(pcm.FrameCount, pcm.SampleRate);

    public IAudioClip? CreateClip(byte[] encoded, AudioFileInfo info) => new NullAudioClip(info.FrameCount, info.SampleRate);

    public IAudioVoice Play(IAudioClip clip, bool loop, bool paused)
    {
        var voice = new NullAudioVoice(clip, loop, paused);
        if (voice.IsPlaying) voices.Add(voice);
        return voice;
    }

    public bool IsDevicePaused { get; private set; }

    public void SetDevicePaused(bool paused) => IsDevicePaused = paused;

    public void Update(double deltaSeconds)
    {
        if (IsDevicePaused) return;
        foreach (var voice in voices) voice.Advance(deltaSeconds);
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    public void Dispose()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
    }
}
