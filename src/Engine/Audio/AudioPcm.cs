/*
 * Checks the sample layout once, at construction, so the frame count derived from it has no
 * remainder and neither it nor the duration divides by zero.
 */
namespace Engine.Audio;

/// <summary>Uncompressed sound: interleaved 32-bit float samples in [-1, 1], one or two channels.</summary>
public sealed class AudioPcm
{
    public AudioPcm(float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "One or two channels");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "The sample rate must be positive");
        if (samples.Length % channels != 0) throw new ArgumentException("The samples do not fill whole frames", nameof(samples));
        // The array is kept, not copied, so later writes to it by the caller show here.
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public float[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>
    /// Six stereo samples make 3 frames.
    /// </summary>
    public long FrameCount => Samples.Length / Channels;

    public double DurationSeconds => (double)FrameCount / SampleRate;
}
