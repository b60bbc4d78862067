/*
 * Places four shakes at a fixed interval, each a rising noise swish followed by a few randomly
 * pitched clinks. All random values come from one seeded source in call order, so a variant
 * renders the same each time.
 */
using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>Ice rattling in a shaker: four shakes, each a cluster of short clinks over a swish of the throw.</summary>
internal static class IceShakeRecipe
{
    private const int Shakes = 4;
    private const double ShakeInterval = 0.19;

    public static AudioPcm Render(int variant)
    {
        var noise = new Noise(0x5A4Eu + (uint)variant * 131u);
        // This makes 1.11 s; the last shake starts at 0.57 s and has 0.54 s left to ring out.
        var buffer = new SoundBuffer(Shakes * ShakeInterval + 0.35);
        for (var shake = 0; shake < Shakes; shake++)
        {
            var at = shake * ShakeInterval;
            NoiseBurst.Add(buffer, noise, at, 0.16f, 900f, 2600f, 1.2f, 0.05f, 0.05f, 0.35f);
            // NextUnit stays below 1, so the cast adds 0 or 1, giving 3 or 4 clinks.
            var clinks = 3 + (int)(noise.NextUnit() * 2);
            for (var i = 0; i < clinks; i++)
            {
                var frequency = noise.Range(2200f, 4400f) * (variant == 2 ? 0.9f : 1f);
                // The random gap is multiplied by i, not accumulated, so the third clink comes
                // 0.036 to 0.07 s after the first.
                ShortClink(buffer, noise, at + 0.05 + i * noise.Range(0.018f, 0.035f), frequency, noise.Range(0.35f, 0.8f));
            }
        }
        return buffer.ToPcm(0.85f);
    }

    private static void ShortClink(SoundBuffer buffer, Noise noise, double start, float frequency, float gain)
    {
        Span<Partial> partials = [new(1f, 1f, 0.045f), new(2.7f, 0.5f, 0.025f), new(5.1f, 0.25f, 0.015f)];
        Strike.Add(buffer, start, frequency, partials, 0.45f * gain, attack: 0.0006f, pan: noise.Range(-0.2f, 0.2f));
    }
}
