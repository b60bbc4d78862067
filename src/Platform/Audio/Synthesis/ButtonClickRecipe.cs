/*
 * Sums a falling sine and its overtone sample by sample, adds a very short noise burst, and scales
 * the result to a peak of 0.8. The variant changes the noise seed and nothing else.
 */
using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>A soft, round "tock" for buttons: a short falling blip, a quieter overtone and a hint of click.</summary>
internal static class ButtonClickRecipe
{
    public static AudioPcm Render(int variant)
    {
        var noise = new Noise(0xB077u + (uint)variant);
        var buffer = new SoundBuffer(0.09);
        var length = buffer.Length;
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / SoundBuffer.SampleRate;
            // Falls from 1400 Hz towards 900 Hz, passing about 1084 Hz after 8 ms.
            var frequency = 900f + 500f * MathF.Exp(-t / 0.008f);
            phase += frequency / SoundBuffer.SampleRate;
            var body = Wavetable.Sine.Of(phase) * MathF.Exp(-t / 0.014f);
            var overtone = Wavetable.Sine.Of(phase * 2.7) * MathF.Exp(-t / 0.006f) * 0.3f;
            buffer.Add(i, (body + overtone) * Math.Min(1f, i / 40f));
        }
        NoiseBurst.Add(buffer, noise, 0.0, 0.004f, 5000f, 4000f, 0.8f, 0.0003f, 0.001f, 0.25f);
        return buffer.ToPcm(0.8f);
    }
}
