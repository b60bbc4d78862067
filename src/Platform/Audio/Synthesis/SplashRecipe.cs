using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>A topping dropping into the drink: a round plop, the splash of the surface and a few droplets falling back.</summary>
internal static class SplashRecipe
{
    public static AudioPcm Render(int variant)
    {
        var noise = new Noise(0x5B1Au + (uint)variant);
        var buffer = new SoundBuffer(0.6);
        Bubble.Add(buffer, 0.0, 260f, 0.06f, 1.4f, 1f);
        NoiseBurst.Add(buffer, noise, 0.002, 0.3f, 2600f, 1800f, 0.8f, 0.003f, 0.07f, 0.7f);
        for (var i = 0; i < 5; i++)
            Bubble.Add(buffer, 0.06 + i * noise.Range(0.03f, 0.06f), noise.Range(900f, 2000f), noise.Range(0.01f, 0.02f), 0.7f,
                noise.Range(0.15f, 0.3f), noise.Range(-0.3f, 0.3f));
        return buffer.ToPcm(0.9f);
    }
}
