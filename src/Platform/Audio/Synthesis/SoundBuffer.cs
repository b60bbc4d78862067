using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// Where a recipe mixes its sound: one or two channels of float samples. A looping buffer wraps what is written
/// past its end to its start, so note tails carry over the loop point as they would in endless playback.
/// </summary>
internal sealed class SoundBuffer
{
    public const int SampleRate = 44100;

    private readonly float[][] channels;
    private float cachedPan;
    private float leftGain = MathF.Sqrt(0.5f);
    private float rightGain = MathF.Sqrt(0.5f);

    public SoundBuffer(double seconds, int channelCount = 1, bool loop = false)
    {
        Length = Math.Max(1, (int)Math.Round(seconds * SampleRate));
        channels = Enumerable.Range(0, channelCount).Select(_ => new float[Length]).ToArray();
        Loop = loop;
    }

    public int Length { get; }

    public bool Loop { get; }

    public int ChannelCount => channels.Length;

    /// <summary>How much of a loop's end runs through a filter before its start: longer than any reverb tail lasts.</summary>
    private int PreRoll => Loop ? Math.Min(Length, Samples(4.0)) : 0;

    public float[] Channel(int index) => channels[index];

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds a sample at <paramref name="index"/> to every channel, placed by <paramref name="pan"/> (-1 left to 1 right).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int index, float value, float pan = 0f)
    {
        if ((uint)index >= (uint)Length)
        {
            if (!Loop) return;
            index = ((index % Length) + Length) % Length;
        }
        if (channels.Length == 1)
        {
            channels[0][index] += value;
            return;
        }
        if (pan != cachedPan)
        {
            cachedPan = pan;
            leftGain = MathF.Sqrt(0.5f * (1f - pan));
            rightGain = MathF.Sqrt(0.5f * (1f + pan));
        }
        channels[0][index] += value * leftGain;
        channels[1][index] += value * rightGain;
    }

    /// <summary>
    /// Sends every channel through a reverb and adds <paramref name="wet"/> of it back. A loop first plays its last
    /// seconds into the reverb, so the tail from its end rings on over its start as it does when it repeats.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddReverb(float wet, float roomSize = 0.78f, float damping = 0.35f)
    {
        for (var c = 0; c < channels.Length; c++)
        {
            var reverb = new Reverb(SampleRate, c == 1, roomSize, damping);
            var dry = channels[c];
            for (var i = Length - PreRoll; i < Length; i++) reverb.Process(dry[i]);
            var wetSignal = new float[Length];
            for (var i = 0; i < Length; i++) wetSignal[i] = reverb.Process(dry[i]);
            for (var i = 0; i < Length; i++) dry[i] += wetSignal[i] * wet;
        }
    }

    /// <summary>A one-pole low-pass over every channel (a loop's filter settles on its end first).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void LowPass(float cutoff)
    {
        foreach (var channel in channels)
        {
            var filter = new OnePole(cutoff, SampleRate);
            for (var i = Length - PreRoll; i < Length; i++) filter.LowPass(channel[i]);
            for (var i = 0; i < Length; i++) channel[i] = filter.LowPass(channel[i]);
        }
    }

    /// <summary>
    /// Scales to <paramref name="peak"/> and interleaves. A one-shot also ramps its first and last milliseconds
    /// to silence so neither edge clicks.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public AudioPcm ToPcm(float peak)
    {
        if (!Loop) RampEdges();
        var max = channels.Max(c => c.Max(MathF.Abs));
        var gain = max > 0 ? peak / max : 0f;
        var samples = new float[Length * channels.Length];
        for (var i = 0; i < Length; i++)
            for (var c = 0; c < channels.Length; c++) samples[i * channels.Length + c] = channels[c][i] * gain;
        return new AudioPcm(samples, channels.Length, SampleRate);
    }

    private void RampEdges()
    {
        var attack = Math.Min(Length / 2, Samples(0.001));
        var release = Math.Min(Length / 2, Samples(0.006));
        foreach (var channel in channels)
        {
            for (var i = 0; i < attack; i++) channel[i] *= (float)i / attack;
            for (var i = 0; i < release; i++) channel[Length - 1 - i] *= (float)i / release;
        }
    }
}
