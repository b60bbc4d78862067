using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>A candy block popping: a bright bubble that jumps up in pitch, a softer one above it, and a tiny click.</summary>
internal static class BlockPopRecipe
{
    public static AudioPcm Render(int variant)
    {
        var noise = new Noise(0xB10Cu + (uint)variant * 31u);
        var buffer = new SoundBuffer(0.35);
        var pitch = 1f + 0.06f * variant;
        Bubble.Add(buffer, 0.0, 700f * pitch, 0.03f, 1.4f, 1f);
        Bubble.Add(buffer, 0.018, 1150f * pitch, 0.022f, 1.0f, 0.45f);
        NoiseBurst.Add(buffer, noise, 0.0, 0.012f, 4200f, 2600f, 1.2f, 0.0005f, 0.003f, 0.5f);
        return buffer.ToPcm(0.85f);
    }
}
