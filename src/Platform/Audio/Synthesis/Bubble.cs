using System.Runtime.CompilerServices;

namespace Platform.Audio.Synthesis;

/// <summary>
/// A bubble in liquid: a sine whose pitch rises as it fades, the grain of pours, gulps, plops and pops.
/// </summary>
internal static class Bubble
{
    /// <param name="rise">How far the pitch climbs over one decay time (0.5 = half as high again).</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(SoundBuffer buffer, double start, float frequency, float decay, float rise, float gain, float pan = 0f)
    {
        var length = SoundBuffer.Samples(decay * 6f);
        var first = SoundBuffer.Samples(start);
        var attack = SoundBuffer.Samples(0.0015);
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / SoundBuffer.SampleRate;
            phase += frequency * (1f + rise * t / decay) / SoundBuffer.SampleRate;
            var envelope = MathF.Exp(-t / decay) * Math.Min(1f, (float)i / attack);
            buffer.Add(first + i, Wavetable.Sine.Of(phase) * envelope * gain, pan);
        }
    }
}
