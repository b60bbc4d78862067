/*
 * Turns notes given in beats and MIDI numbers into samples added onto the dry, wet and pads buses.
 * Keys, bells and bass hand partial tables to Strike, while the pad, flute and kick are computed
 * sample by sample here. The buses loop, so whatever runs past the end is added to the start.
 * Flute, Shaker and Rim draw from one shared noise source, so changing the order of their calls
 * changes the noise each gets. Notes must be written before Render, which filters and mixes the
 * buses in place.
 */
using System.Runtime.CompilerServices;

namespace Platform.Audio.Synthesis;

internal sealed partial class Arrangement
{
    /// <summary>
    /// The higher partials die sooner: the one at 14 times the fundamental decays in 0.015 s, so it
    /// colours the strike and not the held note.
    /// </summary>
    private static readonly Partial[] KeyPartials = [new(1f, 1f, 0.9f), new(2f, 0.35f, 0.45f), new(3f, 0.12f, 0.25f), new(4f, 0.05f, 0.15f), new(14f, 0.02f, 0.015f)];
    private static readonly Partial[] BellPartials = [new(1f, 1f, 1.1f), new(2f, 0.22f, 0.5f), new(3f, 0.08f, 0.3f), new(3.93f, 0.16f, 0.12f)];
    private static readonly Wavetable PadWave = new(1f, 0.3f, 0.12f);
    private static readonly Partial[] BassPartials = [new(1f, 1f, 0.8f), new(2f, 0.25f, 0.3f), new(3f, 0.06f, 0.15f)];

    /// <summary>A soft electric-piano note, damped when its length in beats is over.</summary>
    public void Key(double beat, int midi, double lengthBeats, float gain, float pan = 0f) =>
        Strike.Add(wet, At(beat), Hz(midi), KeyPartials, gain, attack: 0.004f, pan: pan, cutAfter: At(lengthBeats));

    /// <summary>A chord on the keys, strummed a few milliseconds apart from the lowest note.</summary>
    public void Chord(double beat, IReadOnlyList<int> notes, double lengthBeats, float gain)
    {
        // Pan runs from -0.3 for the first note to 0.3 for the last, so three notes sit at -0.3, 0
        // and 0.3. Math.Max avoids 0 / 0 for a single note, which lands at -0.3.
        for (var i = 0; i < notes.Count; i++)
            Strike.Add(wet, At(beat) + i * 0.012, Hz(notes[i]), KeyPartials, gain, attack: 0.004f, pan: -0.3f + 0.6f * i / Math.Max(1, notes.Count - 1), cutAfter: At(lengthBeats));
    }

    /// <summary>A mellow bell for melodies.</summary>
    public void Bell(double beat, int midi, double lengthBeats, float gain, float pan = 0.15f) =>
        Strike.Add(wet, At(beat), Hz(midi), BellPartials, gain, attack: 0.003f, pan: pan, cutAfter: At(lengthBeats) + 0.3);

    /// <summary>
    /// Written to the dry bus, so Render gives the bass no reverb.
    /// </summary>
    public void Bass(double beat, int midi, double lengthBeats, float gain) =>
        Strike.Add(dry, At(beat), Hz(midi), BassPartials, gain, attack: 0.008f, cutAfter: At(lengthBeats));

    /// <summary>A held pad chord: two slightly detuned voices per note, left and right, swelling in and out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pad(double beat, IReadOnlyList<int> notes, double lengthBeats, float gain)
    {
        var start = SoundBuffer.Samples(At(beat));
        // The release comes after the hold, so a pad sounds for one second longer than its length
        // in beats.
        var hold = SoundBuffer.Samples(At(lengthBeats));
        var attack = SoundBuffer.Samples(0.9);
        var release = SoundBuffer.Samples(1.0);
        foreach (var note in notes)
        {
            var frequency = Hz(note);
            for (var voice = 0; voice < 2; voice++)
            {
                // The voices sit 0.3% below and above the note. At 440 Hz that is 438.68 and
                // 441.32 Hz, which beat slowly against each other.
                var step = frequency * (voice == 0 ? 0.997 : 1.003) / SoundBuffer.SampleRate;
                var pan = voice == 0 ? -0.6f : 0.6f;
                var phase = 0.0;
                for (var i = 0; i < hold + release; i++)
                {
                    // Attack and release are multiplied, so the level does not jump at the end of
                    // the hold. A hold of 0.45 s begins its release with the attack only half way
                    // up.
                    var envelope = Math.Min(1f, (float)i / attack) * (i < hold ? 1f : 1f - (float)(i - hold) / release);
                    pads.Add(start + i, PadWave.At(phase) * envelope * gain, pan);
                    phase += step;
                    // One subtraction is enough to keep the phase below 1 because step is under 1
                    // for frequencies below the sample rate.
                    if (phase >= 1.0) phase -= 1.0;
                }
            }
        }
    }

    /// <summary>A flute-like lead: a breathy sine with a slow attack and vibrato that sets in after a moment.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Flute(double beat, int midi, double lengthBeats, float gain, float pan = 0.2f)
    {
        var start = SoundBuffer.Samples(At(beat));
        var hold = SoundBuffer.Samples(At(lengthBeats));
        var attack = SoundBuffer.Samples(0.08);
        var release = SoundBuffer.Samples(0.2);
        var frequency = Hz(midi);
        // The breath noise is centred an octave above the note, so it follows the melody.
        var breath = Biquad.BandPass(frequency * 2f, 3f, SoundBuffer.SampleRate);
        var phase = 0.0;
        for (var i = 0; i < hold + release; i++)
        {
            var t = (double)i / SoundBuffer.SampleRate;
            // Vibrato depth is zero until 0.25 s and reaches 0.4% at 0.55 s; at 0.4 s it is half
            // that.
            var depth = Math.Min(1.0, Math.Max(0.0, (t - 0.25) / 0.3)) * 0.004;
            // The varying frequency is summed into the phase, so vibrato bends the pitch without
            // breaks in the waveform.
            phase += frequency * (1 + depth * Wavetable.Sine.Of(t * 5.2)) / SoundBuffer.SampleRate;
            var envelope = Math.Min(1f, (float)i / attack) * (i < hold ? 1f : 1f - (float)(i - hold) / release);
            var value = Wavetable.Sine.Of(phase) + 0.08f * Wavetable.Sine.Of(phase * 2) + breath.Process(noise.Next()) * 0.25f;
            wet.Add(start + i, value * envelope * gain, pan);
        }
    }

    /// <summary>A soft, round kick: a sine falling from a knock to a low thump.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Kick(double beat, float gain)
    {
        var start = SoundBuffer.Samples(At(beat));
        var length = SoundBuffer.Samples(0.35);
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / SoundBuffer.SampleRate;
            // The frequency starts at 48 + 70 = 118 Hz and is near 74 Hz after 0.03 s, settling
            // towards 48 Hz.
            phase += (48f + 70f * MathF.Exp(-t / 0.03f)) / SoundBuffer.SampleRate;
            // After 0.35 s the exponential is still at about 5%, so the last 400 samples fade it
            // out to avoid a click. The first 60 samples ramp up for the same reason.
            var envelope = MathF.Exp(-t / 0.12f) * Math.Min(1f, i / 60f) * Math.Min(1f, (length - i) / 400f);
            dry.Add(start + i, Wavetable.Sine.Of(phase) * envelope * gain);
        }
    }

    /// <summary>A shaker grain at a swung position.</summary>
    public void Shaker(double beat, double swing, float gain, float pan = 0.35f) =>
        NoiseBurst.Add(dry, noise, Swung(beat, swing), 0.09f, 7000f, 6200f, 0.8f, 0.01f, 0.03f, gain, pan);

    /// <summary>A light rim click, a little wooden knock.</summary>
    public void Rim(double beat, float gain)
    {
        // The noise goes to the wet bus and the knock below to the dry one, so reverb is applied
        // to the noise alone.
        NoiseBurst.Add(wet, noise, At(beat), 0.05f, 1900f, 1700f, 2f, 0.001f, 0.015f, gain, -0.2f);
        Span<Partial> knock = [new(1f, 1f, 0.03f), new(2.3f, 0.4f, 0.015f)];
        Strike.Add(dry, At(beat), 820f, knock, gain * 0.5f, attack: 0.0008f, pan: -0.2f);
    }
}
