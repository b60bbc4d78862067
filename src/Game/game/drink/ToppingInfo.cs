using Engine.Rendering;
using Ruvirev.Art;

namespace Ruvirev.Virurar;

/// <summary>
/// How one topping looks and moves: its pictures (one per look), its size in world units, whether it is round or a
/// cube, how heavy it is for its size next to the drink's 1 (all float), and the tint it takes once wet.
/// </summary>
public sealed class ToppingInfo
{
    public const float DRAWN_SIZE = 0.52f;

    private readonly Lazy<Sprite[]> m_sprites;

    public ToppingInfo(ToppingType type, float radius, bool cube, float density, Color wet)
    {
        Type = type;
        Radius = radius;
        IsCube = cube;
        Density = density;
        InWaterColor = wet;
        m_sprites = new(() => ToppingArt.Paint(type, DRAWN_SIZE));
    }

    public ToppingType Type { get; }

    /// <summary>Its name as the pool knows it, and as its template is called.</summary>
    public string PoolName => Type.ToString();

    /// <summary>Half its width for the physics, in world units.</summary>
    public float Radius { get; }

    public bool IsCube { get; }

    public float Density { get; }

    public Color InWaterColor { get; }

    public IReadOnlyList<Sprite> Sprites => m_sprites.Value;

    public Sprite Icon => m_sprites.Value[0];

    /// <summary>Mass for its density: a cube's area is its side squared, a ball's the circle's.</summary>
    public float Mass => Density * (IsCube ? 4f * Radius * Radius : MathF.PI * Radius * Radius);
}
