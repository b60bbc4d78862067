using Engine.Imaging;

namespace Ruvirev.Virurar;

/// <summary>
/// The drinks, by the index the profile keeps as the current drink (<see cref="ProfileManager.CurrentLevel"/>): the
/// drink scene fills its glass with the current one, the drink choice lists them all.
/// </summary>
public static class DrinkCatalog
{
    public static readonly IReadOnlyList<DrinkInfo> Drinks =
    [
        new("Cola", "Fizzy", Rgba32.Hex("#7A2E17"), Rgba32.Hex("#F0D2AE"), 0.16f, background: 0),
        new("Orange Juice", "Fresh", Rgba32.Hex("#FF9A1F"), Rgba32.Hex("#FFE3A3"), 0.08f, background: 1),
        new("Milk Tea", "Creamy", Rgba32.Hex("#C8955F"), Rgba32.Hex("#FFF4E2"), 0.22f, background: 2),
        new("Strawberry Milk", "Sweet", Rgba32.Hex("#FF86B4"), Rgba32.Hex("#FFE6F0"), 0.15f, background: 3),
        new("Matcha Latte", "Calm", Rgba32.Hex("#86BF4E"), Rgba32.Hex("#F2F9E1"), 0.2f, background: 4),
        new("Blue Soda", "Cool", Rgba32.Hex("#38B6F0"), Rgba32.Hex("#E3F7FF"), 0.1f, background: 5),
        new("Grape Fizz", "Bubbly", Rgba32.Hex("#8E46B2"), Rgba32.Hex("#EBD7F7"), 0.12f, background: 0),
        new("Lemonade", "Zesty", Rgba32.Hex("#FFE14F"), Rgba32.Hex("#FFFBE3"), 0.09f, background: 1),
    ];

    /// <summary>The drink at <paramref name="level"/>; an index outside the menu is the first drink.</summary>
    public static DrinkInfo Of(int level) => level >= 0 && level < Drinks.Count ? Drinks[level] : Drinks[0];

    /// <summary>Every drink's liquid art, by drink index, as the glass reads it.</summary>
    public static SurfaceDataModel[] SurfaceData() => Drinks.Select(drink => drink.Surface).ToArray();
}
