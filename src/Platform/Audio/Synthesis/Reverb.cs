/*
 * Turns a stream of samples into reverb, one sample per Process call, and returns the wet signal
 * alone for SoundBuffer.AddReverb to mix back. The delay lines and filters keep their contents
 * between calls, so every channel needs its own instance, fed in time order. That memory is also
 * what lets a loop's end be played in first, leaving its tail to ring over the start.
 */
using System.Runtime.CompilerServices;

namespace Platform.Audio.Synthesis;

/// <summary>
/// A small room: parallel damped comb filters into series all-passes, one network per channel with slightly
/// different delays for width.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombDelays = [1116, 1277, 1422, 1557];
    private static readonly int[] AllPassDelays = [556, 341];
    private const int StereoSpread = 23;

    private readonly float[][] combs;
    private readonly float[] combFilters;
    private readonly int[] combPositions;
    private readonly float[][] allPasses;
    private readonly int[] allPassPositions;
    private readonly float feedback;
    private readonly float damping;

    public Reverb(int sampleRate, bool rightChannel, float roomSize, float damping)
    {
        // The delays are sample counts for 44100 Hz and are scaled to the actual rate. At 44100
        // the first comb is 1116 samples on the left and 1139 on the right.
        var scale = sampleRate / 44100f;
        var spread = rightChannel ? StereoSpread : 0;
        combs = CombDelays.Select(d => new float[Math.Max(1, (int)((d + spread) * scale))]).ToArray();
        combFilters = new float[combs.Length];
        combPositions = new int[combs.Length];
        allPasses = AllPassDelays.Select(d => new float[Math.Max(1, (int)((d + spread) * scale))]).ToArray();
        allPassPositions = new int[allPasses.Length];
        feedback = roomSize;
        this.damping = damping;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input)
    {
        var output = 0f;
        for (var i = 0; i < combs.Length; i++)
        {
            var line = combs[i];
            var delayed = line[combPositions[i]];
            // This low-pass sits inside the feedback path, so high frequencies fade faster with
            // each pass; a higher damping darkens the tail.
            combFilters[i] = delayed * (1f - damping) + combFilters[i] * damping;
            // Feedback must stay below 1 for the tail to die away; at 0.78, low frequencies keep
            // 78% per pass.
            line[combPositions[i]] = input + combFilters[i] * feedback;
            // The slot is read before it is overwritten, so the delay equals the length of the
            // line.
            if (++combPositions[i] == line.Length) combPositions[i] = 0;
            output += delayed;
        }
        output *= 0.25f;
        for (var i = 0; i < allPasses.Length; i++)
        {
            var line = allPasses[i];
            var delayed = line[allPassPositions[i]];
            // The line must be written before output is replaced, since both results use the
            // stage's input.
            line[allPassPositions[i]] = output + delayed * 0.5f;
            if (++allPassPositions[i] == line.Length) allPassPositions[i] = 0;
            output = delayed - output;
        }
        return output;
    }
}
