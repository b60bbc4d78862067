/*
 * Lays out the accompaniment bar by bar from the chord table, adds the melody on top, then has the
 * Arrangement mix and scale the result. The variant goes into the noise seed alone, so the notes
 * stay the same and just the noise in the flute, shaker and rim differs.
 */
using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// A slower, dreamy loop in F major at 80 beats a minute, eight bars (24 s): strummed electric-piano chords, a
/// warm pad, a walking bass, a breathy flute melody and a brushed beat.
/// </summary>
internal static class BreezeMusicRecipe
{
    /// <summary>
    /// One row per bar: the first note is the bass root and the rest form the voicing. The row
    /// count also sets the loop length, 8 bars of 4 beats at 0.75 s.
    /// </summary>
    private static readonly int[][] Chords =
    [
        [41, 57, 60, 64], // Fmaj7
        [38, 57, 60, 65], // Dm7
        [43, 58, 62, 65], // Gm7
        [36, 58, 62, 65], // C9sus
        [41, 57, 60, 64], // Fmaj7
        [45, 55, 60, 64], // Am7
        [46, 57, 62, 65], // Bbmaj7
        [36, 58, 62, 67], // C9sus
    ];

    /// <summary>
    /// Bars and beats count from 0: (1, 3, 77, 1) starts on beat 7, at 5.25 s.
    /// </summary>
    private static readonly (int Bar, double Beat, int Note, double Length)[] Melody =
    [
        (0, 0, 81, 2), (0, 2, 84, 1), (0, 3, 81, 1),
        (1, 0, 79, 3), (1, 3, 77, 1),
        (2, 0, 74, 1.5), (2, 1.5, 77, 0.5), (2, 2, 79, 2),
        (3, 0, 77, 3),
        (4, 0, 84, 1.5), (4, 1.5, 81, 0.5), (4, 2, 84, 1), (4, 3, 86, 1),
        (5, 0, 84, 2), (5, 2, 81, 2),
        (6, 0, 79, 1), (6, 1, 81, 1), (6, 2, 77, 2),
        (7, 0, 79, 3),
    ];

    public static AudioPcm Render(int variant)
    {
        var music = new Arrangement(80f, Chords.Length, 0xB2EEu + (uint)variant);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var chord = Chords[bar];
            var root = chord[0];
            var voicing = chord.Skip(1).ToArray();
            var first = bar * music.BeatsPerBar;
            // The pad holds 3.5 beats, or 2.625 s, and its 1 s release overlaps the next 3 s bar
            // by 0.625 s, which blends the chords.
            music.Pad(first, voicing, music.BeatsPerBar - 0.5, 0.045f);
            music.Chord(first, voicing, 1.2, 0.1f);
            music.Chord(first + 1.5, voicing, 0.9, 0.075f);
            music.Chord(first + 3, voicing, 0.8, 0.06f);
            music.Bass(first, root, 2, 0.45f);
            // The bass climbs from the root to its fifth and octave: 41, 48, 53.
            music.Bass(first + 2, root + 7, 1, 0.32f);
            music.Bass(first + 3, root + 12, 1, 0.28f);
            music.Kick(first, 0.45f);
            music.Kick(first + 2.5, 0.25f);
            music.Rim(first + 2, 0.1f);
            // A swing of 0.6 delays the odd eighths by 0.1 beat, 75 ms here, and they are also
            // played louder.
            for (var eighth = 0; eighth < 8; eighth++) music.Shaker(first + eighth * 0.5, 0.6, eighth % 2 == 1 ? 0.13f : 0.07f, -0.3f);
        }
        foreach (var (bar, beat, note, length) in Melody) music.Flute(bar * music.BeatsPerBar + beat, note, length, 0.11f);
        return music.Render(0.4f, 0.8f);
    }
}
