namespace Engine.Timing;

/// <summary>The engine's random source; seeded by the host, fixed by tests.</summary>
public sealed class EngineRandom
{
    private Random random;

    public EngineRandom(int? seed = null)
    {
        random = seed is { } s ? new Random(s) : new Random(Environment.TickCount);
    }

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A whole number from min (included) to max (excluded); min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A number from min to max, both included.</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public float Value => (float)random.NextDouble();

    public double NextDouble() => random.NextDouble();

    public bool Chance(float probability) => random.NextDouble() < probability;
}
