namespace Ruvirev.Virurar;

/// <summary>The thirteen toppings. The values are stored in saved cups, so they never change.</summary>
public enum ToppingType
{
    Apple = 0,
    Bear = 1,
    Buffalow = 2,
    Candy = 3,
    Cherry = 4,
    Chocolate = 5,
    Ice = 6,
    Jelly = 7,
    Peaches = 8,
    Peanut = 9,
    Pineapple = 10,
    Strawberry = 11,
    Watermelon = 12,
}
