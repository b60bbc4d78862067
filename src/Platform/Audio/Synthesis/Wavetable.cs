using System.Runtime.CompilerServices;

namespace Platform.Audio.Synthesis;

/// <summary>One cycle of a waveform in a table, read over phase in cycles: music renders read millions of samples.</summary>
internal sealed class Wavetable
{
    private const int Size = 4096;
    private readonly float[] table = new float[Size + 1];

    /// <summary>A wave of sine harmonics: <paramref name="levels"/>[k] is the level of harmonic k + 1.</summary>
    public Wavetable(params float[] levels)
    {
        for (var i = 0; i <= Size; i++)
        {
            var value = 0.0;
            for (var k = 0; k < levels.Length; k++) value += levels[k] * Math.Sin(2 * Math.PI * (k + 1) * i / Size);
            table[i] = (float)value;
        }
    }

    public static Wavetable Sine { get; } = new(1f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Of(double cycles) => At(cycles - Math.Floor(cycles));

    /// <summary>The wave at a phase already within [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(double phase)
    {
        var position = phase * Size;
        var index = (int)position;
        var fraction = (float)(position - index);
        return table[index] + (table[index + 1] - table[index]) * fraction;
    }
}
