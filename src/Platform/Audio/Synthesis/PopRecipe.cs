using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>Opening a drink: variant 1 a cork-like pop with fizz after it, variant 2 the hiss of a can.</summary>
internal static class PopRecipe
{
    public static AudioPcm Render(int variant)
    {
        var noise = new Noise(0x909u + (uint)variant * 17u);
        var buffer = new SoundBuffer(1.0);
        if (variant == 2)
        {
            NoiseBurst.Add(buffer, noise, 0.0, 0.01f, 3500f, 3000f, 1f, 0.0005f, 0.003f, 0.8f);
            NoiseBurst.Add(buffer, noise, 0.005, 0.6f, 7000f, 4200f, 0.6f, 0.02f, 0.18f, 0.55f);
        }
        else
        {
            Bubble.Add(buffer, 0.0, 620f, 0.018f, -0.1f, 1f);
            NoiseBurst.Add(buffer, noise, 0.0, 0.015f, 1800f, 1200f, 1.1f, 0.0005f, 0.004f, 0.9f);
        }
        Fizz(buffer, noise, 0.04, 0.9);
        return buffer.ToPcm(0.9f);
    }

    /// <summary>Tiny high bubbles bursting at the surface, thinning out.</summary>
    private static void Fizz(SoundBuffer buffer, Noise noise, double from, double to)
    {
        for (var t = from; t < to; t += noise.Range(0.004f, 0.02f) * (1 + (t - from) * 4))
        {
            var fade = (float)(1 - (t - from) / (to - from));
            Bubble.Add(buffer, t, noise.Range(2500f, 5000f), 0.004f, 0.5f, 0.12f * fade, noise.Range(-0.3f, 0.3f));
        }
    }
}
