using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>Which of the 32 object layers collide with which; every pair collides until it is ignored.</summary>
internal sealed class LayerCollisionMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] masks = new uint[LayerCount];

    public LayerCollisionMatrix()
    {
        Array.Fill(masks, uint.MaxValue);
    }

    /// <summary>Bumped on every change, so fixtures can tell their filter is stale.</summary>
    public int Version { get; private set; }

    public static bool IsValid(int layer) => (uint)layer < LayerCount;

    public void SetIgnored(int a, int b, bool ignore)
    {
        if (ignore)
        {
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }
        else
        {
            masks[a] |= 1u << b;
            masks[b] |= 1u << a;
        }
        Version++;
    }

    public bool IsIgnored(int a, int b) => (masks[a] & (1u << b)) == 0;

    /// <summary>The Aether category bit of a layer; a layer out of range counts as layer 0.</summary>
    public static Category CategoryOf(int layer) => (Category)unchecked((int)(1u << Clamp(layer)));

    public Category CollidesWith(int layer) => (Category)unchecked((int)masks[Clamp(layer)]);

    private static int Clamp(int layer) => IsValid(layer) ? layer : 0;
}
