using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// A bright, easy loop in C major at 96 beats a minute, eight bars (20 s): rolling electric-piano eighths over a
/// soft pad and bass, a bell melody, shaker, a round kick and a light rim.
/// </summary>
internal static class SunnyMusicRecipe
{
    private static readonly int[][] Chords =
    [
        [48, 55, 59, 64], // Cmaj7
        [45, 52, 55, 60], // Am7
        [41, 48, 52, 57], // Fmaj7
        [43, 50, 52, 59], // G6
        [48, 55, 59, 64], // Cmaj7
        [40, 47, 50, 55], // Em7
        [41, 48, 52, 57], // Fmaj7
        [43, 50, 53, 59], // G7
    ];

    /// <summary>The melody as (bar, beat, note, beats).</summary>
    private static readonly (int Bar, double Beat, int Note, double Length)[] Melody =
    [
        (0, 0, 76, 1.5), (0, 1.5, 79, 0.5), (0, 2, 81, 1), (0, 3, 79, 1),
        (1, 0, 76, 2), (1, 2, 74, 1), (1, 3, 72, 1),
        (2, 0, 72, 1), (2, 1, 74, 0.5), (2, 1.5, 76, 1.5), (2, 3, 81, 1),
        (3, 0, 79, 2), (3, 2.5, 74, 0.5), (3, 3, 76, 1),
        (4, 0, 79, 1.5), (4, 1.5, 76, 0.5), (4, 2, 79, 1), (4, 3, 81, 1),
        (5, 0, 79, 2), (5, 2, 76, 2),
        (6, 0, 81, 1), (6, 1, 84, 1), (6, 2, 81, 1), (6, 3, 79, 1),
        (7, 0, 74, 1.5), (7, 1.5, 72, 0.5), (7, 2, 74, 2),
    ];

    private static readonly int[] ArpeggioOrder = [1, 2, 3, 2, 1, 2, 3, 2];

    public static AudioPcm Render(int variant)
    {
        var music = new Arrangement(96f, Chords.Length, 0x5E1Du + (uint)variant);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var chord = Chords[bar];
            var first = bar * music.BeatsPerBar;
            music.Pad(first, chord.Skip(1).ToArray(), music.BeatsPerBar - 0.5, 0.05f);
            for (var step = 0; step < 8; step++)
            {
                var note = chord[ArpeggioOrder[step]] + 12;
                music.Key(first + step * 0.5, note, 0.5, step % 2 == 0 ? 0.12f : 0.09f, step % 2 == 0 ? -0.25f : 0.1f);
            }
            var root = chord[0] - 12;
            music.Bass(first, root, 1.5, 0.42f);
            music.Bass(first + 2, root, 1, 0.34f);
            music.Bass(first + 3, root + 7, 1, 0.3f);
            music.Kick(first, 0.5f);
            music.Kick(first + 2, 0.35f);
            music.Rim(first + 1, 0.12f);
            music.Rim(first + 3, 0.12f);
            for (var eighth = 0; eighth < 8; eighth++) music.Shaker(first + eighth * 0.5, 0.56, eighth % 2 == 1 ? 0.16f : 0.08f);
        }
        foreach (var (bar, beat, note, length) in Melody) music.Bell(bar * music.BeatsPerBar + beat, note, length, 0.2f);
        return music.Render(0.35f, 0.8f);
    }
}
