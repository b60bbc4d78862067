/*
 * Puts the drink scene into the state each picture needs: Drink picks the scene and level before
 * loading, and later actions are timed from FILLED, when the glass is full. One more screen is
 * generated for each drink in the catalogue, so a new drink gets its picture without an edit here.
 * Find and DropTopping work on the current runtime and serve other screen groups too.
 */
using Ruvirev;
using Ruvirev.Virurar;

namespace Screens.Groups;

/// <summary>The drink scene as a player sees it: filling, tilted with toppings afloat, its panel and popups, every drink.</summary>
internal sealed class DrinkScreens : IScreenGroup
{
    /// <summary>Frames of the five-second fill at the window's 60 frames a second, and a little more.</summary>
    private const int FILLED = 320;

    public IEnumerable<Screen> Screens =>
    [
        new("drink-filling", "the drink scene two seconds in: the glass filling, bubbles rising", stage => Drink(stage, 0), Frames: 120),
        new("drink-mid-tilt", "seven toppings afloat, the glass tilted 40 degrees, the liquid level with the world, the phone outline beside the close button turned 40 degrees with it", stage =>
        {
            // The seven toppings are of kinds 0, 2 and so on to 12, dropped at frames 320 to 392.
            // The tilt follows at 420, leaving 140 frames for the liquid and toppings to settle
            // before the picture at 560.
            Drink(stage, 0);
            for (var i = 0; i < 7; i++)
            {
                var type = (ToppingType)(i * 2);
                stage.At(FILLED + i * 12, () => DropTopping(type));
            }
            stage.At(FILLED + 100, () => stage.Runtime.Input.Tilt.Angle = 40f);
        }, Frames: FILLED + 240),
        new("drink-items-open", "the item panel slid down: thirteen toppings and six backgrounds", stage =>
        {
            Drink(stage, 3);
            stage.At(FILLED, () => Find<DropDownButtons>().OnButtonDropDown());
        }, Frames: FILLED + 60),
        new("drink-end-popup", "the glass drunk down to its end mark: the end popup over the empty glass", stage =>
        {
            Drink(stage, 1);
            // The 900 frames after the tilt give the glass 15 s to run down and the popup to open.
            stage.At(FILLED, () => stage.Runtime.Input.Tilt.Angle = 100f);
        }, Frames: FILLED + 900),
        new("drink-quit-popup", "the close button's question over the drink", stage =>
        {
            Drink(stage, 2);
            stage.At(FILLED, () => Find<MainGameManager>().CheckCloseGame());
        }, Frames: FILLED + 30),
        .. Enumerable.Range(0, DrinkCatalog.Drinks.Count).Select(level =>
            new Screen($"drink-level-{level}", $"drink {level} ({DrinkCatalog.Drinks[level].Name}) filled, with its foam and background",
                stage => Drink(stage, level), Frames: FILLED)),
    ];

    private static void Drink(ScreenStage stage, int level)
    {
        stage.FirstScene = SceneID.MainGame;
        ProfileManager.Instance.CurrentLevel = level;
    }

    /// <summary>
    /// Inactive objects count too, so closed panels are found. Call it only from a scheduled
    /// action: before the scene has loaded the result is null despite the return type.
    /// </summary>
    internal static T Find<T>() where T : class => GameRuntime.Current!.FindObjectOfType<T>(includeInactive: true)!;

    /// <summary>Taps the item button of a topping, as the player would.</summary>
    internal static void DropTopping(ToppingType type)
    {
        var runtime = GameRuntime.Current!;
        // A button matches when its template's name equals the enum member's name; buttons without
        // a template are passed over. Only the first match is tapped, and with no match nothing is
        // dropped.
        foreach (var button in runtime.FindObjectsOfType<ItemButtonIngame>(includeInactive: true))
            if (button.ToppingTemplate?.Name == type.ToString())
            {
                button.OnCreateTopping();
                return;
            }
    }
}
