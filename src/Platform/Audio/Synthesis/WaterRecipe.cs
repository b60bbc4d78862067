/*
 * Builds two water sounds by layering filtered noise and bubbles into a SoundBuffer, which ToPcm
 * turns into the finished samples. Each render draws its random values from one Noise seeded by
 * the variant, so adding, removing or reordering draws changes everything drawn after them.
 */
using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// Liquid moving: the pour rushes and bubbles, its pitch climbing as the glass fills; the drain glugs down in
/// falling gulps.
/// </summary>
internal static class WaterRecipe
{
    public static AudioPcm Pour(int variant)
    {
        const float duration = 2.2f;
        var noise = new Noise(0x7A7Eu + (uint)variant);
        var buffer = new SoundBuffer(duration + 0.1);
        var stream = Biquad.BandPass(700f, 1.6f, SoundBuffer.SampleRate);
        var rumble = new OnePole(260f, SoundBuffer.SampleRate);
        var length = SoundBuffer.Samples(duration);
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            // Retuned once every 32 samples, the band's centre climbs from 700 towards 1330 Hz as
            // progress nears 1, with a 6% wobble that repeats every 4410 samples.
            if ((i & 31) == 0) stream.Tune(700f * (1f + progress * 0.9f) * (1f + 0.06f * Wavetable.Sine.Of(i / 4410.0)));
            // Fades in over the first 5% (0.11 s) and out over the last 15% (0.33 s), so the
            // stream starts and ends at silence.
            var envelope = Math.Min(1f, progress / 0.05f) * Math.Min(1f, (1f - progress) / 0.15f);
            buffer.Add(i, (stream.Process(noise.Next()) * 0.5f + rumble.LowPass(noise.Next()) * 0.5f) * envelope);
        }
        // Bubbles start 10 to 40 ms apart at random, and none starts in the last 0.1 s.
        for (var t = 0.03; t < duration - 0.1; t += noise.Range(0.01f, 0.04f))
        {
            var fill = (float)(t / duration);
            Bubble.Add(buffer, t, noise.Range(450f, 1500f) * (1f + fill * 0.5f), noise.Range(0.008f, 0.022f), 0.7f,
                noise.Range(0.06f, 0.22f), noise.Range(-0.2f, 0.2f));
        }
        return buffer.ToPcm(0.85f);
    }

    public static AudioPcm Drain(int variant)
    {
        var noise = new Noise(0xD2A1u + (uint)variant);
        var buffer = new SoundBuffer(1.6);
        float[] pitches = [260f, 225f, 200f, 170f];
        for (var i = 0; i < pitches.Length; i++)
        {
            // Gulps start at 0.05, 0.37, 0.69 and 1.01 s; the last small bubble starts at 1.18 s,
            // leaving room in the 1.6 s buffer for tails.
            var at = 0.05 + i * 0.32;
            Bubble.Add(buffer, at, pitches[i], 0.06f, 1.2f, 0.9f);
            NoiseBurst.Add(buffer, noise, at, 0.12f, 500f, 300f, 0.9f, 0.008f, 0.04f, 0.5f);
            for (var j = 0; j < 4; j++) Bubble.Add(buffer, at + 0.05 + j * 0.04, noise.Range(700f, 1300f), 0.015f, 0.6f, 0.15f);
        }
        return buffer.ToPcm(0.85f);
    }
}
