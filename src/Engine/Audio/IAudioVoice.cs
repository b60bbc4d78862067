namespace Engine.Audio;

/// <summary>
/// One playback of a clip in a backend. A voice that reached the end of a clip it does not loop, or was
/// stopped, is over: <see cref="IsPlaying"/> is false from then on and every setter is ignored.
/// </summary>
public interface IAudioVoice
{
    /// <summary>Where playback is in the clip, in seconds of the clip (a looping voice wraps).</summary>
    double PositionSeconds { get; }

    /// <summary>Not over; a paused voice still counts as playing.</summary>
    bool IsPlaying { get; }

    void Seek(double seconds);

    void SetPaused(bool paused);

    /// <summary>Playback speed: 1 is normal, 2 plays twice as fast and an octave higher.</summary>
    void SetPitch(float pitch);

    /// <summary>Linear gain, 0 to 1.</summary>
    void SetVolume(float volume);

    void Stop();
}
