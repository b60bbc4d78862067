using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>The carousel turning to the next drink: an airy swish that rises, landing on a light tick.</summary>
internal static class SwitchRecipe
{
    public static AudioPcm Render(int variant)
    {
        var noise = new Noise(0x5317u + (uint)variant);
        var buffer = new SoundBuffer(0.36);
        NoiseBurst.Add(buffer, noise, 0.0, 0.24f, 700f, 3200f, 1.4f, 0.12f, 0.05f, 0.7f);
        Span<Partial> tick = [new(1f, 1f, 0.02f), new(2.4f, 0.35f, 0.01f)];
        Strike.Add(buffer, 0.2, 1900f, tick, 0.45f, attack: 0.0008f);
        return buffer.ToPcm(0.8f);
    }
}
