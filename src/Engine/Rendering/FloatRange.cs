using Engine.Timing;

namespace Engine.Rendering;

/// <summary>A number drawn anew for each particle between <see cref="Min"/> and <see cref="Max"/>; a plain number converts to a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Sample(EngineRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
