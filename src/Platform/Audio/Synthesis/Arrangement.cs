using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// A piece of loop music laid out in beats: instruments write notes onto two stereo buses (dry for bass and
/// drums, a reverb bus for keys, bells and pads) that wrap at the loop's end, so the piece repeats seamlessly.
/// </summary>
internal sealed partial class Arrangement
{
    private readonly SoundBuffer dry;
    private readonly SoundBuffer wet;
    private readonly SoundBuffer pads;
    private readonly Noise noise;

    public Arrangement(float beatsPerMinute, int bars, uint seed, int beatsPerBar = 4)
    {
        BeatSeconds = 60.0 / beatsPerMinute;
        BeatsPerBar = beatsPerBar;
        Duration = BeatSeconds * beatsPerBar * bars;
        dry = new SoundBuffer(Duration, 2, loop: true);
        wet = new SoundBuffer(Duration, 2, loop: true);
        pads = new SoundBuffer(Duration, 2, loop: true);
        noise = new Noise(seed);
    }

    public double BeatSeconds { get; }

    public int BeatsPerBar { get; }

    public double Duration { get; }

    /// <summary>The frequency of a MIDI note (69 is A 440 Hz).</summary>
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Seconds from the loop's start of a beat counted from 0.</summary>
    public double At(double beat) => beat * BeatSeconds;

    /// <summary>The same beat, nudged late on off-beat eighths for a relaxed swing.</summary>
    public double Swung(double beat, double swing)
    {
        var eighth = beat * 2;
        var isOffbeat = Math.Abs(eighth - Math.Round(eighth)) < 1e-6 && ((long)Math.Round(eighth) & 1) == 1;
        return At(isOffbeat ? beat + (swing - 0.5) : beat);
    }

    /// <summary>
    /// Mixes the buses: pads softened by a low-pass, reverb on the wet bus (run round the loop twice so its tail
    /// carries over the loop point), a gentle master low-pass, scaled to <paramref name="peak"/>.
    /// </summary>
    public AudioPcm Render(float reverbWet, float peak)
    {
        pads.LowPass(1400f);
        MixInto(pads, wet, 1f);
        wet.AddReverb(reverbWet);
        MixInto(wet, dry, 1f);
        dry.LowPass(11000f);
        return dry.ToPcm(peak);
    }

    private static void MixInto(SoundBuffer source, SoundBuffer target, float gain)
    {
        for (var c = 0; c < source.ChannelCount; c++)
        {
            var from = source.Channel(c);
            var to = target.Channel(c);
            for (var i = 0; i < from.Length; i++) to[i] += from[i] * gain;
        }
    }
}
