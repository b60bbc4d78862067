/*
 * Tracks playback time for a clip without making sound. Advance moves the position while the voice
 * is playing and not paused, then wraps it or clears IsPlaying at the end. Nothing sets that flag
 * again, so a stopped or finished voice stays that way.
 */
using Engine.Audio;

namespace Platform.Audio;

/// <summary>A silent voice: its position moves by the time given, times its pitch, and wraps or ends at the clip's end.</summary>
public sealed class NullAudioVoice : IAudioVoice
{
    private readonly double length;
    private readonly bool loop;
    private double position;

    internal NullAudioVoice(IAudioClip clip, bool loop, bool paused)
    {
        // A clip of zero frames gives length 0, so the voice starts out not playing and Advance
        // returns before its remainder by length.
        length = (double)clip.FrameCount / clip.SampleRate;
        this.loop = loop;
        Paused = paused;
        IsPlaying = length > 0;
    }

    public double PositionSeconds => position;

    public bool IsPlaying { get; private set; }

    public bool Paused { get; private set; }

    public float Pitch { get; private set; } = 1f;

    public float Volume { get; private set; } = 1f;

    public void Seek(double seconds)
    {
        if (IsPlaying) position = Math.Clamp(seconds, 0, length);
    }

    public void SetPaused(bool paused) => Paused = paused;

    public void SetPitch(float pitch) => Pitch = pitch;

    public void SetVolume(float volume) => Volume = volume;

    public void Stop() => IsPlaying = false;

    internal void Advance(double seconds)
    {
        if (!IsPlaying || Paused) return;
        position += seconds * Pitch;
        if (position < length) return;
        if (loop)
        {
            // The remainder keeps the overshoot: with length 2, position 2.3 becomes 0.3.
            position %= length;
            return;
        }
        position = length;
        IsPlaying = false;
    }
}
