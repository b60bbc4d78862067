using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// Ice meeting glass as it drops into a drink: a bright inharmonic clink over a soft plunk of liquid. Each variant
/// has its own pitch and partial spacing; the even ones bounce once more, more quietly.
/// </summary>
internal static class IceClinkRecipe
{
    private static readonly float[] Fundamentals = [2350f, 2710f, 3020f, 2530f, 3350f];

    public static AudioPcm Render(int variant)
    {
        var take = Math.Abs(variant - 1) % Fundamentals.Length;
        var noise = new Noise(0x1CE0u + (uint)take * 977u);
        var buffer = new SoundBuffer(0.5);
        var frequency = Fundamentals[take];
        var spread = 1f + take * 0.015f;
        Clink(buffer, noise, 0.0, frequency, spread, 1f);
        if (take % 2 == 1) Clink(buffer, noise, 0.065 + take * 0.008, frequency * 1.06f, spread, 0.42f);
        Bubble.Add(buffer, 0.004, 520f + take * 40f, 0.03f, 0.9f, 0.22f);
        return buffer.ToPcm(0.9f);
    }

    /// <summary>One clink: glassy partials and a few milliseconds of bright noise for the hit.</summary>
    internal static void Clink(SoundBuffer buffer, Noise noise, double start, float frequency, float spread, float gain)
    {
        Span<Partial> partials =
        [
            new(1f, 1f, 0.16f),
            new(2.61f * spread, 0.55f, 0.08f),
            new(4.83f * spread, 0.3f, 0.05f),
            new(7.42f * spread, 0.15f, 0.03f),
        ];
        Strike.Add(buffer, start, frequency, partials, 0.5f * gain, attack: 0.0008f);
        NoiseBurst.Add(buffer, noise, start, 0.012f, 5200f, 4400f, 0.7f, 0.0005f, 0.002f, 0.35f * gain);
    }
}
