/*
 * Holds the fixed size, shape, density and wet tint of each topping, and finds an entry by using
 * the enum value as the list index.
 */
namespace Ruvirev.Virurar;

/// <summary>The thirteen toppings, in the order of <see cref="ToppingType"/>.</summary>
public static class ToppingCatalog
{
    /// <summary>
    /// The tints must stay above Toppings: static fields initialise in textual order, so a list
    /// placed first would copy default colours.
    /// </summary>
    private static readonly Color WET = new(0.9f, 0.92f, 0.97f);
    private static readonly Color WET_SWEET = new(0.95f, 0.9f, 0.95f);

    public static readonly IReadOnlyList<ToppingInfo> Toppings =
    [
        new(ToppingType.Apple, 0.21f, cube: false, density: 0.7f, WET),
        new(ToppingType.Bear, 0.21f, cube: false, density: 0.85f, WET_SWEET),
        new(ToppingType.Buffalow, 0.22f, cube: false, density: 0.8f, WET),
        new(ToppingType.Candy, 0.19f, cube: false, density: 0.8f, WET_SWEET),
        new(ToppingType.Cherry, 0.20f, cube: false, density: 0.75f, WET),
        new(ToppingType.Chocolate, 0.19f, cube: true, density: 0.85f, WET_SWEET),
        new(ToppingType.Ice, 0.20f, cube: true, density: 0.9f, WET),
        new(ToppingType.Jelly, 0.19f, cube: true, density: 0.88f, WET_SWEET),
        new(ToppingType.Peaches, 0.21f, cube: false, density: 0.7f, WET),
        new(ToppingType.Peanut, 0.18f, cube: false, density: 0.6f, WET),
        new(ToppingType.Pineapple, 0.21f, cube: false, density: 0.7f, WET),
        new(ToppingType.Strawberry, 0.21f, cube: false, density: 0.75f, WET),
        new(ToppingType.Watermelon, 0.21f, cube: false, density: 0.7f, WET),
    ];

    /// <summary>
    /// Nothing checks that the entry's Type matches, so a reordered list would return the wrong
    /// topping. Ice is 6 and must stay seventh; a value outside 0 to 12 throws.
    /// </summary>
    public static ToppingInfo Of(ToppingType type) => Toppings[(int)type];
}
