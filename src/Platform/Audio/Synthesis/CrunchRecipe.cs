/*
 * Adds a low noise burst, then a chain of short random grains over it. One seeded source supplies
 * both the random settings and the noise itself, so adding or moving a draw alters everything
 * after it.
 */
using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>Biting ice: a cluster of sharp, cracking grains over a short low crunch.</summary>
internal static class CrunchRecipe
{
    public static AudioPcm Render(int variant)
    {
        var noise = new Noise(0xC2C4u + (uint)variant * 53u);
        var buffer = new SoundBuffer(0.45);
        NoiseBurst.Add(buffer, noise, 0.0, 0.2f, 420f, 300f, 0.7f, 0.004f, 0.05f, 0.8f);
        // Variants 1, 2 and 3 give 8, 9 and 7 grains.
        var grains = 7 + variant % 3;
        var at = 0.0;
        for (var i = 0; i < grains; i++)
        {
            var frequency = noise.Range(1500f, 5000f);
            NoiseBurst.Add(buffer, noise, at, noise.Range(0.004f, 0.012f), frequency, frequency * 0.8f, noise.Range(1f, 3f),
                0.0004f, noise.Range(0.002f, 0.005f), noise.Range(0.4f, 1f) * (1f - i * 0.06f));
            // Gaps are at most 0.035 s, so even a ninth grain starts by 0.28 s, well inside the
            // buffer.
            at += noise.Range(0.008f, 0.035f);
        }
        return buffer.ToPcm(0.85f);
    }
}
