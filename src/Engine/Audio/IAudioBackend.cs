namespace Engine.Audio;

/// <summary>
/// The device side of the audio layer: turns sound data into clips and plays them as voices. The layer above
/// owns every rule (events, instances, groups, fades); a backend only makes noise and reports where it is.
/// All calls come from the main thread.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>A short name for the log ("raylib", "null").</summary>
    string Name { get; }

    /// <summary>A clip of generated samples.</summary>
    IAudioClip CreateClip(AudioPcm pcm);

    /// <summary>A clip of an encoded file whose facts the layer has already read; null when the device cannot take it.</summary>
    IAudioClip? CreateClip(byte[] encoded, AudioFileInfo info);

    /// <summary>Starts a voice of <paramref name="clip"/> at its beginning.</summary>
    IAudioVoice Play(IAudioClip clip, bool loop, bool paused);

    /// <summary>Once a frame, with the real time that passed.</summary>
    void Update(double deltaSeconds);

    /// <summary>Holds every voice while the application is in the background (a full-screen ad) and lets them go on after; each voice keeps its own pause.</summary>
    void SetDevicePaused(bool paused);
}
