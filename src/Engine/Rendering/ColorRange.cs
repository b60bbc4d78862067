using Engine.Mathematics;
using Engine.Timing;

namespace Engine.Rendering;

/// <summary>A colour drawn anew for each particle between <see cref="A"/> and <see cref="B"/>; a plain colour converts to a constant.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color value) => new(value, value);

    public Color Sample(EngineRandom random) => A == B ? A : Color.Lerp(A, B, random.Value);
}
