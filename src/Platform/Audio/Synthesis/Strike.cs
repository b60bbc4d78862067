using System.Runtime.CompilerServices;

namespace Platform.Audio.Synthesis;

/// <summary>Struck and plucked tones: sums of decaying sine partials, the sound of glass, ice, bells and keys.</summary>
internal static class Strike
{
    private const double MaxCyclesPerSample = 0.4;

    /// <summary>
    /// Partials of <paramref name="frequency"/> from <paramref name="start"/>, each fading from a soft attack on its
    /// own decay; with <paramref name="cutAfter"/> the tone is damped over 80 ms from then, as a key let go.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(SoundBuffer buffer, double start, float frequency, ReadOnlySpan<Partial> partials, float gain,
        float attack = 0.002f, float pan = 0f, double? cutAfter = null)
    {
        var longest = 0f;
        foreach (var partial in partials) longest = Math.Max(longest, partial.Decay);
        var natural = longest * 7.0;
        var length = SoundBuffer.Samples(cutAfter is { } cut ? Math.Min(natural, cut + 0.08) : natural);
        var release = cutAfter is null ? 0 : Math.Min(length, SoundBuffer.Samples(0.08));
        var first = SoundBuffer.Samples(start);
        var attackSamples = Math.Max(1, SoundBuffer.Samples(attack));
        Span<float> levels = stackalloc float[partials.Length];
        Span<float> factors = stackalloc float[partials.Length];
        Span<double> phases = stackalloc double[partials.Length];
        Span<double> steps = stackalloc double[partials.Length];
        for (var p = 0; p < partials.Length; p++)
        {
            steps[p] = (double)frequency * partials[p].Ratio / SoundBuffer.SampleRate;
            // A partial near or past half the sample rate would fold back as a harsh alias, so it is left out.
            levels[p] = steps[p] < MaxCyclesPerSample ? partials[p].Level : 0f;
            factors[p] = MathF.Exp(-1f / (partials[p].Decay * SoundBuffer.SampleRate));
        }
        for (var i = 0; i < length; i++)
        {
            var value = 0f;
            for (var p = 0; p < partials.Length; p++)
            {
                value += levels[p] * Wavetable.Sine.At(phases[p]);
                levels[p] *= factors[p];
                phases[p] += steps[p];
                if (phases[p] >= 1.0) phases[p] -= 1.0;
            }
            var envelope = Math.Min(1f, (float)i / attackSamples);
            if (length - i < release) envelope *= (float)(length - i) / release;
            buffer.Add(first + i, value * envelope * gain, pan);
        }
    }
}
