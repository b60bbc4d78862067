namespace Platform.Audio.Synthesis;

/// <summary>Seeded white noise and random draws (xorshift), so every render of a recipe is the same.</summary>
internal sealed class Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A value in [-1, 1).</summary>
    public float Next() => NextUnit() * 2f - 1f;

    /// <summary>A value in [0, 1).</summary>
    public float NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + NextUnit() * (max - min);
}
