using Engine.Physics;

namespace Ruvirev.Virurar;

/// <summary>
/// The physics layers of a glass. Toppings (the default layer) tumble against each other and the glass; the liquid
/// floats toppings and bubbles and reaches the mouth; bubbles meet nothing but the liquid and the air above it
/// ("Top"); the mouth eats toppings and feels the liquid come and its "Player" collider go.
/// </summary>
public static class DrinkLayers
{
    public const int TOPPING = 0;
    public const int GLASS = 8;
    public const int LIQUID = 9;
    public const int MOUTH = 10;
    public const int BUBBLE = 11;
    public const int TOP = 12;
    public const int PROBE = 13;

    private static readonly int[] m_drinkLayers = [TOPPING, GLASS, LIQUID, MOUTH, BUBBLE, TOP, PROBE];

    private static readonly (int, int)[] m_pairs =
    [
        (TOPPING, TOPPING), (TOPPING, GLASS), (TOPPING, LIQUID), (TOPPING, MOUTH),
        (LIQUID, MOUTH), (LIQUID, BUBBLE), (MOUTH, PROBE), (BUBBLE, TOP),
    ];

    /// <summary>Sets which of the glass's layers meet; every other pair among them is ignored.</summary>
    public static void Configure(PhysicsWorld2D physics)
    {
        foreach (var a in m_drinkLayers)
            foreach (var b in m_drinkLayers)
                physics.IgnoreLayerCollision(a, b, !Meets(a, b));
    }

    private static bool Meets(int a, int b)
    {
        foreach (var (x, y) in m_pairs)
            if ((x == a && y == b) || (x == b && y == a)) return true;
        return false;
    }
}
