using System.Runtime.CompilerServices;

namespace Platform.Audio.Synthesis;

/// <summary>Shaped, filtered noise: clicks, hiss, splashes, swishes and crunches.</summary>
internal static class NoiseBurst
{
    /// <summary>
    /// Noise through a band-pass that glides from <paramref name="fromFrequency"/> to <paramref name="toFrequency"/>,
    /// under a rise-then-fall envelope: <paramref name="attack"/> up, then an exponential fall on <paramref name="decay"/>,
    /// cut at <paramref name="duration"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(SoundBuffer buffer, Noise noise, double start, float duration, float fromFrequency, float toFrequency,
        float q, float attack, float decay, float gain, float pan = 0f)
    {
        var length = SoundBuffer.Samples(duration);
        var first = SoundBuffer.Samples(start);
        var filter = Biquad.BandPass(fromFrequency, q, SoundBuffer.SampleRate);
        var attackSamples = Math.Max(1, SoundBuffer.Samples(attack));
        var fade = Math.Min(length, SoundBuffer.Samples(0.004));
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            if ((i & 15) == 0) filter.Tune(fromFrequency * MathF.Pow(toFrequency / fromFrequency, progress));
            var t = (float)i / SoundBuffer.SampleRate;
            var envelope = i < attackSamples ? (float)i / attackSamples : MathF.Exp(-(t - attack) / decay);
            if (length - i < fade) envelope *= (float)(length - i) / fade;
            buffer.Add(first + i, filter.Process(noise.Next()) * envelope * gain, pan);
        }
    }
}
