using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// Swallowing: a low rising bubble with a soft throat thump and a small liquid plip after it. The loop variant
/// strings three gulps over a faint slurp, for drinking that lasts as long as the player drinks.
/// </summary>
internal static class GulpRecipe
{
    public static AudioPcm Single(int variant)
    {
        var noise = new Noise(0x6A1Bu + (uint)variant);
        var buffer = new SoundBuffer(0.4);
        Gulp(buffer, noise, 0.0, 190f + variant * 12f, 1f);
        return buffer.ToPcm(0.9f);
    }

    public static AudioPcm Loop(int variant)
    {
        const double interval = 0.8;
        var noise = new Noise(0x6A1Cu + (uint)variant);
        var buffer = new SoundBuffer(interval * 3, loop: true);
        float[] pitches = [185f, 200f, 172f];
        for (var i = 0; i < pitches.Length; i++) Gulp(buffer, noise, 0.05 + i * interval, pitches[i], 1f - i * 0.08f);
        var slurp = Biquad.BandPass(1100f, 0.9f, SoundBuffer.SampleRate);
        for (var i = 0; i < buffer.Length; i++)
        {
            var cycle = (double)i / buffer.Length * pitches.Length;
            var swell = 0.5f + 0.5f * Wavetable.Sine.Of(cycle - 0.25);
            buffer.Add(i, slurp.Process(noise.Next()) * 0.05f * swell);
        }
        return buffer.ToPcm(0.85f);
    }

    private static void Gulp(SoundBuffer buffer, Noise noise, double start, float frequency, float gain)
    {
        Bubble.Add(buffer, start, frequency, 0.07f, 1.6f, 0.9f * gain);
        NoiseBurst.Add(buffer, noise, start, 0.09f, 380f, 260f, 0.8f, 0.006f, 0.03f, 0.8f * gain);
        Bubble.Add(buffer, start + 0.085, frequency * 4.6f, 0.02f, 0.8f, 0.22f * gain);
    }
}
